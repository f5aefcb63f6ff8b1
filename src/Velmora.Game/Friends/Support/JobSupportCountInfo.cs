namespace Velmora.Game.Friends.Support;

/// <summary>How often the role of one support slot was borrowed.</summary>
public sealed class JobSupportCountInfo
{
    public SupportJobType Job;
    public int Count;
}
