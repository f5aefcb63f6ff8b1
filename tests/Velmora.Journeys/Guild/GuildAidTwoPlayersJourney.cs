/*
 * Plays both sides of an aid request in turn by switching the player on one machine, while the
 * server keeps the guild, the stocks and the chat between turns. Ada asks and writes, Bea gives
 * and answers, then Ada returns to find the gift and the reply. The item asked for and Ada's CUID
 * are carried from her first turn to the later steps.
 */
namespace Velmora.Journeys.Guild;

/// <summary>Aid and chat pass between two games on one server, each with a profile of its own.</summary>
public sealed class GuildAidTwoPlayersJourney : HeadlessGame
{
    private const string Neighbours = "Lanternward";

    /// <summary>
    /// Single throws unless exactly one guild bears the name. The guild is saved after the
    /// enrolment, so that the other player's game finds the member too.
    /// </summary>
    private static void JoinNeighbours(Ledger inLedger)
    {
        var guild = inLedger.AllGuildsHere().Single(each => each.Info.Name == Neighbours);
        inLedger.Enrol(guild, inLedger.Account, PlayerGuildInfo.MemberAuthority);
        inLedger.SaveGuild(guild);
    }

    /// <summary>
    /// Comes back through the title without StartInLobby, so no account setup is run again and Ada
    /// keeps what she was sent.
    /// </summary>
    private void Reenter()
    {
        Start();
        TouchTitle();
        // Each profile is new to this machine, so the summons' new Wardens are presented to it again.
        do Click("RoleDebutPanel/Next");
        while (IsShown("RoleDebutPanel/Next"));
    }

    private void Say(string inLine)
    {
        Click("GuildChat");
        Type("ChatInput", inLine);
        Click("ChatPanel/Send");
        See($"GuildChatUI/'{inLine}'");
    }

    [Fact]
    public void OneAsksForAidAndSpeaksTheOtherGivesAndAnswersAndTheFirstFindsBoth()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.Account.Info.Name = "Ada";
                JoinNeighbours(it);
            }
        );
        var ada = Server.Account.Info.CUID;
        Click("Guild");
        Click("DropResultMessagePanel/Close");
        Click("AidTab");
        Click("GuildAidPanel/RequestAid");
        Click("GuildRequestAidPanel/Crafting");
        Click("GuildRequestAidPanel/SendRequest");
        See("'Your request has gone out to the guild.'");
        var asked = Assert.Single(Find<GuildAidPanel>().List.GuildAidItemInfos).ItemID;
        Click("Home");
        Say("Could anyone spare a little?");

        SwitchPlayer("second-device");
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.Account.Info.Name = "Bea";
                // Bea is stocked with the very item Ada asked for, so that she has something to
                // give.
                it.SetCount(asked, 10);
                JoinNeighbours(it);
            }
        );
        Click("GuildChat");
        See("GuildChatUI/'Could anyone spare a little?'");
        Click("ChatPanel/Close");
        Click("Guild");
        Click("DropResultMessagePanel/Close");
        Click("AidTab");
        Click("GuildAidItemInfoUI[0]/Support");
        Click("TitleRewardBox/Close");
        Click("Home");
        Say("Here you are!");

        SwitchPlayer("headless");
        Reenter();
        Click("Guild");
        See("ShowAidSupporterPop/'Bea'");
        Click("ShowAidSupporterPop/Continue");
        var given = GuildAidItemStaticData.GetStaticData(ItemStaticData.GetStaticData(asked))!.PerSupportCount;
        // The whole stock is compared with one gift, which holds only if Ada had none of the item
        // before.
        Assert.Equal(given, Server.Read(database => database.FindAccount(ada)!).ItemContainer.GetItemCount(asked));
        Click("Home");
        Click("GuildChat");
        See("GuildChatUI/'Here you are!'");
    }
}
