using System.Text;
using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Hosting;

/// <summary>
/// Logs a new player in on a database of its own, which is thrown away, so that the first real login finds the way
/// through making, admitting and writing out an account compiled: the game's title waits on that answer.
/// </summary>
internal static class LoginWarmUp
{
    private const string Player = "warm-up";

    /// <summary>
    /// Returns whether the login was answered with an account, as it is on a sound server. A machine with no room for
    /// the scratch database only goes without: the server serves as well, a little slower at first.
    /// </summary>
    public static bool Run(ServerOptions inOptions, string inOrigin)
    {
        try
        {
            return LogIn(inOptions, inOrigin);
        }
        catch (Exception problem)
            when (problem is IOException or UnauthorizedAccessException or InvalidDataException or SqliteException)
        {
            DLogger.Error($"The login warm-up was skipped: {problem.Message}");
            return false;
        }
    }

    /// <summary>Beside the server's own database, named after it, so that it is as private as that is.</summary>
    public static string FolderOf(ServerOptions inOptions) => Path.GetFullPath(inOptions.Database) + ".warm-up";

    private static bool LogIn(ServerOptions options, string origin)
    {
        // One that a server left behind as it was stopped goes first.
        var folder = new DirectoryInfo(FolderOf(options));
        if (folder.Exists)
            folder.Delete(recursive: true);
        folder.Create();
        try
        {
            using var database = new ServerDatabase(Path.Combine(folder.FullName, "velmora.db"));
            var router = new RequestRouter(database, options with { Database = database.Location });
            var version = database.Transact(() => ServerSetting.Of(database)).Bulletin.AvailableVersions;
            var answer = router.Answer(Encoding.UTF8.GetBytes(LoginOf(version.FirstOrDefault() ?? "")), origin);
            return JObject.Parse(answer)[AccountInfo.AID] is JValue { Value: string };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string LoginOf(string version) =>
        new JObject
        {
            [RouteEnvelope.DataKey] = new LoginInfo
            {
                LoginType = ELoginType.DeviceID,
                LoginID = Player,
                Version = version,
            }.ToJson(),
            [RouteEnvelope.RouteKey] = AccountRoutes.Login.Name,
        }.ToWireText();
}
