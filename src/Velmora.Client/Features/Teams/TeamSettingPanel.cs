/*
 * Hosts a TeamPanel on a lobby page and adds a button that buys another preset. OnAddTeam checks
 * the limit and then asks for consent, showing the price. The answer reaches Buy, which sends the
 * request and, once it has succeeded, opens the editor on the new preset.
 */
namespace Velmora.Client.Features.Teams;

/// <summary>The lobby's screen for the team presets.</summary>
public sealed class TeamSettingPanel : SessionScreen
{
    public const string Name = "Team/TeamSettingPanel";

    private TeamPanel TeamPanel;
    private SceneObject AddTeamButton;

    public SceneObject RoleListUIObject => TeamPanel.RoleListArea;

    public static void ShowPanel(SceneObject? inParent, BattleTeamSetting inSetting) =>
        Panels.Push<TeamSettingPanel>(inParent, Name, panel => panel.Init(inSetting));

    /// <summary>
    /// No scene or role list is passed, so the editor offers the account's own roles and saves with
    /// "" as the system.
    /// </summary>
    public void Init(BattleTeamSetting inSetting) => TeamPanel.Init(inSetting);

    public void OnAddTeam()
    {
        var presets = Session.Account.Teams;
        if (presets.IsSettingCountMax)
            ButtomPopupMessage.ShowText("UI_Team_CannotAdd");
        else
            TitleCostCheckBox.ShowCheckBox(
                LocalizationText.GetText("UI_Team_AddTeamSlot"),
                LocalizationText.GetText("UI_Team_AddTeamSlotTips"),
                ItemData.CreateTempGoldItemData(presets.AddCostPrice),
                Buy
            );
    }

    private void Buy(bool isConfirmed)
    {
        // A declined box ends here, before any request. On success the manager adds the preset to
        // the account's container before this callback, so Init can show a tab for it.
        if (!isConfirmed)
            return;
        // The reply runs on success alone; a refusal leaves the editor as it was.
        Session.AccountManager.TeamSettingManager.AddTeamSetting((_, added) => Init(added!));
    }

    [Template(Name)]
    static Node Build(TeamSettingPanel ui) =>
        Page(
                "UI_Lobby_Teams",
                TeamPanel
                    .Editor(
                        IconButton(EIcon.Plus)
                            .On(Surface.Secondary)
                            .OnClick(ui.OnAddTeam)
                            .Guarded()
                            .As(out ui.AddTeamButton)
                    )
                    .As(out ui.TeamPanel)
            )
            .ShowsCurrencies();
}
