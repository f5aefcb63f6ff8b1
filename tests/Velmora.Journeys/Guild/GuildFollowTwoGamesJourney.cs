namespace Velmora.Journeys.Guild;

/// <summary>Two real games on one server: an open guild screen follows what the other player does, without reopening.</summary>
public sealed class GuildFollowTwoGamesJourney : HeadlessGame
{
    private const string Founder = "Ashgrove";
    private const string Joiner = "Bea";
    private static readonly List<string> CraftingMaterials = ["Mat1", "Mat2", "Mat3", "Mat4"];

    [Fact]
    public void AnApplicationAnAcceptanceAndAnAidRequestReachTheOtherOpenScreenWithinAPoll()
    {
        this.StartAndFoundAshhall(Founder, it => CraftingMaterials.ForEach(material => it.SetCount(material, 10)));
        Click("Members");
        Click("ApplicantsTab");
        See("'No applications are waiting.'");

        var joiner = StartOtherGame("second-device", EAccountState.Rich, it => it.Account.Info.Name = Joiner);
        joiner.Click("Guild");
        joiner.Click("ShowSearch");
        joiner.Type("SearchName", "ash");
        joiner.Click("GuildFoundationPanel/Search");
        joiner.Click("GuildDataUI[0]/ShowDetail");
        joiner.Click("ApplyJoin");
        joiner.See("GuildDetailPanel/'Applied'");

        Pass(GuildManager.FollowSeconds + 1);
        See($"GuildApplicantInfoUI/'{Joiner}'");
        Click("GuildApplicantInfoUI/Accept");
        See("'Welcome aboard: the application is accepted.'");

        // The joiner's open search gives way to the guild's own screen, which checks the newcomer in.
        joiner.See("'Ashhall has accepted you: you are a member now.'", seconds: GuildManager.FollowSeconds + 1);
        joiner.Click("DropResultMessagePanel/Close");
        joiner.See("GuildHallPanel/'Members 2/'");

        Click("GuildMemberPanel/Close");
        Click("AidTab");
        See("'Nobody has asked for aid today.'");
        joiner.Click("AidTab");
        joiner.Click("GuildAidPanel/RequestAid");
        joiner.Click("GuildRequestAidPanel/Crafting");
        joiner.Click("GuildRequestAidPanel/SendRequest");
        joiner.See("'Your request has gone out to the guild.'");

        Pass(GuildManager.FollowSeconds + 1);
        See($"GuildAidItemInfoUI/'{Joiner}'");
        var asked = Assert.Single(Find<GuildAidPanel>().List.GuildAidItemInfos).ItemID;
        Click("GuildAidItemInfoUI[0]/Support");
        Click("TitleRewardBox/Close");

        joiner.Pass(GuildManager.FollowSeconds + 1);
        joiner.See($"ShowAidSupporterPop/'{Founder}'");
        // The gift went straight into the requester's bag on the server, and the requester's own row counts it.
        var owned = joiner.Account.ItemContainer.GetItemCount(asked);
        joiner.Click("ShowAidSupporterPop/Continue");
        joiner.See($"GuildAidItemInfoUI/'You have {owned}'");
        joiner.KeepPicture("aid-after-gift");
    }
}
