/*
 * Keeps the level table, with the level written as text for its key, from which AccountInfo reads
 * thresholds and energy.
 */
namespace Velmora.Game.Account;

/// <summary>One level of a player.</summary>
public sealed class AccountLevelStaticData : KeyedRow<AccountLevelStaticData>
{
    /// <summary>
    /// Appending MaxLv makes the cap at least 60, even when the table is empty or ends earlier.
    /// </summary>
    private static readonly Derived<int> Highest = new(() =>
        Rows.Select(row => row.Level).Append(AccountInfo.MaxLv).Max()
    );

    public int Level = 1;
    public int ExpToNextLevel = 100;
    public int MaxEnergy;

    /// <summary>The energy that reaching this level grants.</summary>
    public int AddEnergy;

    public static int MaxLV => Highest.Value;

    protected override string Key => $"{Level}";

    public static AccountLevelStaticData? GetStaticData(int inLevel) => GetStaticData($"{inLevel}");
}
