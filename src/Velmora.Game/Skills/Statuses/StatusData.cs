using System.Globalization;

namespace Velmora.Game.Skills.Statuses;

/// <summary>One status on one role.</summary>
public sealed class StatusData
{
    private static readonly StatusStaticData MissingRow = new() { IsBuffType = EIsBuffType.None, IsShowIcon = false };

    public string StaticID = "";
    public float Value;

    /// <summary>The bearer's own round at which the status has run out.</summary>
    public int UntilRound;
    public string SourceRoleID = "";
    public int NowStack = 1;

    /// <summary>The bearer's round in which the status arrived too late for that round to count, or -1.</summary>
    public int InSelfStartDisplayRound = -1;

    [NonSerialized]
    private StatusStaticData? _row;

    public StatusStaticData? StaticData =>
        _row?.ID == StaticID ? _row : _row = StatusStaticData.GetStaticData(StaticID);
    public bool IsUnlimitRound => Row.IsUnlimitRound;

    /// <summary>What the status gives now. This is often the row's own bag, so never change it.</summary>
    public PropertySetting PropertySetting
    {
        get
        {
            if (!Row.IsMergeProperty)
                return Row.PropertySetting;
            var scaled = Row.PropertySetting.Clone();
            scaled.MultiplyValue(PropertyFactor);
            return scaled;
        }
    }

    /// <summary>The row, or a blank one that does nothing when the table lacks it.</summary>
    internal StatusStaticData Row => StaticData ?? MissingRow;

    internal float PropertyFactor =>
        Row is { IsMergeProperty: true } row
            ? (row.IsStackMultiplyProp ? NowStack : 1) * (row.IsValueMultiplyProp ? Value : 1)
            : 1;

    public static StatusData? CreateStatus(BattleRoleData inRole, string? inStaticID, string inSourceRoleID)
    {
        if (RequireRow(inStaticID) is not { } row)
            return null;
        var status = new StatusData
        {
            StaticID = row.ID,
            Value = row.Value,
            SourceRoleID = inSourceRoleID,
        };
        status.UntilRound = status.GetRoundBase(inRole) + row.RoundCount;
        return status;
    }

    public int GetRoundBase(BattleRoleData inRole) => Row.IsReduceBeforeRound ? inRole.NowRound : inRole.DisplayRound;

    public int GetRound(BattleRoleData inRole) => IsUnlimitRound ? -1 : Math.Max(0, UntilRound - GetRoundBase(inRole));

    public string GetRoundString(BattleRoleData inRole) =>
        IsUnlimitRound ? "" : Math.Max(1, GetRound(inRole)).ToString(CultureInfo.InvariantCulture);

    public bool IsInStartRound(BattleRoleData inRole) => InSelfStartDisplayRound == inRole.DisplayRound;

    /// <summary>Statuses are found by value, so that the copy in an event stands for the real one.</summary>
    public bool IsSame(StatusData inOther) =>
        StaticID == inOther.StaticID
        && UntilRound == inOther.UntilRound
        && Value == inOther.Value
        && SourceRoleID == inOther.SourceRoleID;

    public void Merge(StatusData inNew)
    {
        if (NowStack < Row.MaxStack)
            NowStack++;
        Value = Math.Max(Value, inNew.Value);
        UntilRound = Math.Max(UntilRound, inNew.UntilRound);
        SourceRoleID = inNew.SourceRoleID;
        if (inNew.Row.Level > Row.Level)
            StaticID = inNew.StaticID;
        else if (
            inNew.Row.PropertySetting.GetStringList(EProperty.BuffStackReplace).ElementAtOrDefault(NowStack - 1) is
            { } grown
        )
            StaticID = grown;
    }

    public StatusData Clone() => (StatusData)MemberwiseClone();

    public override string ToString() => $"{Row.StatusName}({StaticID}) Value:{Value} NowStack:{NowStack}";

    internal bool IsCopyOf(StatusData inOther) =>
        IsSame(inOther) && NowStack == inOther.NowStack && InSelfStartDisplayRound == inOther.InSelfStartDisplayRound;

    internal bool HasRunOut(BattleRoleData inRole) => !IsUnlimitRound && inRole.NowRound >= UntilRound;

    private static StatusStaticData? RequireRow(string? inStaticID)
    {
        var row = StatusStaticData.GetStaticData(inStaticID);
        if (row is null)
            DLogger.Error("Error  狀態ID不存在:" + inStaticID);
        return row;
    }
}
