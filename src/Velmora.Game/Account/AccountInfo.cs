/*
 * Extends the public card with level progress: the row for LV in AccountLevelStaticData sets the
 * energy values, and AddExp uses its threshold to raise LV.
 */
namespace Velmora.Game.Account;

/// <summary>The player's own card, with what only the player sees.</summary>
public class AccountInfo : PlayerInfo
{
    public const string AID = "AID";
    public const int MaxLv = 60;

    [MongoID]
    public string _id = "";

    /// <summary>Experience within the current level.</summary>
    public int Exp;
    public int IAP;
    public string? DB;

    public AccountLevelStaticData? AccountLevelStaticData => AccountLevelStaticData.GetStaticData(LV);
    public int NowMaxEnergy => AccountLevelStaticData?.MaxEnergy ?? 0;
    public int AddEnergy => AccountLevelStaticData?.AddEnergy ?? 0;

    private AccountLevelStaticData? LevelToOutgrow => LV < AccountLevelStaticData.MaxLV ? AccountLevelStaticData : null;

    /// <summary>
    /// Carries the surplus over each level: at LV 1 with Exp 90 and a threshold of 100, adding 30
    /// gives LV 2 and Exp 20. At the cap, or at a level without a row, the gain is dropped.
    /// </summary>
    public void AddExp(int inExp)
    {
        if (LevelToOutgrow is null)
            return;

        Exp += inExp;
        while (LevelToOutgrow is { } level && Exp >= level.ExpToNextLevel)
        {
            Exp -= level.ExpToNextLevel;
            LV++;
        }
    }

    public override AccountInfo Clone() => (AccountInfo)base.Clone();

    public override string ToString() => $"{Name}[{CUID}][{_id}]";
}
