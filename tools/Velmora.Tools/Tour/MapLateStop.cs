/*
 * Walks the map of a player who has passed stage 1_2_12, from the finds and the difficulty choice
 * to the team and the chapter picker. It then opens the lending panel directly, shows an
 * invitation, and ends with the reward that lending earns over time.
 */
namespace Velmora.Tools.Tour;

/// <summary>The map and its side screens for a player who is well on the way.</summary>
public sealed class MapLateStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich, it => it.PassScenes("1_2_12"));
        Click("Adventure");
        // The first chapter drops no catalyst; the second's boss does.
        Click("NextChapter");
        Click("Finds");
        Click("Catalyst[0]");
        Look("CatalystWays");
        Click("CatalystInfoTipPanel/Close");
        Look("Finds");
        Click("Close");
        Look("Forks");
        Click("1_2_12");
        Look("Supports");
        Click("ChooseDifficulty");
        Click("Variant[1]");
        Look("Difficulty");
        Click("Confirm");
        Click("ToTeam");
        Look("TeamWithSupport");
        Click("Back");
        Click("Chapters");
        Click("Episode/'Ten Beacons'");
        Look("Chapters");
        Click("Chapter/'Foundry'");
        Look("ShortRoad");
        Click("Home");

        SupportFriendPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
        Click("Auto");
        AddFromList("RoleListUIControl/Card[0]");
        Look("Lending");
        Click("Home");

        // The container must be there by now, and must hold at least one support for the Captain's
        // job, since the first is taken by index.
        var lent = GameControl.Instance.AccountManager.SupportFriendManager.BattleSupportDataContainer!;
        SupportInviteMessageCheckBox.ShowInviteMessageCheckBox(
            lent.GetSupportRolesByJob(SupportJobType.Captain)[0],
            null
        );
        Look("Invite");
        Click("Cancel");

        Server.EditAccount(it =>
        {
            // The lending record is stored apart from the account, under the account's ID, so it
            // is put back explicitly after its earnings are raised.
            var lending = StoredLending.Of(it.Database, it.Account);
            lending.Earnings.AddJobCount(SupportJobType.Captain, 10);
            lending.Earnings.AddJobCount(SupportJobType.Medic, 5);
            it.Database.Put(it.Account.ID, lending);
        });
        // One full reward period has to pass before the reward box appears, which it does without
        // a click.
        Skip(TimeSpan.FromHours(AccountSupportInfo.RewardPeriodHour));
        See("SupportRewardMessageBox");
        Look("LendingReward");
    }
}
