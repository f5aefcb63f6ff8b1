namespace Velmora.Game.Adventure.Activities;

/// <summary>What a team must bring along to earn an activity's bonus status.</summary>
public enum EActivityExtraDropCheckType
{
    Artifact,
    Role,
}
