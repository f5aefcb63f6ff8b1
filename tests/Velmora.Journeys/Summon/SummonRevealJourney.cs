/*
 * Checks which results of a ten-draw are still revealed one by one after Skip. The test draws
 * while the hatch cannot load, presses Skip, then steps through the reveals and matches each shown
 * name to an entry in the panel's own data. Reveals and entries passed over must add up to ten.
 */
namespace Velmora.Journeys.Summon;

public sealed class SummonRevealJourney : HeadlessGame
{
    private void StartWithTickets(Action<Ledger>? inSetUp = null) =>
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("5", 20);
                it.PassTutorial(TutorialStaticData.NormalSummonTutorialID);
                inSetUp?.Invoke(it);
            }
        );

    private void DrawTen()
    {
        Click("Summon");
        Click("Offer/'Standard Summon'");
        Click("Draw10");
        Click("SingleCostItemCheckBox/OK");
    }

    [Fact]
    public void AfterSkipOnlyWhatIsNewOrOfFourStarsIsRevealed()
    {
        StartWithTickets();
        // Skip is offered while the hatch opens; holding the hatch's load keeps that moment still.
        using (HoldAsset(SummonResultPanel.HatchAddress))
        {
            DrawTen();
            Click("SummonResultPanel/Skip");
        }
        var panel = Find<SummonResultPanel>();
        var news = panel.CollectDataList.Select(data => data.StaticID).ToHashSet();
        var reveals = 0;
        while (true)
        {
            WaitUntil(() => IsShown("SummonResultPanel/Next") || IsShown("SummonResultFinalPanel"));
            if (IsShown("SummonResultFinalPanel"))
                break;
            var name = Text("SummonResultPanel/RevealName");
            // The name is the one link from screen to data; an entry carries either a warden or an
            // artifact, hence the fallback.
            var entry = panel.DropItemList.First(each =>
                (each.RoleData?.StaticData?.CharacterName ?? each.Artifact?.StaticData?.Name) == name
            );
            Assert.True(
                news.Contains(entry.ItemStaticDataID ?? "") || SummonRanks.StarOf(entry) >= 4,
                $"{name} is neither new nor of four stars"
            );
            // A four-star entry owned before is revealed too, but without the tip for new ones.
            Assert.Equal(
                news.Contains(entry.ItemStaticDataID ?? ""),
                IsShown("SummonResultPanel/RoleNewCollectTip") || IsShown("SummonResultPanel/ArtifactNewCollectTip")
            );
            reveals++;
            Click("SummonResultPanel/Next");
        }
        var passedOver = panel.DropItemList.Count(entry =>
            !news.Contains(entry.ItemStaticDataID ?? "") && SummonRanks.StarOf(entry) < 4
        );
        // If nothing were passed over, the count below would hold even with a Skip that did
        // nothing.
        Assert.True(passedOver > 0, "the standard summon's ten-draw holds a three-star entry seen before");
        // With 7 passed over, for example, exactly 3 must have been revealed.
        Assert.Equal(10 - passedOver, reveals);
        Assert.Equal(10, Count("SummonResultFinalPanel/SummonResultItemUI"));
    }
}
