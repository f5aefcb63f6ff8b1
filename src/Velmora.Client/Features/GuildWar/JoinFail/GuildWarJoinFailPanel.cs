/*
 * Shows the season and the countdown to the next war event, with buttons for defence teams,
 * members, rank and castle setup. ShowPanel pushes the screen and runs Init, which fills the parts
 * that Build created. The rank and castle buttons first ask the server through GuildWarManager and
 * open their screen only when the answer succeeds. The other two open theirs directly.
 */
namespace Velmora.Client.Features.GuildWar.JoinFail;

/// <summary>The guild war's home for a guild that sits out the running war: the season, the time to the next war,
/// and the ways to prepare for it.</summary>
public sealed class GuildWarJoinFailPanel : SessionScreen
{
    public const string Name = "GuildWar/GuildWarJoinFailPanel";

    /// <summary>Read as a key; the text table gives the sentence.</summary>
    public const string GuildLevelTooLow = "公會等級不足無法參加公會戰";

    private SceneObject SetBuildingButton;
    private TimeUpdateUI TimeUpdateUI;
    private TextLabel SeasonText;

    private GuildWarManager Manager => Session.AccountManager.GuildWarManager;

    public static void ShowPanel() =>
        Panels.Push<GuildWarJoinFailPanel>(LobbyStageControl.LobbyUIRoot, Name, panel => panel.Init());

    public void Init()
    {
        // Only the guild's president is shown the castle setup button.
        SetBuildingButton.SetActive(Session.Account.PlayerGuildInfo.IsPresident);
        // Without a loaded war an empty calendar stands in, so the screen still opens and the
        // lines below need no null checks.
        var calendar = Manager.GuildWarData?.ServerInfo ?? new ServerGuildWarInfo();
        TimeUpdateUI.EndTime = calendar.NextEventTime;
        SeasonText.Text = LocalizationText.GetFormat("UI_GuildWar_NumSeason", calendar.NowSeasonID);
    }

    public void OnShowDefenceTeamPanel() => GuildWarPanel.EditDefenceTeams(Manager);

    public void OnShowGuildWarMemberPanel() => GuildWarMemberPanel.ShowPanel();

    public void OnShowGuildWarRankPopup()
    {
        // Raised before the request and hidden first thing in the callback, ahead of the error
        // check, so a refusal does not leave the loading cover on screen.
        LoadingUI.ShowSmallLoading();
        Manager.QueryNowGuildWarRank(
            (error, result) =>
            {
                LoadingUI.Hide();
                // Nothing more happens on a refusal.
                if (error is null && result is not null)
                    GuildWarRankPopup.ShowPanel(result);
            }
        );
    }

    /// <summary>
    /// Checks run from cheapest to dearest: the activity switch, then the guild's level, then a
    /// server sync. A closed activity ends silently, while too low a level is told to the player.
    /// </summary>
    public void OnShowWarPanel()
    {
        var account = Session.Account;
        if (!account.ActivityDBSettingContainer.IsActivityOpen(ServerGuildWarInfo.VersionGVG))
            return;
        // The week feeds only the log line below; no decision here depends on it.
        var week = TimeHelper.NowGameWeek;
        DLogger.Log($"遊戲{week}週 第{week / 13 - 39}季 第{(week + 3) % 13}週");
        // Strictly below: a guild exactly at MiniGuildLV passes. GuildWarLack.TextFor compares the
        // same way, so a change to the rule belongs in both.
        if (account.GuildData.Info.GuildLV < GuildWarInfo.MiniGuildLV)
        {
            ButtomPopupMessage.ShowText(GuildLevelTooLow);
            return;
        }
        // Syncs before opening so that the war panel draws from fresh data. The result is ignored
        // because the manager has already merged what it needs from it.
        Manager.QueryGuildWarDataForSync(
            (error, _) =>
            {
                // Nothing more happens on a refusal.
                if (error is not null)
                    return;
                // Shown on each successful sync, just before the war panel opens; it is not tied
                // to a check of the war's state here.
                ButtomPopupMessage.ShowText("UI_Guild_WarCantUpdateCastleInWar");
                GuildWarPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
            }
        );
    }

    /// <summary>
    /// The As(out ...) calls assign SeasonText, TimeUpdateUI and SetBuildingButton, which Init
    /// writes without null checks. A part taken out of this layout must also be taken out of Init.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildWarJoinFailPanel ui) =>
        Page(
            "UI_GuildWar_Title",
            Panel(1100)
                .Self(EAlign.Center)
                .Column(
                    Label(Style.Display.Gold).As(out ui.SeasonText),
                    Paragraph("UI_GuildWar_NotInWar", Style.Body),
                    Part<TimeUpdateUI>(clock =>
                            Pill(Icon(EIcon.Clock, 32).Tint(Theme.Accent), Label(Style.Heading).As(out clock.Time))
                        )
                        .Set<TimeUpdateUI>(clock => clock.RemainTimeKey = "UI_GuildWar_NextEvent")
                        .As(out ui.TimeUpdateUI),
                    Row(
                            MenuButton(EIcon.Shield, "UI_GuildWar_DefenceTeam")
                                .Named("DefenceTeam")
                                .OnClick(ui.OnShowDefenceTeamPanel),
                            MenuButton(EIcon.Friends, "UI_GuildWar_Members")
                                .Named("Members")
                                .OnClick(ui.OnShowGuildWarMemberPanel),
                            MenuButton(EIcon.Trophy, "UI_GuildWar_Rank")
                                .Named("Rank")
                                .Guarded()
                                .OnClick(ui.OnShowGuildWarRankPopup)
                        )
                        .Gap(Space.L)
                        .Center(),
                    Actions(
                        PrimaryButton("UI_GuildWar_SetBuilding")
                            .Named("SetBuilding")
                            .Guarded()
                            .OnClick(ui.OnShowWarPanel)
                            .As(out ui.SetBuildingButton)
                    )
                )
                .Pad(Space.XL)
                .Gap(Space.L)
        );
}
