namespace Velmora.Game.Roles.Voices;

/// <summary>The occasion of a voice line.</summary>
public enum ERoleSoundType
{
    LobbyTouch,
    SexTouch,
    Hurt,
    Dead,
    Ready,
    Victory,
    Defeat,
    Summon,
    Gift,
    Relvup,
    Skill1,
    Skill2,
    Skill3,
}
