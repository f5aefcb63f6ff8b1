/*
 * Covers summons that want a warden chosen: three featured ones, one target from a pool, or an aim
 * taken on a card. Open starts a stocked player on the named special offer; the tests then choose,
 * draw and compare the screen with the record that Stored fetches from the server. Choices travel
 * to the server, so a test waits for the record or for a screen that follows it before it reads.
 * The last test checks the lobby's button, which leads to such a summon.
 */
namespace Velmora.Journeys.Summon;

public sealed class SummonTargetJourney : HeadlessGame
{
    /// <summary>
    /// The path of the cards in the choosing panel; callers add an index such as [0] to name one.
    /// </summary>
    private const string Pool = "SelectSummonRolePanel/RoleConnectArtifactListUI/RoleConnectArtifactUI";

    /// <summary>
    /// Gives 30 each of items "5" and "7", enough for any draw here, and passes the lesson. The
    /// offer is found by its visible text, not by its ID.
    /// </summary>
    private void Open(string inOffer)
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("5", 30);
                it.SetCount("7", 30);
                it.PassTutorial(TutorialStaticData.NormalSummonTutorialID);
            }
        );
        Click("Summon");
        Click($"SpecialOffer/'{inOffer}'");
    }

    /// <summary>
    /// Fetched anew at each call, so a wait that polls it sees the server's latest state.
    /// </summary>
    private CommodityRecord Stored(string inID) =>
        Server.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(inID);

    [Fact]
    public void ThreeChosenWardensAreFeaturedAndTheFirstDrawFixesThem()
    {
        Open("Chosen Three");
        Click("ChooseWardens");
        for (var picked = 0; picked < 3; picked++)
        {
            // Choose only picks out the card; the ChooseWarden press adds it, and the counter then
            // reads one more than the index, (1/3) for card 0.
            Click($"{Pool}[{picked}]/Choose");
            Click("SelectSummonRolePanel/ChooseWarden");
            See($"SelectSummonRolePanel/'({picked + 1}/3)'");
        }
        // A fourth card is one too many: the message must come and the record must stay at three.
        Click($"{Pool}[3]/Choose");
        Click("SelectSummonRolePanel/ChooseWarden");
        See("ButtomPopupMessage/'as many Wardens as you may'");
        // Copied into a list of its own, so the comparison after the draw is with the choice as it
        // stood before.
        var chosen = Stored("TrioSummon").SummonRoleIDs.ToList();
        Assert.Equal(3, chosen.Count);

        Click("SelectSummonRolePanel/Close");
        Assert.Equal(3, Count("SummonMultiInfoPanel/SummonMultiInfoUI"));
        See("ChangeWardens");
        Click("SummonMultiInfoPanel/Draw1");
        Click("SingleCostItemCheckBox/OK");
        // Either screen shows that the draw has been answered, so the server's count can be read.
        WaitUntil(() => IsShown("SummonResultPanel/Return") || IsShown("SummonResultPanel/OpenHatch"));
        Assert.Equal(1, Stored("TrioSummon").BuyCount);
        Assert.Equal(chosen, Stored("TrioSummon").SummonRoleIDs.ToList());
    }

    [Fact]
    public void AWardenOnOfferShowsItsImprintsAsAnOwnedOneDoes()
    {
        Open("Chosen Three");
        Click("ChooseWardens");
        Click($"{Pool}[0]/Choose");
        Click("SelectSummonRolePanel/ImprintGrade");
        See("RoleImprintSettingPanel/RoleImprintPairUI");
        Assert.Equal(1, Count("RoleImprintSettingPanel/ButtonGroup/Team"));
    }

    [Fact]
    public void ADrawShortOfACardThatNoStoreSellsSaysSoAndLeadsNowhere()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                // Set to zero outright, so the test doesn't depend on what the mid-game account
                // holds.
                it.SetCount("7", 0);
                it.PassTutorial(TutorialStaticData.NormalSummonTutorialID);
            }
        );
        Click("Summon");
        Click("SpecialOffer/'Moonrise Summon'");
        Click("SummonMysticInfoPanel/Draw1");
        See("MessageBox/'There is not enough to pay for this.'");
        Assert.False(IsShown("NotEnoughCheckBox") || IsShown("SummonSimpleStore"));
        Assert.Empty(Server.Requests(StoreRoutes.BuyCommodity));
    }

    // Three wardens are chosen before the rates show; a target summon with its own setting shows them unchosen.
    [Theory]
    [InlineData("Chosen Three", false)]
    [InlineData("Twin Moons", true)]
    public void TheRatesOfAnUnchosenSummonShowOnlyWhereItsSettingAllows(string inOffer, bool isShown)
    {
        Open(inOffer);
        Click("Rates");
        // One of the two checks below expects something absent, which means little until loading
        // has finished.
        Settle();
        Assert.Equal(isShown, IsShown("SummonRatePanel"));
        Assert.Equal(!isShown, IsShown("ButtomPopupMessage/'Choose a Warden first'"));
    }

    [Fact]
    public void AMultiMysticSummonDrawsOnlyOnceItsTargetIsChosen()
    {
        Open("Twin Moons");
        Click("SummonMysticInfoPanel/Draw1");
        See("ButtomPopupMessage/'Choose a Warden first'");
        // The refused press must not count as a purchase.
        Assert.Equal(0, Stored("TwinMoonSummon").BuyCount);

        Click("ChooseTarget");
        // This panel keeps the same cards in another list, so the path becomes
        // SelectSummonRolePanel/MysticPool/RoleConnectArtifactUI[0]/Choose.
        Click($"{Pool.Replace("RoleConnectArtifactListUI", "MysticPool")}[0]/Choose");
        Click("SelectSummonRolePanel/AimAt");
        Click("SummonMysticSelectCheckBox/OK");
        // The choice takes effect on the server, so reading the target before this wait could find
        // an empty list.
        WaitForServer(() => Stored("TwinMoonSummon").SummonRoleIDs.Count == 1, "the target is on record");
        var target = Assert.Single(Stored("TwinMoonSummon").SummonRoleIDs);
        var name = RoleStaticData.GetStaticData(target)!.CharacterName;
        Click("SelectSummonRolePanel/Close");
        See($"SummonMysticInfoPanel/'{name}'");

        Click("SummonMysticInfoPanel/Draw1");
        See($"SummonMysticCostItemCheckBox/'{name}'");
        Click("SummonMysticCostItemCheckBox/OK");
        WaitUntil(() => IsShown("SummonResultPanel/Return") || IsShown("SummonResultPanel/OpenHatch"));
        Assert.Equal(1, Stored("TwinMoonSummon").BuyCount);
        // One draw costs one of item "7": 30 - 1 = 29.
        Assert.Equal(29, Server.Account.ItemContainer.GetItemCount("7"));
    }

    [Fact]
    public void AFeaturedWardenIsAimedAtOnItsCard()
    {
        Open("Dusk and Dawn");
        Assert.Equal(2, Count("SummonMultiInfoPanel/SummonMultiInfoUI"));
        // Both cards are locked until one is aimed at, and a draw is refused until then.
        Assert.Equal(2, Count("SummonMultiInfoUI/LockObject"));
        Click("SummonMultiInfoPanel/Draw1");
        See("ButtomPopupMessage/'Choose a Warden first'");

        Click("SummonMultiInfoUI[1]/Aim");
        Click("MessageBox/OK");
        // This kind of summon keeps its aim in the single SummonRoleID, not in the list that the
        // other tests read.
        WaitForServer(() => Stored("DuskPairSummon").SummonRoleID == "H090", "the aim is on record");
        See("SummonMultiInfoUI[1]/SelectObject");
        // Only the aimed card loses its lock, so the count falls from 2 to 1.
        Assert.Equal(1, Count("SummonMultiInfoUI/LockObject"));
        Click("SummonMultiInfoPanel/Draw1");
        See($"SummonMysticCostItemCheckBox/'{RoleStaticData.GetStaticData("H090")!.CharacterName}'");
    }

    [Fact]
    public void TheLobbyLeadsToTheSummonThatEndsSoonest()
    {
        StartInLobby(EAccountState.MidGame);
        // The time left sits under the name, clear of its clock.
        var time = Find<SummonTimeLobbyButton>().ActivityTimeUI!.SceneObject;
        var tile = Find("TimedSummon");
        // Takes the first image directly under the tile and passes over those nested deeper, such
        // as any inside the time label.
        var clock = tile.GetAllInChildren<Image>().First(image => image.SceneObject.Parent == tile).SceneObject;
        Assert.False(time.ScreenRect.Overlaps(clock.ScreenRect), $"{time.ScreenRect} covers {clock.ScreenRect}");
        // The time left runs down, in its two largest units.
        var end = Find<SummonTimeLobbyButton>().NowActivityDBSetting!.ActivityEndTime;
        Assert.Equal(TimeHelper.GetMaxTwoUnitLeftTimeStrimg(end), Text("TimedSummon/ActivityTimeUI"));
        // Days and hours, as in 5d7h; the pattern fails if the end is under a day away.
        Assert.Matches(@"^\d+d\d+h$", Text("TimedSummon/ActivityTimeUI"));
        Skip(TimeSpan.FromHours(3));
        Press(EKey.Shift);
        Pass(1);
        // Worked out again from the same end time after three hours have gone by, so a label of
        // 5d7h must now read 5d4h or thereabouts; one that never refreshed would fail.
        Assert.Equal(TimeHelper.GetMaxTwoUnitLeftTimeStrimg(end), Text("TimedSummon/ActivityTimeUI"));
        Click("TimedSummon");
        See("SummonMysticInfoPanel/'Twin Moons'");
    }
}
