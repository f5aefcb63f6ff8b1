/*
 * Tours the summon offers on an account prepared with draw items and a pick-up record, then makes
 * a single draw and a ten-draw. The offers are pictured first, the single draw on 'Morrow'
 * follows, and the ten-draw comes last so that the log can be shown before and after it. AtTheEnd
 * drives the ten-draw's reveal, since the number of clicks it takes is not fixed.
 */
namespace Velmora.Tools.Tour;

/// <summary>The summon with its offers, a banner, and a ten-draw's gain.</summary>
public sealed class SummonStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("5", 25);
                it.SetCount(ItemStaticData.FriendshipItemID, 700);
                // The lesson for the normal summon is marked as passed before the lobby opens, so
                // it is not still due when the visit reaches the summon.
                it.PassTutorial(TutorialStaticData.NormalSummonTutorialID);
                // The pick-up's next draw is its guaranteed five-star.
                var pickUp = CommodityRecord.CreateRecord(it.Database.NewID(), "MorrowPickUp");
                pickUp.GuaranteedCount = 79;
                // The record must be in the account before the game starts, as the "Guaranteed"
                // pictures and the 'Morrow' draw below build on it.
                it.Account.StoreRecordContainer.Records.Add(pickUp);
            }
        );
        Look("Lobby");
        Click("Summon");
        Look("PickUp");
        Click("Guaranteed");
        Look("GuaranteedList");
        Click("SummonGuaranteedInfoPanel/Close");
        Click("SpecialOffer/'Moonrise'");
        Look("Mystic");
        Click("SpecialOffer/'Twin Moons'");
        Look("MultiMystic");
        Click("ChooseTarget");
        Look("ChooseTarget");
        Click("SelectSummonRolePanel/Close");
        Click("SpecialOffer/'Dusk and Dawn'");
        Look("AimOnCards");
        Click("SpecialOffer/'Chosen Three'");
        Look("MultiSelect");
        Click("ChooseWardens");
        Click("SelectSummonRolePanel/RoleConnectArtifactUI[0]/Choose");
        Look("ChooseWardens");
        Click("SelectSummonRolePanel/ByArtifact");
        Look("ByArtifact");
        Click("SelectSummonRolePanel/Details");
        Look("Details");
        Click("SummonTextTipPanel/Close");
        Click("SelectSummonRolePanel/Close");
        Click("SpecialOffer/'Morrow'");
        Click("Draw1");
        Click("SingleCostItemCheckBox/OK");
        See("SummonResultPanel/OpenHatch");
        Look("MoonlitHatch");
        Click("SummonResultPanel/OpenHatch");
        // Ten frames 0.2 s apart cover 0.00 to 1.80 s, in three rows of four columns with the last
        // row half filled.
        LookStrip("FiveStar", 10, 0.2);
        // The strip runs for a set time only, so the card's picture waits for the Return button.
        WaitUntil(() => IsShown("SummonResultPanel/Return"));
        Look("FiveStarCard");
        Click("SummonResultPanel/Return");
        Click("Offer/'Standard Summon'");
        Click("History");
        Look("NoHistory");
        Click("SummonLogPanel/Close");
        Look("Standard");
        Click("Rates");
        Look("Rates");
        Click("SummonRatePanel/Close");
        Click("Offer/'Friendship'");
        Look("Friendship");
        Click("Offer/'Newcomer'");
        Look("Newcomer");
        Click("Rates");
        Look("SelectiveRates");
        Click("SummonRatePanel/Close");
        // A target summon with its own setting shows its rates before its target is chosen.
        Click("SpecialOffer/'Twin Moons'");
        Click("Rates");
        Look("TargetRates");
        Click("SummonRatePanel/Close");
        Click("Offer/'Standard Summon'");
        Click("Draw10");
        Click("SingleCostItemCheckBox/OK");
        See("SummonResultPanel/OpenHatch");
        // Eight frames 0.25 s apart fill two rows and end at 1.75 s, all before the hatch is
        // opened.
        LookStrip("Hatch", 8, 0.25);
        Click("SummonResultPanel/OpenHatch");
        See("SummonResultPanel/Next");
        Look("Reveal");
        // The check does work of its own: it waits for the reveal and opens a hatch in the way, so
        // Next is there to click whenever it returns false.
        while (!AtTheEnd())
            Click("SummonResultPanel/Next");
        Look("TenDraw");
        Click("SummonResultPanel/Return");
        Click("History");
        Look("History");
    }

    /// <summary>
    /// Tells whether the final panel is up, after waiting for the reveal to settle on something
    /// that can be acted on.
    /// </summary>
    private bool AtTheEnd()
    {
        WaitUntil(() =>
            IsShown("SummonResultPanel/Next")
            || IsShown("SummonResultFinalPanel")
            || IsShown("SummonResultPanel/OpenHatch")
        );
        if (IsShown("SummonResultPanel/OpenHatch"))
            Click("SummonResultPanel/OpenHatch");
        // After a hatch is opened neither panel need be up yet, so a second wait comes before the
        // answer. Without a hatch it is met at once.
        WaitUntil(() => IsShown("SummonResultPanel/Next") || IsShown("SummonResultFinalPanel"));
        return IsShown("SummonResultFinalPanel");
    }
}
