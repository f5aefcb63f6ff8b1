namespace Velmora.Game.Adventure.Drops;

/// <summary>The rarely used parts of a reward entry.</summary>
public sealed class DropExtraInfo
{
    public bool IgnoreQuest;
    public int Bonus;
    public float BonusRate;
    public string? ReplaceDropFun;
}
