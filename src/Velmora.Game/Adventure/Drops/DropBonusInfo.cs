namespace Velmora.Game.Adventure.Drops;

/// <summary>One bonus that raised the count of a reward.</summary>
public sealed class DropBonusInfo
{
    public EServerStatusGroup StatusSource;
    public EBonusTargetType EType;
    public string ID = "";
    public float Rate;
    public int Count;

    public DropBonusInfo Clone() => (DropBonusInfo)MemberwiseClone();
}
