/*
 * Opens the frame and background choosers, partly by clicks and partly by calling ShowPanel. The
 * background chooser is shown twice, before and after backgrounds are granted, with a server edit
 * and a restart between.
 */
namespace Velmora.Tools.Tour;

/// <summary>The frame chooser with its notice for an unowned frame, the background chooser empty and filled, and a guild's frames.</summary>
public sealed class FramesStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("Frame001", 1);
                it.SetCount("Frame003", 1);
            }
        );
        BackgroundPanel.ShowPanel(null, null, null);
        Settle();
        Look("NoBackgrounds");
        Click("BackgroundPanel/Close");
        DoubleClick("Profile");
        Click("ChangeFrame");
        Look("Frames");
        Click("ChangeFramePanel/Frame[2]");
        Look("Unacquired");
        Click("FrameCheckBox/OK");
        Click("ChangeFramePanel/Close");
        Server.EditAccount(it =>
        {
            foreach (var id in new[] { "BG_Lobby", "BG_City", "BG_Marsh", "BG_Glass" })
                it.SetCount(id, 1);
        });
        Restart();
        TouchTitle();
        // The item is looked up in the client's own account, so this works only after the restart
        // has loaded the granted backgrounds.
        BackgroundPanel.ShowPanel(null, GameControl.Account.ItemContainer.GetItemDataByStaticID("BG_Marsh"), null);
        Settle();
        Look("Backgrounds");
        Click("BackgroundPanel/Close");
        // The guild is made on the spot, so the player need not belong to one.
        ChangeGuildFramePanel.ShowPanel(null, new GuildInfo { Name = "Lanternwatch" }, null);
        Settle();
        Look("GuildFrames");
    }
}
