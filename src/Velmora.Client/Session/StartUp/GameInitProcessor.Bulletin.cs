/*
 * Fetches the server's bulletin and judges from it whether the player may go on to the login.
 * LoadBulletin queries it, and queries again if this version is sent to another server.
 * ProcessBulletin does the judging later, once CoInit has loaded the content, because its messages
 * need the texts. The answer itself is kept by the root's AccountManager, and the clock difference
 * here, so LoadBulletin has to finish first.
 */
namespace Velmora.Client.Session.StartUp;

public sealed partial class GameInitProcessor
{
    /// <summary>Written out here, since the bulletin comes before the texts.</summary>
    public const string FirstNetworkError = "Server or network error please try again!";

    private const string NoBulletinError = "嚴重錯誤查詢Bulletin不應該有Error ";
    private const double ClockToleranceMinutes = 4;

    /// <summary>How far our clock is from the server's, in minutes.</summary>
    public double BulletinTimeDiffSecond { get; private set; }

    private static BulletinInfo? Bulletin => Root.AccountManager.BulletinInfo;

    public static void ProcessHaveNewVersion() =>
        MessageBox.ShowMessage(LocalizationText.GetText("UI_VersionError"), _ => OpenNewVersionPage());

    public static void OpenNewVersionPage() =>
        GameControl.OpenURL(GameControl.ResolveLink(Bulletin?.NewVersionURL ?? ""));

    /// <summary>
    /// Has the shape that NetErrorCallback asks for and uses none of the arguments. It does not
    /// invoke inCallback, so a bulletin query that ends here leaves ProcessLoadBulletin waiting.
    /// </summary>
    public static void OnFirstNetError(
        string inURL,
        byte[] inBody,
        Dictionary<string, string> inHeaders,
        Reply<JObject> inCallback
    ) => FailToTitle(FirstNetworkError);

    /// <summary>Follows one redirect at the most.</summary>
    public IEnumerator LoadBulletin()
    {
        // Set before the first query, so that a failure there shows the fixed message instead of
        // one that needs the texts.
        Root.AccountManager.HttpManager.NetErrorCallback = OnFirstNetError;
        yield return ProcessLoadBulletin();
        if (FindRedirect(Bulletin!) is not { } address)
            yield break;

        Log.Info($"Server Bulletin Version設定{App.Version} 進行server重導To :{address} 重新LoadBulletin ");
        // The second answer overwrites the patch domain, catalog name and clock difference of the
        // first, so what follows goes by the new server.
        NetworkSetting.ResetServerURL(address);
        yield return ProcessLoadBulletin();
    }

    /// <summary>After a failure it waits until the return to the title stops it.</summary>
    public IEnumerator ProcessLoadBulletin()
    {
        var isLoaded = false;
        Root.AccountManager.QueryBulletinInfo(
            (error, result) =>
            {
                // The title screen's message tells the player that the server could not be reached.
                if (error is not null || result is null)
                {
                    Log.Error(NoBulletinError);
                    FailToTitle(FirstNetworkError);
                    return;
                }

                // Indexing needs at least one patch domain in the list. These static values are in
                // place before CoLoadContent starts the patch step.
                GameResourceLoader.NewPatchDomainName = result.Info.PatchDomainList[0];
                GameResourceLoader.NewCatalogName = result.Info.NewCatalogName;
                // The sign is dropped, so a clock that is fast counts like one that is slow: 12:00
                // here against 12:05:30 there gives 5.5, which is over the tolerance of 4.
                BulletinTimeDiffSecond = Math.Abs((TimeHelper.NowTime - result.ServerTime).TotalMinutes);
                isLoaded = true;
            }
        );
        yield return Wait.Until(() => isLoaded);
    }

    /// <summary>True when the player may log in. Otherwise a message says why not.</summary>
    public bool ProcessBulletin()
    {
        // The cases are tried from the top, so the first obstacle decides the message: clock, then
        // version, then maintenance. An outdated client is therefore told to update even while the
        // server is closed. The clock matters only if the server asks for the check.
        switch (Root.AccountManager.BulletinInfoResult)
        {
            case null:
                Log.Error(NoBulletinError);
                FailToTitle(GameServerErrorControl.NetworkErrorMessage);
                return false;
            case { IsCheckTime: true } when BulletinTimeDiffSecond >= ClockToleranceMinutes:
                MessageBox.ShowMessage(LocalizationText.GetText("UI_ServerClientTimeNotMatch"), _ => App.Quit());
                return false;
            case { Info: var info } when !info.IsVersionAvailable(App.Version):
                Log.Info(
                    $"目前[{App.Version}]版本無法使用 Server版本為:[{info.AvailableVersions.FirstOrDefault()}] 將要跳轉去下載新的版本"
                );
                ProcessHaveNewVersion();
                return false;
            case { Info.IsOpen: false }:
                GameServerErrorControl.OnServerMaintain();
                return false;
            case { Info: var info }:
                Log.Info($"時區  UTC+{info.TimeOffset}  TimeHelper:{TimeHelper.TimeZoneUtcOffset}");
                return true;
        }
    }

    /// <summary>
    /// The two lists run in parallel: the position of this version in the first picks the address
    /// in the second. A version in second place with only one address listed gives null, as does a
    /// version that is not listed, and null means no redirect.
    /// </summary>
    private static string? FindRedirect(BulletinInfo bulletin)
    {
        var index = bulletin.RedirectVersionList.IndexOf(App.Version);
        var address = bulletin.RedirectURLList.ElementAtOrDefault(index);
        if (index < 0)
            Log.Info($"Bulletin Redirect Version設定:{bulletin.RedirectVersion} 沒有在設定中:{App.Version}");
        else if (address is null)
            Log.Info($"Bulletin Redirect URL設定:{bulletin.RedirectURL} Index錯誤:{index} 沒有進行重導");
        return address;
    }
}
