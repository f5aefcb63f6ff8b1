/*
 * Checks the lobby toolbar's stack of screens: how it grows, what Back and Home do to it, and when
 * a screen leaves it by itself. Every test begins in the lobby, and most put bare pages on the
 * stack through Push instead of opening real screens. Stack reads the toolbar's list from the
 * bottom to the top, so the last name is the screen in front. The locked button is tested here
 * too, on such a page.
 */
namespace Velmora.Journeys.Lobby;

public sealed class PanelStackJourney : HeadlessGame
{
    public PanelStackJourney() => StartInLobby();

    private static LobbyToolBarUIControl Toolbar => LobbyToolBarUIControl.Instance!;
    private static IEnumerable<string> Stack => Toolbar.DisplayList.Select(entry => entry.PanelItem!.Name);

    [Fact]
    public void BackShowsTheScreenBelowAndHomeDestroysThemAll()
    {
        Click("Settings");
        var (first, second, third) = (Push("First"), Push("Second"), Push("Third"));
        // Covered screens stay alive but inactive. Back destroys the one in front and shows the
        // one below, and Home destroys the rest.
        Assert.Equal((false, false, true), (first.IsActive, second.IsActive, third.IsActive));
        Assert.False(
            IsShown("PlayerSettingPanel") || IsShown("Adventure") || IsShown("PlayerCard") || IsShown("Currency3")
        );

        Click("Back");
        Assert.Equal((true, false), (second.IsActive, third.IsAlive));

        Click("Home");
        Assert.False(first.IsAlive || second.IsAlive || IsShown("LobbyToolBar/Back") || IsShown("Home"));
        Assert.True(IsShown("Adventure") && IsShown("PlayerCard") && IsShown("Currency3"));
    }

    [Fact]
    public void EscapeLeavesAMessageBoxTheDialogAndTheScreenBehindItAsTheyAre()
    {
        Click("Heroes");
        Click("Card/'Ashveil'");
        Click("NowRoleInfoUI/ImprintGrade");
        MessageBox.ShowMessage("A notice");
        See("MessageBox");

        Press(EKey.Escape);
        Press(EKey.Enter);
        Pass(1);
        See("MessageBox");
        Click("MessageBox/OK");
        Assert.False(IsShown("MessageBox"));
        See("RoleImprintSettingPanel");
        // The imprint panel opens inside the role screen and is no entry of its own, so the stack
        // holds a single name.
        Assert.Equal(["RolePanel"], Stack);
    }

    [Fact]
    public void AScreenPushedAgainMovesToTheTopUnlessItBringsABackAction()
    {
        var (first, turns) = (Push("First"), 0);
        Push("Second");
        // Without an action the existing entry is moved, giving Second, First. The next call
        // brings an action and adds a second entry for the same screen.
        Toolbar.ShowPanelInToolbar(first);
        Toolbar.SetBackActionPanelInToolbar(first, () => turns++);
        Assert.Equal(["Second", "First", "First"], Stack);

        Click("Back");
        // Back ran the action and took off that entry alone, so the page itself stays open.
        Assert.Equal((1, true), (turns, first.IsActive));

        // With the other entries cleaned away, the next Back has nothing below First and leads to
        // the lobby.
        Toolbar.CleanListWithoutNowPanel(first);
        Click("Back");
        See("Adventure");
    }

    [Fact]
    public void OnlyTheTopScreenPopsByHidingItselfAndNotWithTheWholeLobby()
    {
        var (first, second) = (Push("First"), Push("Second", hidesToolbar: true));
        // Hiding the whole lobby also hides the top screen, yet that must not be taken for the
        // screen closing itself.
        LobbyStageControl.Instance!.SetVisible(false);
        LobbyStageControl.Instance.SetVisible(true);
        first.SetActive(true);
        // First is not on top, so hiding it removes nothing.
        first.SetActive(false);
        Assert.Equal(["First", "Second"], Stack);
        Assert.False(IsShown("LobbyToolBar/Back"));

        second.SetActive(false);
        // The pop is finished in the next update, so one must pass before the stack is read.
        Pass();
        Assert.Equal(["First"], Stack);
        Assert.True(IsShown("LobbyToolBar/Back") && first.IsActive && !second.IsAlive);

        GameControl.Instance.ReturnToLoginScene();
        TouchTitle();
        Assert.Empty(Stack);
    }

    [Fact]
    public void ALockedButtonSaysWhatOpensItAndUnlocksWithTheNextUpdate()
    {
        var level = new GamePassStageCondition { Condition = EQuestCondition.AccountLV, Value = 16 };
        var button = SecondaryButton().Named("Gate").Gated(level, GamePassStageControlUI.SceneGate("1_4_1"));
        // The gates are told in the order given: rank 16 first, then the stage. The button ignores
        // the layout, so the page does not arrange it among its own pieces.
        button.SceneObject.Clone(Push("First"), isActive: true).IgnoresLayout = true;
        Click("Gate/Locked");
        See("ButtomPopupMessage/'rank 16'");

        // No update is sent after this change. The second tap names the stage all the same, so the
        // message is worked out at the tap, while the lock goes with the update below.
        GameControl.Account.Info.LV = 16;
        Click("Gate/Locked");
        See($"ButtomPopupMessage/'{SceneStaticData.GetStaticData("1_4_1")!.MessageSceneName}'");

        GameControl.Account.SceneDataContainer.RefreshSceneData(new() { StaticID = "1_4_1", Stars = [1, 0, 0] });
        GameAccountControl.OnDataUpdateToAllUI(null);
        Assert.False(IsShown("Gate/Locked"));
        Assert.True(GamePassStageControlUI.CheckPass(EQuestCondition.PassTutor, "none"));
    }

    private static SceneObject Push(string name, bool hidesToolbar = false)
    {
        var template = Pieces.Page(Pieces.Label()).Named(name).ShowsCurrencies(ItemStaticData.MoneyItemID);
        var page = template.SceneObject.Clone(LobbyStageControl.LobbyUIRoot, isActive: true);
        // A null action still registers the page, and Back then closes it.
        Toolbar.SetBackActionPanelInToolbar(page, null, hidesToolbar);
        return page;
    }
}
