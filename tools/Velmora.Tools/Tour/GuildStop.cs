/*
 * Takes a player without a guild through browsing, founding and managing one, then fills it with
 * applicants. The first half works through the client alone. The second half creates accounts on
 * the server and applies on their behalf, which needs the guild that the first half founded. The
 * client then accepts them one after another until no accept button is shown.
 */
namespace Velmora.Tools.Tour;

/// <summary>The guild from outside to inside: the neighbours' guilds, one's details, founding, the hall, the members and the check-in rewards, and a full guild.</summary>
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
        Click("GuildMemberPanel/Close");
        Click("Home");

        // Read from the server only now, as the account has no guild of its own until the founding
        // above.
        var guildID = Server.Account.PlayerGuildInfo.GID;
        foreach (var number in Enumerable.Range(1, MostApplicants))
        {
            // Set inside the callback while the account is being created, and read afterwards by
            // the edit that applies to the guild.
            var accountID = "";
            // Numbers start at 1 and the names at 0, so number 1 is Alder and number 11 is
            // Kestrelwing. The number also keeps the device logins apart.
            Server.CreateAccount(
                EAccountState.MidGame,
                it => (it.Account.Info.Name, accountID) = (Applicants[number - 1], it.Account.ID),
                GameAccountControl.CreateDeviceLoginInfo($"tour-guild-{number}")
            );
            Server.Edit(database => GuildInvitations.Apply(database, accountID, guildID));
        }
        Click("Guild");
        Click("Members");
        Click("ApplicantsTab");
        Look("Applications");
        // Takes the first button each time, because the list changes as applicants are accepted.
        // The loop ends only when no accept button is left.
        while (IsShown("GuildApplicantInfoUI/Accept"))
            Click("GuildApplicantInfoUI/Accept[0]");
        Click("MembersTab");
        Look("FullGuild");
    }

    /// <summary>
    /// Must not exceed the number of names below, or the loop would read past the end of the list.
    /// </summary>
    private const int MostApplicants = 11;

    private static readonly string[] Applicants =
    [
        "Alder",
        "Bramble",
        "Cinder",
        "Dovetail",
        "Ember",
        "Fernlight",
        "Gossamer",
        "Hearthstone",
        "Ivy",
        "Jasper",
        "Kestrelwing",
    ];
}
