namespace Velmora.Game.Battle.Events;

/// <summary>A notice above a role, with the artifact, text key or status that it names.</summary>
public sealed class EventTipInfo
{
    public EEventTip Tip;
    public string? ID;

    public static EventTipInfo CreateTipInfo(EEventTip inTip) => new() { Tip = inTip };

    public static EventTipInfo CreateArtifactTipInfo(string? inArtifactID) =>
        new() { Tip = EEventTip.Artifect, ID = inArtifactID };

    public static EventTipInfo CreateMessageTipInfo(string inTextKey) =>
        new() { Tip = EEventTip.Message, ID = inTextKey };

    public static EventTipInfo CreateRemoveStatusTipInfo(string inStatusID) =>
        new() { Tip = EEventTip.RemoveStatus, ID = inStatusID };

    public override string ToString() => $"Tip:{Tip} ID:{ID}";
}
