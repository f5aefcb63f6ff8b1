namespace Velmora.Game.Events.VIP;

/// <summary>What a developer sets of the VIP record.</summary>
public sealed class VIPLevelChange
{
    public int GMSetVIPLv;
    public int GMSetVIPScore;
}
