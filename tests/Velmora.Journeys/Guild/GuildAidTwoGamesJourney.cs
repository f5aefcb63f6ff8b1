namespace Velmora.Journeys.Guild;

/// <summary>Two real games in one guild on one server: an aid request and its gift reach the other player's guild screen when it is opened again.</summary>
public sealed class GuildAidTwoGamesJourney : HeadlessGame
{
    private const string Founder = "Ashgrove";
    private const string Joiner = "Bea";
    private static readonly List<string> CraftingMaterials = ["Mat1", "Mat2", "Mat3", "Mat4"];

    /// <summary>Longer than any of the game's polls: the guild chat's poll runs all the while.</summary>
    private const float AWhile = 2 * LobbyGuildChatButton.PollSeconds;

    [Fact]
    public void AnAidRequestAndItsGiftReachTheOtherPlayerAtTheNextVisit()
    {
        this.StartAndFoundAshhall(Founder, it => CraftingMaterials.ForEach(material => it.SetCount(material, 10)));
        var joiner = StartOtherGame(
            "second-device",
            EAccountState.Rich,
            it =>
            {
                it.Account.Info.Name = Joiner;
                var guild = it.AllGuildsHere().Single(each => each.Info.Name == "Ashhall");
                it.Enrol(guild, it.Account, PlayerGuildInfo.MemberAuthority);
                it.SaveGuild(guild);
            }
        );
        Click("AidTab");
        See("'Nobody has asked for aid today.'");
        joiner.Click("Guild");
        joiner.Click("DropResultMessagePanel/Close");
        joiner.Click("AidTab");
        joiner.Click("GuildAidPanel/RequestAid");
        joiner.Click("GuildRequestAidPanel/Crafting");
        joiner.Click("GuildRequestAidPanel/SendRequest");
        joiner.See("'Your request has gone out to the guild.'");

        Pass(AWhile);
        See("'Nobody has asked for aid today.'");
        Click("Home");
        Click("Guild");
        Click("AidTab");
        See($"GuildAidItemInfoUI/'{Joiner}'");
        var asked = Assert.Single(Find<GuildAidPanel>().List.GuildAidItemInfos).ItemID;
        Click("GuildAidItemInfoUI[0]/Support");
        Click("TitleRewardBox/Close");

        joiner.Pass(AWhile);
        Assert.False(joiner.IsShown("ShowAidSupporterPop"));
        joiner.Click("Home");
        joiner.Click("Guild");
        joiner.See($"ShowAidSupporterPop/'{Founder}'");
        // The gift went straight into the requester's bag on the server, and the requester's own row counts it.
        var owned = joiner.Account.ItemContainer.GetItemCount(asked);
        joiner.Click("ShowAidSupporterPop/Continue");
        joiner.Click("AidTab");
        joiner.See($"GuildAidItemInfoUI/'You have {owned}'");
        joiner.KeepPicture("aid-after-gift");
    }
}
