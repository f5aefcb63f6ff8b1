namespace Velmora.Client.Features.Guild;

public sealed partial class GuildManager
{
    public void ClearGuildCheckInDonatedAidCount(Reply<PlayerGuildInfo>? inCallback) =>
        Call("GuildHandler.ClearGuildCheckInDonatedAidCount").Then(inCallback);

    public void AllowReceiveGuildCheckInReward(Reply<PlayerGuildInfo>? inCallback) =>
        Call("GuildHandler.AllowReceiveGuildCheckInReward").Then(inCallback);

    public void RefreshGuildQuests(Reply<PlayerGuildInfo>? inCallback) =>
        Call("GuildHandler.RefreshGuildQuests").Then(inCallback);

    public void ClearPlayerGuildData(Reply<AccountInfo>? inCallback) =>
        Call("GuildHandler.ClearPlayerGuildData").Then(inCallback, ForgetGuild);

    public void GMClearPlayerGuildDataList(string inAccountIDs, Reply<AccountInfo>? inCallback) =>
        Call("GuildHandler.GMClearPlayerGuildDataList", new JObject { ["GMClearPlayerGuildDataList"] = inAccountIDs })
            .Then(inCallback);

    public void AddGuildMoney(int inCount, Reply<AccountInfo>? inCallback) =>
        Call("GuildItemHandler.AddGuildMoney", new JObject { ["Count"] = inCount }).Then(inCallback);

    public void AddGuildCourage(int inCount, Reply<AccountInfo>? inCallback) =>
        Call("GuildItemHandler.AddGuildCourage", new JObject { ["Count"] = inCount }).Then(inCallback);

    public void AddGuildItem(string inItemID, int inCount, Reply<AccountInfo>? inCallback) =>
        Call("GuildItemHandler.AddGuildItem", new JObject { ["StaticID"] = inItemID, ["Count"] = inCount })
            .Then(inCallback);

    public void ClearJoinGuildCoolDown(Reply<PlayerGuildInfo>? inCallback) =>
        Call("GuildHandler.ClearJoinGuildCoolDown")
            .Then(
                inCallback,
                info =>
                {
                    AccountData.PlayerGuildInfo = info;
                    StoreMember(info);
                }
            );

    public void GMAddGuildExp(int inExp, Reply<GuildInfo>? inCallback) =>
        Call("GuildHandler.GMAddGuildExp", new JObject { ["Exp"] = inExp })
            .Then(
                inCallback,
                info =>
                {
                    GuildData.Info = info;
                    AccountManager.FireDataUpdateEvent(info);
                }
            );
}
