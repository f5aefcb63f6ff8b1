namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>The kinds of message that drive a match up to its battle.</summary>
public enum ERTAReuest
{
    ClientReady,
    RTAInfo,
    ReadySelectRole,
    SelectRole,
    ReadyToBanRole,
    BanRole,
    ReadyToSetTeam,
    SetTeam,
    StartBattle,
    Disconnect,
}
