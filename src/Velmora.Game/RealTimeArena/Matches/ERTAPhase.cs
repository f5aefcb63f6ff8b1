namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>Where a match stands before and at its battle.</summary>
public enum ERTAPhase
{
    PreBan,
    Pick,
    Ban,
    Team,
    Battle,
}
