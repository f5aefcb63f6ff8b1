namespace Velmora.Tools.Tour;

/// <summary>The guild from outside to inside: the neighbours' guilds, one's details, founding, the hall, the members and the check-in rewards.</summary>
public sealed class GuildStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich);
        Click("Guild");
        Look("Foundation");
        Click("GuildDataUI[0]/ShowDetail");
        Look("Detail");
        Click("GuildDetailPanel/Close");
        Click("Invitations");
        Click("FoundGuild");
        Look("Founding");
        Click("ChooseEmblem");
        Look("Emblems");
        Click("Emblem07");
        Click("SelectedGuildIconPanel/Close");
        Type("GuildName", "Wayfarers");
        Type("GuildIntro", "Lanterns for every road.");
        Click("Found");
        Look("CheckIn");
        Click("DropResultMessagePanel/Close");
        Look("Hall");
        Click("CheckInRewards");
        Look("CheckInRewards");
        Click("GuildCheckInRewardPanel/Close");
        Click("Settings");
        Look("Settings");
        Click("CreateGuildPanel/Close");
        Click("Members");
        Look("Members");
        Click("ApplicantsTab");
        Look("NoApplicants");
        Click("RecruitTab");
        Type("PlayerName", "Wren");
        Click("SearchPlayer");
        Look("Recruit");
        Click("LeaveTab");
        Look("Leave");
    }
}
