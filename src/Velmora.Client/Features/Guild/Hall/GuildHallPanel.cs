/*
 * Drives the hall page from the guild data that GuildManager holds. SetData redraws the card and
 * decides which buttons the player may see, so it has to run again whenever that data changes;
 * GuildPanel calls it on opening, on data updates and after answers. The click handlers open other
 * panels or send a request, and the claim and the settings redraw only what they changed.
 */
namespace Velmora.Client.Features.Guild.Hall;

/// <summary>The hall's page: the guild's card, its members, settings, yesterday's check-in reward and the takeover of an absent president.</summary>
public sealed class GuildHallPanel : Component
{
    public GuildDataUI GuildDataUI;
    public SceneObject ManageGuildButton,
        ReplaceButton,
        CheckInButton,
        CheckInButtonCover,
        CheckApplicantsTop;

    /// <summary>The main screen's card, which a change of settings redraws too.</summary>
    public GuildDataUI? MainCard { get; set; }

    private GuildManager Guilds => this.Session.AccountManager.GuildManager;
    private GuildData GuildData => Guilds.GuildData;
    private GuildRecord GuildRecord => GuildData.Record;
    private PlayerGuildInfo? SelfGuildInfo => Guilds.PlayerSelfGuildInfo;
    private PlayerGuildData? PresidentGuildData => Guilds.PresidentGuildData;

    public void SetData()
    {
        GuildDataUI.SetData(GuildData);
        ShowClaim();
        CheckApplicantsTop.SetActive(Guilds.ApplicantsCount > 0);
        // A smaller Authority is a higher rank, so those below MemberAuthority see the settings.
        // Without an entry of the player the comparison is false and the button is hidden.
        ManageGuildButton.SetActive(SelfGuildInfo?.Authority is < PlayerGuildInfo.MemberAuthority);
        ReplaceButton.SetActive(CanTakeOver);
    }

    public void ShowMemberList() => GuildMemberPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas);

    public void ShowRecord() => GuildRecordPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas);

    public void ShowCheckRewardInfo() => GuildCheckInRewardPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas);

    public void OnDayCheckReward()
    {
        // The claim button and its cover both end here, so a click on the cover explains why
        // nothing is due. Yesterday's count is tested first: with 0 check-ins the first tip shows,
        // whatever the member's own state.
        if (GuildRecord.LastCheckInCount < 1)
            ButtomPopupMessage.ShowText("UI_Guild_CheckRewardTips1");
        else if (SelfGuildInfo?.CanLastDayCheckReward != true)
            ButtomPopupMessage.ShowText("UI_Guild_CheckRewardTips2");
        else
        {
            Guilds.GuildMemberDayCheckReward(
                (error, result) =>
                {
                    // The hall says nothing of a refusal: the claim stays as it was.
                    if (error is not null)
                        return;
                    CheckInPercentRewardPop.ShowPanel(result!.Drop);
                    // The hall may have closed while the request was under way; the reward pops up
                    // regardless, but the buttons are touched only while they exist.
                    if (SceneObject.IsAlive)
                        ShowClaim();
                }
            );
        }
    }

    public void ShowGuildManage()
    {
        // Holds for a missing entry too, so a player without one is turned away like an ordinary
        // member.
        if (SelfGuildInfo?.Authority is not < PlayerGuildInfo.MemberAuthority)
            return;
        CreateGuildPanel.ShowManagePanel(LobbyStageControl.LobbyTopCanvas, GuildData.Info, RedrawCards);
    }

    public void ReplacePresident()
    {
        if (Guilds.PresidentGuildData is { } president)
            // The answer is not looked at: the guild screen's next redraw shows who leads.
            Guilds.ReplacePresidentByMember(president.PlayerInfo.CUID, (_, _) => { });
        // Hidden at once, whether or not a request went out, until the next SetData works out
        // CanTakeOver again.
        ReplaceButton.SetActive(false);
    }

    private bool CanTakeOver
    {
        get
        {
            if (PresidentGuildData is not { } president || SelfGuildInfo is not { } self || self.IsPresident)
                return false;
            // Either absence is enough. If now is the 10th, the limit is the 3rd at the same hour:
            // a president who last checked in on the 2nd can be replaced even after a login on the
            // 9th.
            var since = TimeHelper.NowTime.AddDays(-7);
            return president.PlayerGuildInfo.LastCheckInTime < since || president.PlayerInfo.LoginTime < since;
        }
    }

    private void ShowClaim()
    {
        // The same two conditions that OnDayCheckReward tests, so that exactly one of button and
        // cover is shown; change them together.
        var isDue = SelfGuildInfo?.CanLastDayCheckReward == true && GuildRecord.LastCheckInCount > 0;
        CheckInButton.SetActive(isDue);
        CheckInButtonCover.SetActive(!isDue);
    }

    private void RedrawCards()
    {
        // Runs as the settings panel's callback, when the hall may be gone. MainCard stays null
        // until GuildPanel.Init sets it.
        if (!SceneObject.IsAlive)
            return;
        GuildDataUI.SetData(GuildData);
        MainCard?.SetData(GuildData);
    }
}
