namespace Velmora.Journeys.Teams;

public sealed class TeamJourney : HeadlessGame
{
    private IEnumerable<string?> Board => Find<TeamBoardUI>().SelectRoleUIs.Select(slot => slot.RoleData?.StaticID);

    [Fact]
    public void ATeamIsBuiltSwappedAndRenamedAndOutlastsARestart()
    {
        OpenTeams(it => it.Grant("H047"));
        Click("Preset[1]");
        Carry("H047", "Slot0");
        Click(CardOf("H012"));
        Click("Slot2/Add");
        Rename("<b>Dawn</b>");
        Drag("Slot0", onto: "Slot2");
        AssertTeam(1, "H012", null, "H047", null);

        Restart();
        TouchTitle();
        Click("Teams");
        Click("Preset[1]");
        AssertTeam(1, "H012", null, "H047", null);
        Assert.Equal("<b>Dawn</b>", Find<TeamItemUI>("Preset[1]").Name.PlainText);

        Click("Home");
        Click("Heroes");
        Click("Sell");
        Click("Card/'Aurel'");
        See("TitleMessageBox/'Team: <b>Dawn</b>'");
        Assert.Empty(Find<RoleSellPanel>().SelectedSellRoleList);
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
        Carry("H076", "Slot1");
        AssertTeam(0, null, "H076", "H012", "H013");

        Drag("Slot2", onto: "RoleListArea");
        foreach (var control in (string[])["Slot3", "Slot3/Remove", "Slot1", "Slot1/Remove"])
            Click(control);
        See("'A team needs at least one Warden.'");
        AssertTeam(0, null, "H076", null, null);
        Assert.Equal(1, Server.Account.RoleDataContainer.Roles.Count(role => role.Locks.Contains("0")));
    }

    [Fact]
    public void NeitherAFullBoardNorOneWithRoomPutsANoticeUnderTheList()
    {
        OpenTeams();
        Assert.False(IsShown("'The team is full.'"));
        Drag("Slot2", onto: "RoleListArea");
        Assert.False(IsShown("'The team is full.'"));
    }

    [Fact]
    public void ABadNameIsRefusedAndDoesNotSpoilLaterSaves()
    {
        OpenTeams();
        Rename("   ");
        See("'A team needs a name.'");
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(TeamSettingRoutes.SaveTeamSetting))
            Rename("Refused");
        Click("MessageBox/OK");

        Drag("Slot0", onto: "Slot1");
        AssertTeam(0, "H011", "H076", "H012", "H013");
        Assert.Equal("Team 1", Server.Account.Teams.Settings[0].Name);

        Rename(new('W', 300));
        Assert.Equal(new('W', BattleTeamSetting.LongestName), Server.Account.Teams.Settings[0].Name);
    }

    [Fact]
    public void APresetIsAskedForOnConfirmationAndOneThatCannotBePaidIsRefusedByTheServerAlone()
    {
        OpenTeams(it => it.SetCount(ItemStaticData.GoldItemID, 30));
        Click("AddTeam");
        Click("TitleCostCheckBox/OK");
        AssertTeam(2, null, null, null, null);

        ExpectError("NotEnoughItem");
        Click("AddTeam");
        Click("TitleCostCheckBox/OK");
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

    private void OpenTeams(Action<Ledger>? adjust = null)
    {
        StartInLobby(EAccountState.PastPrologue, adjust);
        Click("Teams");
        See("TeamPanel");
    }

    private SceneObject CardOf(string hero) =>
        Find("RoleListUIControl")
            .GetAllInChildren<RoleIconUI>()
            .First(card => card.RoleData?.StaticID == hero)
            .SceneObject;

    private void Carry(string hero, string slot) =>
        DragBetween(CardOf(hero).ScreenRect.Center, Find(slot).ScreenRect.Center);

    private void Rename(string name)
    {
        Click("Rename");
        Find<InputField>("InputBox/Input").Text = "";
        Type("InputBox/Input", name);
        Click("InputBox/Confirm");
    }

    private void AssertTeam(int preset, params string?[] heroes)
    {
        var account = Server.Account;
        var stored = account.RoleDataContainer.CreateTeamData(account.Teams.Settings[preset].TeamSetting);
        Assert.Equal(heroes, Board);
        Assert.Equal(
            heroes,
            TeamSetting.IntPositions.Select(position => stored.GetRoleDataByPosition(position)?.StaticID)
        );
    }
}
