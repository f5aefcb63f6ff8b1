/*
 * Runs the login warm-up over the remains of an interrupted one and checks that it succeeds,
 * removes its scratch folder and adds no account to the real database.
 */
namespace Velmora.LocalServer.Tests.Hosting;

public sealed class LoginWarmUpTests : RouteTest
{
    [Fact]
    public void TheWarmUpLogsInOnAScratchDatabaseAndLeavesNeitherItNorAnAccountBehind()
    {
        var options = new ServerOptions { Database = Database.Location };
        var left = Directory.CreateDirectory(LoginWarmUp.FolderOf(options));
        // Plain text, not a database, so the warm-up cannot simply open it.
        File.WriteAllText(Path.Combine(left.FullName, "velmora.db"), "what a server stopped midway left");

        var isLoggedIn = LoginWarmUp.Run(options, Origin);

        Assert.True(isLoggedIn);
        Assert.Empty(Database.Transact(() => Database.AllAccounts()));
        Assert.False(Directory.Exists(left.FullName));
    }
}
