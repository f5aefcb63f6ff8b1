/*
 * Builds the node tree of the start battle panel and, through the As(out ...) calls, fills the
 * fields that the rest of the class works with. Order matters: the team editor is built first,
 * because it sets SceneDataInfoUI, and the foot then asks that object for the start button. The
 * clicks lead back to the panel's own handlers.
 */
namespace Velmora.Client.Features.Battle.Preparation;

public sealed partial class StartBattlePanel
{
    [Template(Name)]
    static Node Build(StartBattlePanel ui)
    {
        // The chosen variant stands above the team, since the foot has no room beside a borrowed Warden.
        var tools = Row(Use(ExtraDiffSceneItemUI.Brief).As(out ui.ExtraDiffSceneItemUI), Switch(ui)).Gap(Space.M);
        var editor = TeamPanel
            .Editor(tools, Use<SceneDataInfoUI>().As(out ui.SceneDataInfoUI).Grow())
            .As(out ui.TeamPanel);
        // The role list belongs to the team panel, so this can only be read once the editor above
        // has been assigned.
        ui.RoleListUIObject = ui.TeamPanel.RoleListArea;
        return Page("UI_StartBattle_Title", editor, Foot(ui));
    }

    static Node Switch(StartBattlePanel ui) =>
        SmallButton("UI_StartBattle_Switch")
            .Named("ManageTeam")
            .OnClick(ui.OnSwitchRoleListSceneInfo)
            .As(out ui.ManageTeamButton);

    /// <summary>
    /// Needs ui.SceneDataInfoUI to be set already. The quick and repeat buttons bind to its data
    /// event, so they follow the scene shown there without the panel passing it on.
    /// </summary>
    static Node Foot(StartBattlePanel ui) =>
        Row(
                Support(ui),
                Pill(Label(Style.Strong).As(out ui.EnterCountTipText)).As(out ui.EnterCountTipObj),
                Spacer(),
                Use<QuickBattleButton>()
                    .Set<QuickBattleButton>(quick =>
                        ui.SceneDataInfoUI.OnDataChangedEvent.Bind(quick.OnSceneInfoUpdate)
                    ),
                Use<RepeatBattleButton>()
                    .Set<RepeatBattleButton>(repeat =>
                        ui.SceneDataInfoUI.OnDataChangedEvent.Bind(repeat.OnSceneInfoUpdate)
                    ),
                ui.SceneDataInfoUI.StartButton("UI_StartBattle_Start")
                    .Named("Fight")
                    .OnClick(ui.OnFinishSetting)
                    .Guarded()
                    .As(out ui.StartBattleButton)
            )
            .Gap(Space.M);

    /// <summary>
    /// The whole card is the button. ShowSupport later hides or shows the borrowed role inside it,
    /// and the card around it, separately.
    /// </summary>
    static Node Support(StartBattlePanel ui) =>
        Card(height: 96)
            .Named("ChooseSupport")
            .OnClick(ui.OnOpeneSelectSupportPanel)
            .Row(
                Icon(EIcon.Friends).Tint(Theme.Accent),
                // The team's four places come first: the support waits for one of them to be free.
                Column(Label("UI_Support_Support", Style.Strong), Label("UI_Support_StepsIn", Style.Caption)).Gap(0),
                Part<PlayerInfoRoleDataUI>(pair => Part<RoleIconUI>(Borrowed).As(out pair.RoleIconUI))
                    .As(out ui.SupportPlayerInfoRoleDataUI)
            );

    /// <summary>
    /// Fills the icon's own fields, so that data set on the RoleIconUI later lands in this layout.
    /// </summary>
    static Node Borrowed(RoleIconUI icon) =>
        Row(
            SceneUIItem.Face(76, out icon.HeadSImage),
            Column(Label(Style.Strong.Gold).As(out icon.Name), Label(Style.Caption).As(out icon.LvTextLv)).Gap(0)
        );
}
