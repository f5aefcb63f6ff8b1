namespace Velmora.Client.Tests;

/// <summary>A test of what the session root drives over time, logged in to the test's account and scripted server.</summary>
public abstract class SessionRootTest : ManagerTest
{
    protected SessionRootTest()
    {
        GameControl.Instance.AccountManager.AccountData = Account;
        GameControl.Instance.AccountManager.HttpManager.HttpClient = Server;
    }

    public override void Dispose()
    {
        GC.SuppressFinalize(this);
        SharedState.Reset();
        base.Dispose();
    }

    protected static void RunFor(int seconds)
    {
        for (int second = 0; second < seconds; second++)
            MainLoop.Step(1);
    }
}
