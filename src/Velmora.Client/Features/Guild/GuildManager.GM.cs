/*
 * Sends the requests that change guild state directly, such as clearing cooldowns or adding money,
 * items and experience. They use Call rather than Guarded, so an error that the player has no
 * guild is not taken by ProcessError. Many only pass the answer to the callback and leave local
 * data as it was until the next guild query; the others write the answer into AccountData or
 * GuildData.
 */
namespace Velmora.Client.Features.Guild;

public sealed partial class GuildManager
{
    public void ClearGuildCheckInDonatedAidCount(Reply<PlayerGuildInfo>? inCallback) =>
        Call(GuildRoutes.ClearGuildCheckInDonatedAidCount).Then(inCallback);

    public void AllowReceiveGuildCheckInReward(Reply<PlayerGuildInfo>? inCallback) =>
        Call(GuildRoutes.AllowReceiveGuildCheckInReward).Then(inCallback);

    public void RefreshGuildQuests(Reply<PlayerGuildInfo>? inCallback) =>
        Call(GuildRoutes.RefreshGuildQuests).Then(inCallback);

    /// <summary>
    /// Replaces the account info and empties the guild data, but unlike OnLeft starts no join
    /// cooldown, keeps the chat and raises no update.
    /// </summary>
    public void ClearPlayerGuildData(Reply<AccountInfo>? inCallback) =>
        Call(GuildRoutes.ClearPlayerGuildData).Then(inCallback, ForgetGuild);

    public void GMClearPlayerGuildDataList(string inAccountIDs, Reply<AccountInfo>? inCallback) =>
        Call(GuildRoutes.GMClearPlayerGuildDataList, new JObject { ["GMClearPlayerGuildDataList"] = inAccountIDs })
            .Then(inCallback);

    public void AddGuildMoney(int inCount, Reply<AccountInfo>? inCallback) =>
        Call(GuildItemRoutes.AddGuildMoney, new JObject { ["Count"] = inCount }).Then(inCallback);

    public void AddGuildCourage(int inCount, Reply<AccountInfo>? inCallback) =>
        Call(GuildItemRoutes.AddGuildCourage, new JObject { ["Count"] = inCount }).Then(inCallback);

    public void AddGuildItem(string inItemID, int inCount, Reply<AccountInfo>? inCallback) =>
        Call(GuildItemRoutes.AddGuildItem, new JObject { ["StaticID"] = inItemID, ["Count"] = inCount })
            .Then(inCallback);

    public void ClearJoinGuildCoolDown(Reply<PlayerGuildInfo>? inCallback) =>
        Call(GuildRoutes.ClearJoinGuildCoolDown)
            .Then(
                inCallback,
                info =>
                {
                    // The account's record and the member list each hold the player's guild info,
                    // so both are updated or screens would disagree.
                    AccountData.PlayerGuildInfo = info;
                    StoreMember(info);
                }
            );

    public void GMAddGuildExp(int inExp, Reply<GuildInfo>? inCallback) =>
        Call(GuildRoutes.GMAddGuildExp, new JObject { ["Exp"] = inExp })
            .Then(
                inCallback,
                info =>
                {
                    // Replaces the whole guild info, not just the experience, so a level changed
                    // by the server arrives with it.
                    GuildData.Info = info;
                    AccountManager.FireDataUpdateEvent(info);
                }
            );
}
