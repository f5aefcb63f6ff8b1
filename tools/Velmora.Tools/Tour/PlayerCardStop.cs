/*
 * Walks the lobby from the daily gifts to the statuses and the player's own card, then feeds the
 * open panels data made up on the spot. The later boxes are shown by direct calls, so no battle is
 * fought for them.
 */
namespace Velmora.Tools.Tour;

/// <summary>The players' cards, the account's statuses, and the boxes that follow a battle.</summary>
public sealed class PlayerCardStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(adjust: it =>
            ServerStatusStaticData
                .GetStaticDataList(["MonthCard", "CoinTonic", "ExpTonic", "GiftSeason", "RichSeams", "GoodStanding"])
                .ForEach(row => it.AddStatus(row))
        );
        Look("DailyGifts");
        Click("AccountStatusDayPanel/Close");
        Click("Statuses");
        Look("Statuses");
        Click("Close");

        Click("Profile");
        Look("Own");
        // A neighbour's card is read from the server's database, then given 14 and 50 wide letters
        // to try the panel's room for text.
        var longest = Server.Read(database =>
            ServerWorld.CardOf(database.FindAccount(ServerWorld.NeighbourCUIDs.Last())!)
        );
        (longest.Name, longest.Dialog) = (new('W', 14), new('W', 50));
        Find<PlayerInfoPanel>().SetData(longest);
        Look("Longest");
        (longest.Name, longest.Dialog) = (
            "Wren\U0001F600\u2764\uFE0F\U0001F409",
            "\U0001F468\u200D\U0001F469\u200D\U0001F467 \u2605"
        );
        Find<PlayerInfoPanel>().SetData(longest);
        Look("Emoji");
        Click("Close");

        // Emptied in the game's own account, not on the server, just before the panel is shown.
        GameControl.Account.StatusContainer.List.Clear();
        AccountStatusPanel.Show();
        Look("NoStatuses");
        Click("Close");

        // Pairs the account as it stands with an old level of 14, which gives the box a rise to
        // tell of.
        var rankUp = new ServerBaseResult
        {
            AccountInfo = GameControl.Account.Info,
            ClientOldData = { AccountInfo = new() { LV = 14 } },
        };
        RankUpTitleMessageBox.ShowPanel(LobbyStageControl.LobbyTopCanvas, rankUp, null);
        Look("RankUp");
        Click("Close");
        Look("RankUpEnergy");
        Click("ExpandCountPopUp/OK");
        StageUnlockMessageBox.ShowTitleMessage("A new road", "The way to Mirelight Marsh is open.");
        Look("StageUnlock");
    }
}
