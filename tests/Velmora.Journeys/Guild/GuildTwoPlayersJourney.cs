namespace Velmora.Journeys.Guild;

/// <summary>Two games on one server, each with a profile of its own.</summary>
public sealed class GuildTwoPlayersJourney : HeadlessGame
{
    private const string Founder = "Ashgrove";

    private void Reenter()
    {
        Start();
        TouchTitle();
        // Each profile is new to this machine, so the summons' new Wardens are presented to it again.
        do Click("RoleDebutPanel/Next");
        while (IsShown("RoleDebutPanel/Next"));
    }

    [Fact]
    public void OneFoundsTheOtherAppliesIsAcceptedAndBothSeeEachOtherAsMembers()
    {
        this.StartAndFoundAshhall(Founder);

        SwitchPlayer("second-device");
        StartInLobby(EAccountState.Rich);
        Click("Guild");
        Click("ShowSearch");
        Type("SearchName", "ash");
        Click("GuildFoundationPanel/Search");
        Click("GuildDataUI[0]/ShowDetail");
        See("GuildDetailPanel/'Ashgrove'");
        Click("ApplyJoin");
        See("'You have applied to Ashhall.'");

        SwitchPlayer("headless");
        Reenter();
        Click("Guild");
        WaitUntil(() => Find<GuildHallPanel>().CheckApplicantsTop.IsActiveInHierarchy);
        Click("Members");
        Click("ApplicantsTab");
        See($"GuildApplicantInfoUI/'{AccountBuilder.PlayerName}'");
        Click("GuildApplicantInfoUI/Accept");
        See("'Welcome aboard: the application is accepted.'");
        Click("MembersTab");
        See($"GuildMemberPanel/PlayerGuildDataUI/'{AccountBuilder.PlayerName}'");
        // The guild's card counts the member just accepted, as the screen's own count does.
        See("GuildMemberPanel/GuildDataUI/'Members 2/'");

        SwitchPlayer("second-device");
        Reenter();
        Click("Guild");
        Click("DropResultMessagePanel/Close");
        See("GuildHallPanel/'Ashhall'");
        Click("Members");
        See($"GuildMemberPanel/PlayerGuildDataUI/'{Founder}'");
        See($"GuildMemberPanel/PlayerGuildDataUI/'{AccountBuilder.PlayerName}'");
    }
}
