/*
 * Shows either the applications to the guild or a search for players to invite. Both tab handlers
 * run the callback given to Init, which makes the member screen hide everything, this panel's
 * parts included, and only then switch on their own parts; activated any earlier, they would be
 * hidden again.
 */
namespace Velmora.Client.Features.Guild.Members;

/// <summary>Recruiting: the applications to the guild, and a search for players without a guild to invite.</summary>
public sealed class GuildMemberSelectionPanel : Component
{
    public GuildApplicantInfoListUI GuildApplicantInfoListUI,
        InviteMemberInfoListUI;
    public InputField IDInput;
    public SceneObject NoAuthority,
        NoApplicantArea,
        SearchArea,
        SearchTips;

    public Action? RefreshUICallBack { get; private set; }

    private GuildManager Guilds => this.Session.AccountManager.GuildManager;

    public void Init(Action? inRefresh) => RefreshUICallBack = inRefresh;

    /// <summary>Hides every part, for the member screen's redraw.</summary>
    public void RefreshUI()
    {
        GuildApplicantInfoListUI.SceneObject.SetActive(false);
        InviteMemberInfoListUI.SceneObject.SetActive(false);
        NoAuthority.SetActive(false);
        NoApplicantArea.SetActive(false);
        SearchArea.SetActive(false);
        SearchTips.SetActive(false);
    }

    public void OnShowSearch()
    {
        RefreshUICallBack?.Invoke();
        // A lower number means more authority, so this admits whoever ranks above an ordinary
        // member. Null fails the pattern, so a player without guild info sees NoAuthority.
        var canRecruit = Guilds.PlayerSelfGuildInfo?.Authority is < PlayerGuildInfo.MemberAuthority;
        NoAuthority.SetActive(!canRecruit);
        SearchArea.SetActive(canRecruit);
        SearchTips.SetActive(canRecruit);
    }

    /// <summary>
    /// The reply may arrive after the screen is gone, hence the check that the object is still
    /// alive.
    /// </summary>
    public void OnSearch()
    {
        Guilds.QueryNoGuildPlayerInfoList(
            IDInput.Text,
            (error, result) =>
            {
                // The screen says nothing of a refusal: the list stays as it was.
                if (error is not null || !SceneObject.IsAlive)
                    return;
                SearchTips.SetActive(false);
                InviteMemberInfoListUI.SceneObject.SetActive(true);
                InviteMemberInfoListUI.SetData(GuildApplicantInfo.NoGuildPlayerList(result!.PlayerInfos), null);
            }
        );
    }

    public void OnShowApplicants()
    {
        // Passes this method as the list's callback, so that running it reads the applicants
        // afresh and can change over to the empty state.
        GuildApplicantInfoListUI.SetData(Guilds.Applicants, OnShowApplicants);
        RefreshUICallBack?.Invoke();
        var isEmpty = Guilds.Applicants.Count == 0;
        NoApplicantArea.SetActive(isEmpty);
        GuildApplicantInfoListUI.SceneObject.SetActive(!isEmpty);
    }
}
