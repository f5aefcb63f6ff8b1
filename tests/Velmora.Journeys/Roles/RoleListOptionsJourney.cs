/*
 * Sets options on lists, job rows and figures directly, then checks how each view behaves with and
 * without them. The first two tests borrow the list inside the selling panel, the third clones a
 * job row of its own, and the last rebuilds the figure on the hero screen. Callbacks write into a
 * list of what was heard, so the order and number of calls are checked along with their content.
 */
namespace Velmora.Journeys.Roles;

/// <summary>The switches that a screen sets on the role views that it embeds.</summary>
public sealed class RoleListOptionsJourney : HeadlessGame
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one begins in a newly started lobby.
    /// </summary>
    public RoleListOptionsJourney() => StartInLobby(EAccountState.Rich);

    [Fact]
    public void ADoubleTapOpensTheWardenScreenOnlyFromAListThatAsksForIt()
    {
        RoleSellPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
        var list = Find<RoleListUIControl>("RoleSellPanel");
        List<string> heard = [];
        list.DoubleClickCallback = role => heard.Add(role._id);
        DoubleClick("RoleSellPanel/Card[0]");
        Assert.False(IsShown("RolePanel"));

        list.IsDoubleClickToRolePanel = true;
        DoubleClick("RoleSellPanel/Card[1]");
        See("RolePanel");
        Assert.Equal(list.FilterRoleDatas[1]._id, Find<RolePanel>().GetInChildren<RoleInfoUI>()!.RoleData?._id);
        // Both double taps reached the callback: the switch adds the opening of the screen and
        // does not replace the callback.
        Assert.Equal([list.FilterRoleDatas[0]._id, list.FilterRoleDatas[1]._id], heard);
    }

    [Fact]
    public void AnAddingListOffersThePlusOnTheCardThatItKeepsInViewWithoutAPress()
    {
        RoleSellPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
        var panel = Find<RoleSellPanel>();
        See("RoleSellPanel/Card[0]/Add");
        // The plus is already on the first card although nothing has been taken.
        Assert.Empty(panel.SelectedSellRoleList);

        // Taking a Warden redraws the list; the "+" is on the card now in that place, and nothing else is taken.
        Click("RoleSellPanel/Card[2]");
        // Read before the plus is pressed. Once the hero at place 2 is taken, the one at place 3
        // moves up into it.
        var next = Find<RoleListUIControl>("RoleSellPanel").FilterRoleDatas[3];
        Click("RoleSellPanel/Card[2]/Add");
        See("RoleSellPanel/Card[2]/Add");
        Assert.Equal(next, Find<RoleIconUI>("RoleSellPanel/Card[2]").RoleData);
        Assert.Single(panel.SelectedSellRoleList);
        Assert.Equal(1, Count("RoleSellPanel/Card/Add"));
    }

    [Fact]
    public void ASingleChoiceJobRowKeepsOneJobAndTheAllChipClearsIt()
    {
        var row = Use<RoleJobSelectUI>().SceneObject.Clone(TopLayer.For()).Get<RoleJobSelectUI>()!;
        HashSet<RoleJob> jobs = [RoleJob.Medic, RoleJob.Caster];
        List<string> heard = [];
        // Sorting by enum value makes the text independent of the set's own order. An empty choice
        // is heard as an empty text.
        row.Init(jobs, chosen => heard.Add(string.Join(' ', chosen.Order())));
        Settle();
        Click("RoleJobSelectUI/Sniper");
        // Three jobs are chosen at this point; the next press replaces them all with Defender.
        row.IsSingleSelect = true;
        Click("RoleJobSelectUI/Defender");
        Click("RoleJobSelectUI/Warrior");
        Click("RoleJobSelectUI/AllJobs");

        Assert.Equal(["Medic Caster Sniper", "Defender", "Warrior", ""], heard);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void TheWardenViewCanShowTheAllyFigureAndHideAFiguresShadow(
        bool isAlly,
        bool hidesShadow,
        bool isShadowShown
    )
    {
        var role = GameControl.AccountData!.RoleDataContainer.Roles.First();
        RolePanel.ShowPanel(LobbyStageControl.LobbyUIRoot, role);
        var view = Find<RolePanel>().GetInChildren<RoleInfoUI>()!;
        (view.IsUseAllySpine, view.IsHideSpineShadow) = (isAlly, hidesShadow);
        // A hero of another kind, so SetData has a different figure to build after the switches
        // have been set. The account must hold at least two kinds, or First throws.
        var other = GameControl.AccountData.RoleDataContainer.Roles.First(each => each.StaticID != role.StaticID);
        view.SetData(other);
        Settle();

        // The ally's rig brings no shadow of its own; the screen's own figure has one until the view hides it.
        var figure = view.BattleRoleSpineControl!;
        // The shadow object has to be found in all three cases; only whether it is active differs.
        Assert.Equal(
            (isAlly, isShadowShown),
            (
                figure.PathName == other.StaticData!.GetBattleSpineTemplateName(isAllyModel: true),
                figure.SceneObject.Follow(BattleRoleControl.ShadowName)!.IsActive
            )
        );
    }
}
