/*
 * Changes ranks, expels members and takes the player out of the guild. Requests about one member
 * go through CallAbout, and rank answers then go to StoreRanks, which updates the member list, the
 * account's copy of the rank and the screens. Leaving and dissolving share OnLeft, which drops the
 * guild data by way of ForgetGuild.
 */
namespace Velmora.Client.Features.Guild;

public sealed partial class GuildManager
{
    public void ReplacePresident(int inCUID, Reply<ModifyAuthorityResult>? inCallback) =>
        CallAbout(inCUID, GuildRoutes.ReplacePresident)
            .Then(inCallback, result => StoreRanks(result.ReplaceMemberList));

    public void ReplacePresidentByMember(int inCUID, Reply<ModifyAuthorityResult>? inCallback) =>
        CallAbout(inCUID, GuildRoutes.ReplacePresidentByMember)
            .Then(inCallback, result => StoreRanks(result.ReplaceMemberList));

    /// <summary>
    /// The single entry returned is wrapped in a list, so it takes the same path as a change of
    /// president, which returns several.
    /// </summary>
    public void UpgradeAuthority(int inCUID, Reply<PlayerGuildInfo>? inCallback) =>
        CallAbout(inCUID, GuildRoutes.UpgradeAuthority).Then(inCallback, member => StoreRanks([member]));

    public void DegradeAuthority(int inCUID, Reply<PlayerGuildInfo>? inCallback) =>
        CallAbout(inCUID, GuildRoutes.DegradeAuthority).Then(inCallback, member => StoreRanks([member]));

    public void KickMember(int inCUID, Reply<PlayerGuildInfo>? inCallback) =>
        CallAbout(inCUID, GuildRoutes.KickMember)
            .Then(
                inCallback,
                _ =>
                {
                    // The returned entry is not used; the member is removed by the CUID that was
                    // asked for.
                    GuildData.ExpelMember(inCUID);
                    AccountManager.FireDataUpdateEvent(GuildData);
                }
            );

    public void LeaveGuild(Reply<AccountInfo>? inCallback) => Guarded(GuildRoutes.LeaveGuild).Then(inCallback, OnLeft);

    public void DissolveGuild(Reply<AccountInfo>? inCallback) =>
        Guarded(GuildRoutes.DissolveGuild).Then(inCallback, OnLeft);

    private ServerCall<T> CallAbout<T>(int inCUID, Route<ModifyAuthorityRequest, T> inRoute)
        where T : class => Guarded(inRoute, new ModifyAuthorityRequest { MemberCUID = inCUID });

    /// <summary>
    /// Only replaces the entry: it neither mirrors the rank nor raises an update, so a caller that
    /// needs those must do them itself.
    /// </summary>
    private void StoreMember(PlayerGuildInfo inMember) => GuildData.ReplaceMemberData(inMember);

    /// <summary>A change of rank shows at once wherever a rank is shown, the player's own included.</summary>
    private void StoreRanks(List<PlayerGuildInfo> inMembers)
    {
        GuildData.ReplaceMemberData(inMembers);
        // Has to follow the replacement, because it reads the player's rank from the member list.
        // The update comes last, so screens reading either copy see the new rank.
        MirrorOwnRank();
        AccountManager.FireDataUpdateEvent(GuildData);
    }

    /// <summary>The account keeps a copy of the player's entry, as the server does, which some screens read the rank from.</summary>
    private void MirrorOwnRank()
    {
        // Without a guild or an entry in its list, the account's rank stays unchanged.
        if (PlayerSelfGuildInfo is { } own)
            AccountData.PlayerGuildInfo.Authority = own.Authority;
    }

    private void OnLeft(AccountInfo inInfo)
    {
        ForgetGuild(inInfo);
        AccountData.PlayerGuildInfo.StartJoinCoolDown();
        AccountManager.GuildChatManager.Clear();
        // Raised last, so listeners find the guild gone, the cooldown running and the chat empty.
        AccountManager.FireDataUpdateEvent(inInfo);
    }

    private void ForgetGuild(AccountInfo inInfo)
    {
        AccountData.Info = inInfo;
        // An empty object rather than null, so properties that read GuildData keep working without
        // a guild.
        AccountData.GuildData = new GuildData();
    }
}
