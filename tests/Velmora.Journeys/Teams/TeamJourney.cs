/*
 * Plays the team editor by pressing the controls a player would, then compares the screen with the
 * account held by the test server. OpenTeams brings a test to the editor, Place and Rename act on
 * it, and AssertTeam reads the open board and the stored preset together, so a change that reaches
 * one side alone fails. Presets and slots count from 0, and null stands for an empty slot.
 */
namespace Velmora.Journeys.Teams;

public sealed class TeamJourney : HeadlessGame
{
    /// <summary>
    /// Evaluated anew at each enumeration, so it gives the board as it stands at that moment; take
    /// a list to keep an earlier state.
    /// </summary>
    private IEnumerable<string?> Board => Find<TeamBoardUI>().SelectRoleUIs.Select(slot => slot.RoleData?.StaticID);

    [Fact]
    public void ATeamIsBuiltSwappedAndRenamedAndOutlastsARestart()
    {
        OpenTeams(it => it.Grant("H047"));
        Click("Preset[1]");
        Place("H047", "Slot0");
        AddFromList(CardOf("H012"));
        Click("Slot2/Add");
        Rename("<b>Dawn</b>");
        // The board is now H047, null, H012, null. Selecting Slot0 and pressing Change on Slot2
        // swaps the two, which gives H012, null, H047, null.
        Click("Slot0");
        Click("Slot2/Change");
        AssertTeam(1, "H012", null, "H047", null);

        // After the restart the editor has to rebuild the team and its name from what the server
        // stored.
        Restart();
        TouchTitle();
        Click("Teams");
        Click("Preset[1]");
        AssertTeam(1, "H012", null, "H047", null);
        Assert.Equal("<b>Dawn</b>", Find<TeamItemUI>("Preset[1]").Name.PlainText);

        Click("Home");
        Click("Heroes");
        Click("Sell");
        // A Warden who stands in a team is not taken into the sale: the box names the team, with
        // its tags as plain characters, and the sell list stays empty.
        AddFromList("Card/'Aurel'");
        See("TitleMessageBox/'Team: <b>Dawn</b>'");
        Assert.Empty(Find<RoleSellPanel>().SelectedSellRoleList);
    }

    [Fact]
    public void APressOnACardOnlySelectsItAndTheWardenIsPickedByTheCardsPlus()
    {
        OpenTeams(it => it.Grant("H047"));
        Click("Preset[1]");
        // The second press must move the plus from H012 to H047, since the cards with a plus have
        // to equal the one hero just pressed.
        foreach (var hero in (string[])["H012", "H047"])
        {
            Click(CardOf(hero));
            Assert.Equal([hero], CardsWithPlus);
            Assert.False(IsShown("Slot0/Add"));
        }

        Click(CardOf("H047").Get<RoleIconUI>()!.AddButton!);
        Click("Slot0/Add");
        AssertTeam(1, "H047", null, null, null);
    }

    [Fact]
    public void ASlotThatStandsBehindKeepsItsButtonsAndMarksClearOfTheBoardsOwn()
    {
        StartInLobby(EAccountState.Rich);
        Click("Adventure");
        Click("1_1_1");
        Click("ToTeam");
        var board = Find<TeamBoardUI>();
        var strip = (SceneObject[])
            [board.AllFightValueText.SceneObject.Parent!, board.FightValueConditionTip!.SceneObject, Find("Imprints")];
        Click("Slot1");
        // A lazy query, so the marks are gathered after Slot1 was selected, once for the count and
        // again for the overlap check.
        var marks = board.SelectRoleUIs.SelectMany(slot =>
            (SceneObject[])[slot.InfoButton, slot.RemoveButton, slot.ChangeButton.Children[0]]
        );
        Assert.Equal(5, marks.Count(mark => mark.IsActiveInHierarchy));
        foreach (var mark in marks.Where(mark => mark.IsActiveInHierarchy))
            Assert.DoesNotContain(strip, chip => chip.IsActiveInHierarchy && chip.ScreenRect.Overlaps(mark.ScreenRect));
    }

    [Fact]
    public void ASecondCopyReplacesTheFirstAndTheLastHeroStays()
    {
        OpenTeams(it => it.Grant("H076")[0].RoleData!.Star = 6);
        // The board starts as H076, H011, H012, H013. The new copy takes H011's place in Slot1 and
        // the old copy leaves Slot0, hence the leading null.
        Place("H076", "Slot1");
        AssertTeam(0, null, "H076", "H012", "H013");

        Click("Slot2");
        Click("Slot2/Remove");
        // Slot3 empties, but removing the Warden in Slot1 would leave the team with nobody and is
        // refused.
        foreach (var control in (string[])["Slot3", "Slot3/Remove", "Slot1", "Slot1/Remove"])
            Click(control);
        See("'A team needs at least one Warden.'");
        AssertTeam(0, null, "H076", null, null);
        // A Warden who leaves the team also loses the lock named after the preset's index, so a
        // single role still holds "0".
        Assert.Equal(1, Server.Account.RoleDataContainer.Roles.Count(role => role.Locks.Contains("0")));
    }

    [Fact]
    public void TheListSaysNothingOfTheBoardWhetherItIsFullOrHasRoom()
    {
        OpenTeams();
        Assert.False(IsShown("'The team is full.'"));
        Click("Slot2");
        Click("Slot2/Remove");
        Assert.False(IsShown("'The team is full.'"));
    }

