namespace Velmora.Client.Features.Guild;

public sealed partial class GuildManager
{
    public void ReplacePresident(int inCUID, Reply<ModifyAuthorityResult>? inCallback) =>
        CallAbout(inCUID, "GuildHandler.ReplacePresident").Then(inCallback, StoreMembers);

    public void ReplacePresidentByMember(int inCUID, Reply<ModifyAuthorityResult>? inCallback) =>
        CallAbout(inCUID, "GuildHandler.ReplacePresidentByMember").Then(inCallback, StoreMembers);

    public void UpgradeAuthority(int inCUID, Reply<PlayerGuildInfo>? inCallback) =>
        CallAbout(inCUID, "GuildHandler.UpgradeAuthority").Then(inCallback, StoreMember);

    public void DegradeAuthority(int inCUID, Reply<PlayerGuildInfo>? inCallback) =>
        CallAbout(inCUID, "GuildHandler.DegradeAuthority").Then(inCallback, StoreMember);

    public void KickMember(int inCUID, Reply<PlayerGuildInfo>? inCallback) =>
        CallAbout(inCUID, "GuildHandler.KickMember").Then(inCallback, _ => GuildData.ExpelMember(inCUID));

    public void LeaveGuild(Reply<AccountInfo>? inCallback) =>
        Guarded("GuildHandler.LeaveGuild").Then(inCallback, OnLeft);

    public void DissolveGuild(Reply<AccountInfo>? inCallback) =>
        Guarded("GuildHandler.DissolveGuild").Then(inCallback, OnLeft);

    private ServerCall CallAbout(int inCUID, string inRoute) =>
        Guarded(inRoute, new ModifyAuthorityRequest { MemberCUID = inCUID });

    private void StoreMember(PlayerGuildInfo inMember) => GuildData.ReplaceMemberData(inMember);

    private void StoreMembers(ModifyAuthorityResult inResult) =>
        GuildData.ReplaceMemberData(inResult.ReplaceMemberList);

    private void OnLeft(AccountInfo inInfo)
    {
        ForgetGuild(inInfo);
        AccountData.PlayerGuildInfo.StartJoinCoolDown();
        AccountManager.GuildChatManager.Clear();
        AccountManager.FireDataUpdateEvent(inInfo);
    }

    private void ForgetGuild(AccountInfo inInfo)
    {
        AccountData.Info = inInfo;
        AccountData.GuildData = new GuildData();
    }
}
