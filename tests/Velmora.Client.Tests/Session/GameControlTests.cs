/*
 * Covers the life of the session root and the helpers that hang on it: finding a session from the
 * scene tree, opening links, broadcasting updates and chaining callbacks. Reading
 * GameControl.Instance creates the root, and destroying its SceneObject puts the game into
 * shutdown, after which the static accessors have to answer without a root. Listener serves both
 * as a receiver of broadcasts and as a component whose session is looked up.
 */
using Velmora.Harness;

namespace Velmora.Client.Tests.Session;

public sealed class GameControlTests : HeadlessGame
{
    [Fact]
    public void TheRootIsMadeOnDemandButNeverAgainDuringShutdown()
    {
        // These reads come before the first use of Instance, and the empty scene proves that
        // asking for the state does not create the root.
        Assert.False(GameControl.IsGameReady);
        Assert.Null(GameControl.AccountData);
        Assert.Empty(Scene.Roots);

        // Instance creates the root here just to destroy it. The next read has to give null
        // instead of building another one.
        GameControl.Instance.SceneObject.DestroyNow();

        Assert.Null(GameControl.Instance);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void ARoomsBattleIsKeptByTheSessionAndReadsAsNoneDuringShutdown()
    {
        // Written through the session and read back through the static class, which shows that the
        // static member keeps no copy of its own.
        GameControl.Instance.Session.RoomBattles.RTALastRoomID = "r1";
        RTABattleNetControl.BattleEndCallback = (_, _) => { };
        Assert.Equal("r1", RTARoomNetControl.LastRoomID);

        GameControl.Instance.SceneObject.DestroyNow();
        // Setting a callback with no root left must not throw, since screens may still clear
        // theirs while closing.
        RTABattleNetControl.BattleEndCallback = null;

        Assert.Equal(
            ("", null, null),
            (RTARoomNetControl.LastRoomID, RTARoomNetControl.Instance, PVPBattleNetControl.StartBattleInfo)
        );
    }

    [Fact]
    public void ACardWorksWithTheSessionOfTheScreenThatHoldsIt()
    {
        // This session differs from the root's own, so Assert.Same can tell which of the two was
        // found.
        var handed = new GameSession(GameControl.Instance);
        var screen = new SceneObject("screen").Add<HoldingScreen>();
        screen.Session = handed;
        // The card sits two levels below the screen, so the lookup has to climb past the list. The
        // button has no screen above it and falls back to the root's session.
        var card = new SceneObject("card", new SceneObject("list", screen.SceneObject)).Add<Listener>();
        var button = new SceneObject("button").Add<Listener>();

        Assert.Same(handed, card.Session);
        Assert.Same(GameControl.Instance.Session, button.Session);
    }

    private sealed class HoldingScreen : SessionScreen;

    [Theory]
    [InlineData("https://example.test/news?a=1", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("mailto:a@example.test", false)]
    public void OnlyWebAddressesAreOpened(string address, bool isOpened)
    {
        // A refused address is logged with its text, and the error has to be announced before the
        // call that causes it.
        if (!isOpened)
            ExpectError(address);

        GameControl.OpenURL(address);

        Assert.Equal(isOpened ? 1 : 0, Device.Opened.Count);
    }

    [Fact]
    public void AnUpdateGoesDepthFirstToWhatIsShownAndBearsReceiversThatChangeTheTree()
    {
        List<string> heard = [];
        SceneObject Node(string name, SceneObject? parent, Action? act = null)
        {
            var node = new SceneObject(name, parent);
            // The name is noted before act runs, so a receiver that changes the tree is still in
            // the list itself.
            node.Add<Listener>().Heard = data =>
            {
                heard.Add(name + data);
                act?.Invoke();
            };
            return node;
        }

        var root = Node("root", null);
        // Destroys a later sibling in mid-broadcast, so "doomed" must not be heard although it was
        // there at the start.
        var first = Node("first", root, () => root.Find("doomed")!.DestroyNow());
        // Disabling the component does not silence it, while the inactive "hidden" node below cuts
        // off itself and its child "inner".
        Node("disabled", first).Get<Listener>()!.Enabled = false;
        Node("doomed", root);
        Node("inner", Node("hidden", root)).Parent!.SetActive(false);
        Node("last", root, () => _ = new SceneObject("new", root));

        DataUpdateListenerHelper.FireUIDataUpdate(root, "!");
        // A null target is ignored, so no entry ends in a question mark.
        DataUpdateListenerHelper.FireUIDataUpdate(null, "?");

        Assert.Equal(["root!", "first!", "disabled!", "last!"], heard);
    }

    [Fact]
    public void AChainWaitsForEachStepAndBearsASignalTooMany()
    {
        var chain = new EngineCallbackWrapper();
        var log = "";
        // The first step signals from inside itself, so the second runs at once and the log is
        // "ab". The second gives no signal, and the third waits for one.
        chain.Enqueue(() =>
        {
            log += "a";
            chain.OnNext();
        });
        chain.Enqueue(() => log += "b");
        chain.Enqueue(() => log += "c");

        chain.RunAllAction();
        Assert.Equal("ab", log);
        chain.OnNext();
        // The signal before this one ran the last step. This one finds the queue empty and has to
        // do nothing.
        chain.OnNext();

        Assert.Equal("abc", log);
    }

    private sealed class Listener : Component, IDataUpdateListener
    {
        public Action<object?>? Heard { get; set; }

        public void OnDataUpdateEvent(object? inData) => Heard?.Invoke(inData);
    }
}