    [Fact]
    public void ABlankNameIsRefusedAndALongOneIsKeptByItsBeginning()
    {
        OpenTeams();
        Rename("   ");
        See("'A team needs a name.'");
        // The blank name is turned down before any request goes out.
        Assert.Empty(Server.Requests(TeamSettingRoutes.SaveTeamSetting));

        Rename(new('W', 100));
        // The client sends all 100 letters; the cut to LongestName happens on the server, and the
        // list then shows the shortened name.
        Assert.Equal(
            new('W', 100),
            (string)Assert.Single(Server.Requests(TeamSettingRoutes.SaveTeamSetting))["Team"]!["Name"]!
        );
        Assert.Equal(new('W', BattleTeamSetting.LongestName), Server.Account.Teams.Settings[0].Name);
        See($"TeamItemUI[0]/'{new string('W', BattleTeamSetting.LongestName)}'");
    }

    [Fact]
    public void ARefusedRenameOrSaveIsLeftToTheRequestLayer()
    {
        OpenTeams();
        // Copied to a list because Board is lazy and would otherwise be read again at the end and
        // compared with itself.
        var before = Board.ToList();
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(TeamSettingRoutes.SaveTeamSetting))
        {
            Rename("Refused");
            Click("Slot0");
            Click("Slot1/Change");
            // Both requests, the rename and the swap, have to arrive while the refusal is still in
            // force, or the swap could be accepted.
            WaitUntil(() => Server.Requests(TeamSettingRoutes.SaveTeamSetting).Count == 2);
            Pass(1);
        }
        Assert.False(IsShown("MessageBox") || IsShown("ButtomPopupMessage"));
        See("TeamItemUI[0]/'Team 1'");
        Assert.Equal("Team 1", Server.Account.Teams.Settings[0].Name);
        // The name falls back to the stored one, while the board keeps its first two slots
        // swapped.
        Assert.Equal([before[1], before[0], .. before[2..]], Board);
    }

    [Fact]
    public void APresetIsAskedForOnConfirmationAndOneThatCannotBePaidIsRefusedByTheServerAlone()
    {
        // 30 gold pays for one preset but not for a second. The first purchase also opens the new
        // preset, as AssertTeam reads the board that is open.
        OpenTeams(it => it.SetCount(ItemStaticData.GoldItemID, 30));
        Click("AddTeam");
        Click("TitleCostCheckBox/OK");
        AssertTeam(2, null, null, null, null);

        ExpectError("NotEnoughItem");
        Click("AddTeam");
        Click("TitleCostCheckBox/OK");
        // The second request shows that the client asks the server even when the gold is short,
        // instead of stopping at a box of its own.
        WaitUntil(() => Server.Requests(TeamSettingRoutes.AddTeamSetting).Count == 2);
        Assert.False(IsShown("NotEnoughCheckBox"));
        Assert.Equal(3, Count("Preset"));
        Assert.Equal(3, Server.Account.Teams.Settings.Count);
    }

    [Fact]
    public void ARefusedPurchaseLeavesTheEditorAsItWas()
    {
        OpenTeams(it => it.SetCount(ItemStaticData.GoldItemID, 30));
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(TeamSettingRoutes.AddTeamSetting))
        {
            Click("AddTeam");
            Click("TitleCostCheckBox/OK");
        }
        Assert.Single(Server.Requests(TeamSettingRoutes.AddTeamSetting));
        Assert.False(IsShown("MessageBox"));
        Assert.Equal(2, Count("Preset"));
        AssertTeam(0, "H076", "H011", "H012", "H013");
    }

    /// <summary>
    /// The adjustment changes the account the game starts with; without one, preset 0 holds four
    /// Wardens and leaves no slot empty.
    /// </summary>
    private void OpenTeams(Action<Ledger>? adjust = null)
    {
        StartInLobby(EAccountState.PastPrologue, adjust);
        Click("Teams");
        See("TeamPanel");
    }

    private IEnumerable<string?> CardsWithPlus =>
        Find("RoleListUIControl")
            .GetAllInChildren<RoleIconUI>()
            .Where(card => card.AddButton?.IsActiveInHierarchy == true)
            .Select(card => card.RoleData?.StaticID);

    /// <summary>
    /// Throws when the hero has no card, and takes the first card in child order when there are
    /// several copies.
    /// </summary>
    private SceneObject CardOf(string hero) =>
        Find("RoleListUIControl")
            .GetAllInChildren<RoleIconUI>()
            .First(card => card.RoleData?.StaticID == hero)
            .SceneObject;

    /// <summary>Picks the Warden in the list and presses the slot's add or change button, whichever it offers.</summary>
    private void Place(string hero, string slot)
    {
        // The card comes first, because the slots offer their buttons for the Warden picked; an
        // empty slot then shows Add and a taken one Change.
        AddFromList(CardOf(hero));
        Click(IsShown($"{slot}/Add") ? $"{slot}/Add" : $"{slot}/Change");
    }

    private void Rename(string name)
    {
        Click("Rename");
        Find<InputField>("InputBox/Input").Text = "";
        Type("InputBox/Input", name);
        Click("InputBox/Confirm");
    }

    private void AssertTeam(int preset, params string?[] heroes)
    {
        // The index chooses the stored preset alone. The caller must have opened the same preset,
        // and must name every slot, since the lengths are compared too.
        var account = Server.Account;
        var stored = account.RoleDataContainer.CreateTeamData(account.Teams.Settings[preset].TeamSetting);
        Assert.Equal(heroes, Board);
        Assert.Equal(
            heroes,
            TeamSetting.IntPositions.Select(position => stored.GetRoleDataByPosition(position)?.StaticID)
        );
    }
}
