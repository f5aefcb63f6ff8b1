namespace Velmora.Client.Tests;

/// <summary>A test of managers: a hub that is logged in to an empty account, against a scripted server.</summary>
public abstract class ManagerTest : GameTest
{
    protected ManagerTest()
    {
        Preferences.DeleteAll();
        Hub = new() { AccountData = new() { Info = { _id = "a1", CUID = 1001 } } };
        Hub.HttpManager.HttpClient = Server;
        Hub.HttpManager.OnShowLoading = (route, _) => Covered.Add(route);
        Hub.DataUpdateAction = Broadcasts.Add;
    }

    public AccountManager Hub { get; }
    public AccountData Account => Hub.AccountData!;
    public ScriptedServer Server { get; } = new();

    /// <summary>The data of every update that screens were told of.</summary>
    public List<object?> Broadcasts { get; } = [];

    /// <summary>The routes that showed the loading cover.</summary>
    public List<string> Covered { get; } = [];
}
