/*
 * Shows the pass at its two ends. The first stop starts from the account's own pass, buys ranks
 * and claims what they bring; the second writes a nearly finished pass into the account before the
 * lobby opens. Both must close a title box before the pass itself can be looked at.
 */
namespace Velmora.Tools.Tour;

/// <summary>The Almanac from the lobby: a fresh pass, its sub-screens, and its first claims.</summary>
public sealed class BattlePassStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount("2", 1000));
        Click("BattlePass");
        Look("FirstOpen");
        Click("TitleMessageBox/Close");
        Look("Fresh");
        Click("BattlePassPanel/PointInfo");
        Look("Points");
        Click("BattlePassPointInfoPanel/Close");
        Click("BattlePassPanel/Upgrade");
        Click("TitleMessageBox/Close");
        Look("Upgrades");
        Click("BattlePassUpgradePanel/Close");
        // Ranks are bought before GetAllReward is clicked, so that the claim has reached ranks to
        // pay out.
        Click("BattlePassPanel/BuyRank");
        Click("BattlePassBuyRankPanel/More");
        Look("BuyRanks");
        Click("BattlePassBuyRankPanel/BuyLevel");
        Click("BattlePassPanel/GetAllReward");
        Look("Claimed");
        Click("DropResultMessagePanel/Close");
    }
}

/// <summary>A pass at its last rank, with both upgrades and most rewards claimed.</summary>
public sealed class BattlePassFullStop : TourStop
{
    protected override void Visit()
    {
        // Replaces the whole list, so this is the account's only pass. Range(1, 28) holds 1 to 28,
        // which at rank 30 leaves free rewards 29 and 30 unclaimed; the premium list stops at 20
        // and leaves 21 to 30.
        StartInLobby(
            EAccountState.Rich,
            it =>
                it.Account.BattlePassDataContainer.BattlePassDataList = [
                    new()
                    {
                        _id = it.Database.NewID(),
                        ActivityID = "Almanac",
                        Rank = 30,
                        IsBuyPremium = true,
                        IsBuySpecial = true,
                        FreeRewarded = [.. Enumerable.Range(1, 28)],
                        PremiumRewarded = [.. Enumerable.Range(1, 20)],
                    },
                ]
        );
        Click("BattlePass");
        Click("TitleMessageBox/Close");
        Look("Fullest");
    }
}
