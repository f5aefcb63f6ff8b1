/*
 * Opens shared boxes one after another by direct calls, with no lobby or account prepared.
 * LookAndClick records each box and presses one of its buttons before the next is shown. The two
 * passing notices at the end have no button, so they are caught by stopping time instead.
 */
namespace Velmora.Tools.Tour;

/// <summary>The boxes and notices that every screen shares.</summary>
public sealed class BoxesStop : TourStop
{
    /// <summary>
    /// The space at the end keeps the sentences apart when eight copies are joined for the long
    /// message.
    /// </summary>
    private const string Sentence = "The beacon is lit again, and the road to the marsh lies open. ";

    protected override void Visit()
    {
        Start();
        MessageBox.ShowMessage(string.Concat(Enumerable.Repeat(Sentence, 8)));
        LookAndClick("LongMessage", "MessageBox/OK");
        MessageBox.ShowTitleIconCheckBox("UI/Icons/Gift", "A gift", Sentence, null);
        LookAndClick("IconQuestion", "MessageBox/Cancel");
        TitleMessageBox.ShowTitle2Message("Well done", Sentence, "Pip is almost impressed.");
        LookAndClick("TitledNotice", "TitleMessageBox/Close");
        InputBox.ShowInput("Your name", "Up to 12 characters.", "Rook", null, 12);
        LookAndClick("Input", "InputBox/Confirm");
        InputBox.ShowBigInput("Your greeting", "Other Captains see it on your card.", "", null, 50);
        LookAndClick("BigInput", "InputBox/Cancel");

        TitleRewardBox.ShowTitleMessage("Rewards", Sentence, Rewards(3));
        LookAndClick("Rewards", "TitleRewardBox/Close");
        ItemListMessageBox.ShowMessage("Sell these?", "They cannot be bought back.", Rewards(18).Items, true, null);
        LookAndClick("LongItemList", "ItemListMessageBox/Cancel");

        // Both notices are raised together and given half a second to appear; Time.Scale then goes
        // to 0 so that they hold still for the look.
        ButtomPopupMessage.ShowMessage("There are not enough Coins.");
        FloatingUpMessage.ShowMessage("Connected again");
        Pass(0.5);
        Time.Scale = 0;
        Look("Notices");
    }

    /// <summary>
    /// Takes the first rows of the item table, 250 of each; a table shorter than count simply gives
    /// fewer. The item list box uses Items alone, so IsReactorCritical matters only to the reward
    /// box.
    /// </summary>
    private static DropResult Rewards(int count) =>
        new()
        {
            Items =
            [
                .. ItemStaticData
                    .Rows.Take(count)
                    .Select(row => new DropItem
                    {
                        Item = new() { StaticID = row.ID, Count = 250 },
                    }),
            ],
            IsReactorCritical = true,
        };

    private void LookAndClick(string screen, string button)
    {
        Look(screen);
        Click(button);
    }
}
