/*
 * Shows guild pages from a member's side, on an account enrolled in an existing neighbour guild.
 * All the guild's data, including aid requests and chat, is seeded before the lobby opens, so the
 * pages have something to show at their first visit. The walk returns to the hall between tabs and
 * to the home screen between the guild and its chat. The expulsion comes last, since it takes away
 * the membership that the earlier steps need.
 */
namespace Velmora.Tools.Tour;

/// <summary>A member's guild pages: the chat and its stickers, donations, aid and the aid request, both stores, the week's quests, the record and its log, and the chat once the member is expelled.</summary>
public sealed class GuildPagesStop : TourStop
{
    private const string Neighbours = "Lanternward";

    protected override void Visit()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount(ItemStaticData.MoneyItemID, 34_000);
                it.SetCount(GuildRecord.ProofofCourageItemID, 2);
                it.SetCount("CR12", 8);
                it.SetCount("R002", 3);
                it.SetCount("Sticker002", 1);
                // Single throws unless exactly one guild bears this name.
                var guild = it.AllGuildsHere().Single(each => each.Info.Name == Neighbours);
                // Enrolling comes before the seeding below, which picks out the neighbours as the
                // members other than the player.
                it.Enrol(guild, it.Account, PlayerGuildInfo.VicePresidentAuthority);
                it.MemberGuildQuests();
                it.StartGuildWeek(guild);
                it.GrantToGuild(guild, "GuildPoint", 320);
                it.GrantToGuild(guild, GuildRecord.GuildCoinItemID, 26_000);
                it.GrantToGuild(guild, GuildRecord.GuildProofofCouragItemID, 1_450);
                guild.Record.WeeklySupportAidCount = 29;
                SeedAid(it, guild);
                SeedChat(it, guild);
                // The requests and the record are changed on the guild object, so saving comes
                // after them. Chat lines are stored on their own by SeedChat.
                it.SaveGuild(guild);
            }
        );

        Click("Guild");
        Click("DropResultMessagePanel/Close");
        Look("Supporters");
        Click("ShowAidSupporterPop/Continue");
        Look("Hall");

        Click("DonationTab");
        Look("Donations");
        Click("HallTab");
        Click("AidTab");
        Look("Aid");
        Click("HallTab");
        Click("MemberShopTab");
        Look("MembersStore");
        Click("CaptainShopTab");
        Look("LeadersStore");
        Click("HallTab");
        Click("QuestsTab");
        Look("Quests");
        Click("HallTab");
        Click("Record");
        Look("Record");
        Click("GuildRecordPanel/LogTab");
        Look("Log");
        Click("GuildRecordPanel/Close");
        Click("Home");

        Click("GuildChat");
        Look("Chat");
        Click("ChatPanel/Stickers");
        Look("Stickers");
        Click("GuildChatStickerPanel/Close");
        Click("ChatPanel/Close");

        // The player asked yesterday, so today's request may take its place.
        Click("Guild");
        Click("AidTab");
        Click("GuildAidPanel/RequestAid");
        Look("AskForAid");
        Click("GuildRequestAidPanel/Crafting");
        Look("AskForCrafting");

        // Expelled while away from the guild's pages: the chat opens on nothing, and the guild opens on the search.
        Click("GuildRequestAidPanel/Close");
        Click("Home");
        Server.ExpelFromGuild();
        // The error is announced before the click that brings it about, as the client still
        // believes it has a guild when it opens the chat.
        ExpectError(GuildError.NoGuildKey);
        Click("GuildChat");
        Pass(1);
        Click("Guild");
        See("GuildFoundationPanel");
        Look("Expelled");
    }

    /// <summary>The player's own request, which two neighbours have answered, and a neighbour's that the player can answer.</summary>
    private static void SeedAid(Ledger it, GuildData guild)
    {
        // The guild must have at least one other member, because the second request is made in the
        // name of the first of them. Fewer than two only means fewer supporters.
        var neighbours = guild.MemberList.Where(member => member.PlayerGuildInfo._id != it.Account.ID).ToList();
        var own = GuildAidItemInfo.Create(it.Database.NewID(), guild.Info._id, ServerWorld.CardOf(it.Account), "R002");
        foreach (var neighbour in neighbours.Take(2))
            own.AddSupporter(neighbour.PlayerInfo.CUID);
        guild.GuildAidItemInfoList.Add(own);
        // This asks for CR12, of which the player was given 8, so there is something to answer
        // with.
        guild.GuildAidItemInfoList.Add(
            GuildAidItemInfo.Create(it.Database.NewID(), guild.Info._id, neighbours[0].PlayerInfo, "CR12")
        );
    }

    private static void SeedChat(Ledger it, GuildData guild)
    {
        var speakers = guild.MemberList.Where(member => member.PlayerGuildInfo._id != it.Account.ID).ToList();
        // The remainder lets the second speaker fall back on the first: with one neighbour 1 % 1
        // is 0, with three it is 1. With no neighbours the list cannot be built.
        List<GuildChatData> lines =
        [
            GuildChatData.CreateSystemData(it.Database.NewID(), "UI_Guild_JoinedTips", [it.Account.Info.Name]),
            Said(it, speakers[0], "Welcome to the Lanternward! Check in every day and the lamps stay lit."),
            Said(it, speakers[1 % speakers.Count], "Sticker003"),
            Said(it, speakers[0], "If you need catalysts, ask for aid. We will answer."),
        ];
        foreach (var line in lines)
        {
            // The lines share nearly the same time, half an hour ago, rather than being spread
            // out.
            line.Time = TimeHelper.NowTime.AddMinutes(-30);
            it.Database.Put(line._id, line, $"chat {guild.Info._id}");
        }
    }

    /// <summary>
    /// The speaker must have an account in the database, because the line is made from the
    /// account's info and not from the member's card.
    /// </summary>
    private static GuildChatData Said(Ledger it, PlayerGuildData speaker, string content)
    {
        var account = it.Database.FindAccount(speaker.PlayerInfo.CUID)!;
        return GuildChatData.CreateData(it.Database.NewID(), account.Info, content);
    }
}
