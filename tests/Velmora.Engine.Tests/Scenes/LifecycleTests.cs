/*
 * Checks the order in which components are created, enabled, updated, disabled and destroyed, also
 * when a handler changes the tree in the middle of such a pass. Each Probe reports its calls
 * through Note into one shared list, as the object's name and the call. Calls() joins that list
 * and empties it, so an assertion sees only what came after the last reading. WhenDisabled and
 * WhenTold let a test step in while the engine is still going through the objects.
 */
namespace Velmora.Engine.Tests.Scenes;

public sealed class LifecycleTests : StageTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void CallsComeInOrderAndDestroyWaitsForTheEndOfTheFrame()
    {
        var probe = NewProbe("a");
        // Creating and enabling happen within Add, before any frame, while the start call waits
        // for the first frame.
        Assert.Equal("a.create a.enable", Calls());
        Step();
        probe.SceneObject.Destroy();
        Assert.True(probe.IsAlive);
        Step();
        // Destroy only marks the object: the second frame still updates the probe before it is
        // disabled and destroyed.
        Assert.Equal("a.start a.update a.late a.update a.late a.disable a.destroy", Calls());
        Assert.False(probe.IsAlive || probe.SceneObject.IsAlive);
    }

    [Fact]
    public void HidingReachesDescendantsAtOnceAndLeavesTheirOwnFlags()
    {
        var parent = NewProbe("p").SceneObject;
        var child = NewProbe("c", parent);
        // The parent's flag is already off when the child hears of it. A failed assertion in here
        // would be logged as an error and not thrown, and the check at the end of StageTest would
        // then fail the test.
        child.WhenDisabled = () => Assert.False(parent.IsActive);
        Calls();
        parent.SetActive(false);
        Assert.True(child.SceneObject is { IsActive: true, IsActiveInHierarchy: false });
        child.WhenDisabled = null;
        parent.SetActive(true);
        Assert.Equal("p.disable c.disable p.enable c.enable", Calls());
    }

    [Fact]
    public void HidingTheParentFromAChildsDisableCallDisablesEachOnce()
    {
        var parent = NewProbe("p").SceneObject;
        var child = NewProbe("c", parent);
        NewProbe("g", child.SceneObject);
        NewProbe("s", parent);
        child.WhenDisabled = () => parent.SetActive(false);
        Calls();

        child.SceneObject.SetActive(false);
        Step();
        // Hiding c calls its handler first, which hides p from within. That inner pass disables p
        // and s and leaves out c, which has been told, and g is reached last. None is told twice.
        Assert.Equal("c.disable p.disable s.disable g.disable", Calls());
        parent.SetActive(true);
        // The child was also hidden by its own flag, so it and g stay hidden when the parent comes
        // back.
        Assert.Equal("p.enable s.enable", Calls());
    }

    [Fact]
    public void ShowingAgainFromADisableCallLeavesEverythingRunning()
    {
        var parent = NewProbe("p");
        var child = NewProbe("c", parent.SceneObject);
        // The parent is shown again before the child has been told that it was hidden. Whatever
        // calls that leads to, both must end up enabled.
        parent.WhenDisabled = () => parent.SceneObject.SetActive(true);
        parent.SceneObject.SetActive(false);
        parent.WhenDisabled = null;
        Assert.True(parent.IsActiveAndEnabled && child.IsActiveAndEnabled);
    }

    [Fact]
    public void AFailingCallIsLoggedAndStopsNoOther()
    {
        var parent = NewProbe("p");
        NewProbe("c", parent.SceneObject);
        parent.WhenDisabled = () => throw new InvalidOperationException("broken");
        parent.SceneObject.SetActive(false);
        // Taking the error also empties the list, without which the teardown would fail this test.
        Assert.Contains("broken", TakeError());
        Assert.EndsWith("c.disable", Calls());
    }

    [Fact]
    public void ABroadcastGoesDepthFirstPastHiddenObjectsAndSurvivesItsReceivers()
    {
        var root = NewProbe("r").SceneObject;
        var first = NewProbe("a", root);
        // Only the component is disabled here, not its object, so it still receives the broadcast.
        // The object named hidden is inactive and is passed over.
        NewProbe("aa", first.SceneObject).Enabled = false;
        NewProbe("hidden", root).SceneObject.SetActive(false);
        var doomed = NewProbe("doomed", root).SceneObject;
        var last = NewProbe("b", root).SceneObject;
        // Destroys a later receiver while the broadcast is under way: doomed must get no news, and
        // b, which follows it, must still get its own.
        first.WhenTold = doomed.DestroyNow;
        Calls();

        root.Broadcast("OnNews", 7);
        Assert.Equal("r.7 a.7 doomed.disable doomed.destroy aa.7 b.7", Calls());
        last.SendUp("OnNews", 8);
        Assert.Equal("b.8 r.8", Calls());
    }

    [Fact]
    public void LoadingASceneKeepsOnlyTheSurvivors()
    {
        var (kept, lost) = (NewProbe("kept"), NewProbe("lost"));
        kept.SceneObject.SurvivesSceneLoad = true;
        lost.WhenDisabled = () => Assert.True(Scene.IsUnloading);
        // The load is carried out in the next frame, so the Step is needed before the roots are
        // read. Stage does not survive it either.
        Scene.Load(OneScene.Address);
        Step();
        Assert.Equal(["kept", "Next"], Scene.Roots.Select(root => root.Name));

        Scene.Load("Nowhere");
        Step();
        Assert.Contains("Nowhere", TakeError());
        // A load that fails leaves the address of the scene that was loaded before.
        Assert.Equal(OneScene.Address, Scene.Address);
    }

    [Fact]
    public void MovingToAnotherParentCanKeepTheWorldPlace()
    {
        var turned = new SceneObject
        {
            LocalPosition = new(100, 0, 0),
            LocalRotation = 90,
            LocalScale = new(2),
        };
        var child = new SceneObject("", turned) { LocalPosition = new(10, 0, 0) };
        child.SetParent(null, keepWorldPlace: true);
        // The child's offset of 10 is doubled to 20 by the scale, turned by 90 degrees to (0, 20)
        // and moved by 100, which gives (100, 20). Without a parent, its local values have to hold
        // the whole of that, with the rotation and the scale.
        Assert.Equal(
            (100, 20, 90, 2),
            (
                MathF.Round(child.LocalPosition.X),
                MathF.Round(child.LocalPosition.Y),
                child.LocalRotation,
                child.LocalScale.X
            )
        );
    }

    /// <summary>
    /// Note has to be set in the callback of Add, because OnCreate and OnEnable already use it
    /// before Add returns.
    /// </summary>
    private Probe NewProbe(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add<Probe>(probe => probe.Note = call => calls.Add($"{name}.{call}"));

    private string Calls()
    {
        var all = string.Join(' ', calls);
        calls.Clear();
        return all;
    }

    private sealed class Probe : Component
    {
        public Action<object> Note = null!;
        public Action? WhenDisabled,
            WhenTold;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnDisable()
        {
            Note("disable");
            WhenDisabled?.Invoke();
        }

        /// <summary>
        /// Called by its name through Broadcast and SendUp, so renaming it would silence those
        /// tests' probes.
        /// </summary>
        private void OnNews(object news)
        {
            Note(news);
            WhenTold?.Invoke();
        }
    }

    /// <summary>
    /// Answers for one address alone and gives a scene whose root is named Next.
    /// </summary>
    private sealed class OneScene : IAssetLoader
    {
        public const string Address = "LifecycleScene";

        public Type AssetType => typeof(SceneObject);

        public bool Serves(AssetAddress address) => address.Path == Address;

        public object Load(AssetAddress address) => SceneObject.Prototype("Next");
    }
}
