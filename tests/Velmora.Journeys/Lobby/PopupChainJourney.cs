/*
 * Follows the chain of popups and server steps that runs on entering the lobby, and the news and
 * patch screens that belong to it. HasChainEnded takes the lobby's update timer as its sign, and
 * the count of status queries shows whether the chain's server step has run. The platform, the
 * gift and any refusal must be set up before the lobby starts, because the chain begins with it.
 */
namespace Velmora.Journeys.Lobby;

public sealed class PopupChainJourney : HeadlessGame
{
    private static readonly Route Query = ServerStatusRoutes.Query;

    /// <summary>
    /// The timer counts as released when its next update is due within a second; while the chain is
    /// running it lies further off.
    /// </summary>
    private static bool HasChainEnded =>
        LobbyStageControl.Instance!.LobbyMainUIControl.UpdateTimer.NextUpdateTime <= Time.Real + 1;

    [Fact]
    public void TheNewsAndTheDaysGiftComeOneAtATimeAndOnlyOnce()
    {
        // On the desktop the news do not open by themselves, so this test needs another platform.
        App.Platform = EAppPlatform.Android;
        StartInLobby(adjust: GiveDailyGift);
        See("AnnouncementPanel");
        Pass(3);
        // While the news are open the chain waits: the status has not been queried, and the gift
        // comes after Close.
        Assert.Equal((false, 0), (HasChainEnded, Server.Requests(Query).Count));

        Click("AnnouncementPanel/Close");
        Click("AccountStatusDayPanel/Close");
        Pass(3);
        Assert.Equal((true, 1), (HasChainEnded, Server.Requests(Query).Count));
        Assert.False(IsShown("AnnouncementPanel") || IsShown("AccountStatusDayPanel"));
    }

    [Fact]
    public void AFailedStepOrAMissingTemplateLetsTheChainGoOn()
    {
        ExpectError("ServerError");
        // The refusal covers just the start, when the chain asks. The one failed query must not be
        // repeated or stop the chain.
        using (Server.Refuse(Query))
            StartInLobby(adjust: GiveDailyGift);
        Pass(3);
        Assert.Equal((true, 1), (HasChainEnded, Server.Requests(Query).Count));

        var wentOn = false;
        // A template that does not exist must still call back, or a chain waiting for the panel
        // would stand still, and the loading screen must be gone.
        Panels.Open<AnnouncementPanel>(LobbyStageControl.LobbyTopCanvas, "No/Such", inOnMissing: () => wentOn = true);
        Settle();
        Assert.Equal((true, false), (wentOn, LoadingUI.IsShow));
    }

    [Fact]
    public async Task OnTheDesktopTheNewsOpenInTheBrowserInstead()
    {
        StartInLobby();
        Assert.Equal((true, false), (HasChainEnded, IsShown("AnnouncementPanel")));
        Click("News");
        Click("OpenWebPage");
        using var browser = new HttpClient();
        // The page is fetched from the very address that the game handed to the device, so a wrong
        // link fails here.
        Assert.Contains("Beacon", await browser.GetStringAsync(Assert.Single(Device.Opened)));
    }

    [Fact]
    public void WhenTheBrowserDoesNotOpenTheGameSaysNothingAndLeavesTheClipboard()
    {
        StartInLobby();
        Device.CanOpen = false;
        // A mark of the player's own in the clipboard shows whether the game overwrites it when
        // the browser fails.
        Device.Clipboard = "mine";
        Click("News");
        Click("OpenWebPage");
        Settle();
        Assert.False(IsShown("ButtomPopupMessage"));
        Assert.Equal("mine", Device.Clipboard);
    }

    [Fact]
    public void ThePatchPanelFillsWhileARealDownloadRuns()
    {
        var source = Path.Combine(App.DataFolder, "source");
        foreach (var folder in "abcd")
            File.WriteAllText(
                Path.Combine(Directory.CreateDirectory(Path.Combine(source, $"{folder}")).FullName, "Word.txt"),
                "new"
            );
        using var patches = new FileServer(Path.Combine(App.DataFolder, "published"));
        using var secondHalf = new ManualResetEventSlim();
        Packer.Pack(source, Path.Combine(App.DataFolder, "published"), "catalog_001");
        // Wait holds the answer for the last folder until secondHalf is set. It then returns true
        // and the file is served; after two minutes without the signal it returns false and the
        // file is refused, so a broken test does not hang.
        patches.Refuses = file =>
            file.StartsWith("content-d", StringComparison.Ordinal) && !secondHalf.Wait(TimeSpan.FromMinutes(2));
        // The address must be in the bulletin before the game starts, since the start reads from
        // it where the patches are.
        Server.EditBulletin(info => info.PathDomain = patches.Url);

        Start(EAccountState.PastPrologue);
        AwaitDownload(() => PatchControl.NowLoadCount == 2);
        TouchTitle();
        // At a count of 2 the bar must stand at half, and the chain must wait for the patch.
        Assert.Equal((0.5f, false), (Find<PatchLoadingPanel>().ProgressBar.FillAmount, HasChainEnded));

        secondHalf.Set();
        AwaitDownload(() => !IsShown("PatchLoadingPanel"));
        // The steps after the patch may ask the server, as the lent Wardens' reward does.
        Settle();
        Assert.Equal(("new", true), (ContentFiles.ReadText("d/Word.txt"), HasChainEnded));
    }

    private static void GiveDailyGift(Ledger ledger) =>
        ledger.AddStatus(ServerStatusStaticData.GetStaticData("MonthCard")!);

    // Virtual time does not wait for a background download.
    private void AwaitDownload(Func<bool> isDone) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Each round moves the game on one step, so that it takes in what has been
                    // downloaded before the condition is asked.
                    Pass();
                    return isDone();
                },
                TimeSpan.FromMinutes(2)
            )
        );
}
