/*
 * Checks what cloning a scene object does with the fields of its components, and how the two kinds
 * of listener on a button behave. Widget has fields of different kinds, and NewWidget puts it on
 * the stage with a button inside it. The cloning tests fill a source, clone it and compare the
 * two, by their fields or by clicking the copy's button.
 */
namespace Velmora.Engine.Tests.Scenes;

public sealed class CloningTests : StageTest
{
    [Fact]
    public void AClonesButtonCallsTheClonesComponent()
    {
        // The outsider is not under the widget's object, so it is not cloned, and the copy's
        // binding must go on calling the same one.
        var (source, outsider) = (NewWidget(), new SceneObject().Add<Widget>());
        var runTimeCalls = 0;
        source.Button!.Clicked.Bind(source.Add, 5);
        source.Button.Clicked.Bind(outsider.Add, 1);
        source.Button.Clicked.AddListener(() => runTimeCalls++);

        var copy = source.Clone(Stage);
        Click(copy.Button!.SceneObject);
        // A binding to the source's own component now calls the copy's, hence 0 and 5. The
        // listener added at run time is not carried over, so its count stays 0.
        Assert.Equal((0, 5, 1, 0), (source.Total, copy.Total, outsider.Total, runTimeCalls));
    }

    [Fact]
    public void TheTwoKindsOfListenerAreSwitchedOffApart()
    {
        var widget = NewWidget();
        var clicked = widget.Button!.Clicked;
        clicked.Bind(widget.Add, 1);
        clicked.AddListener(() => widget.Add(10));
        clicked.AreBindingsEnabled = false;
        clicked.Invoke();
        clicked.AreBindingsEnabled = true;
        clicked.RemoveAllListeners();
        clicked.Invoke();
        // The first call reaches only the added listener, for 10, and the second only the binding,
        // for 1. RemoveAllListeners therefore leaves bindings in place.
        Assert.Equal(11, widget.Total);
        // This lambda captures a local, so its target is a closure and not a component, and Bind
        // refuses it.
        Assert.Throws<ArgumentException>(() => clicked.Bind(() => widget.Add(1)));
    }

    [Fact]
    public void AListenerStillRunsWhenTheHandlerBeforeItClosesTheScreen()
    {
        var widget = NewWidget();
        widget.Button!.Clicked.Bind(widget.Close);
        widget.Button.Clicked.AddListener(() => widget.Add(1));
        Click(widget.Button.SceneObject);
        Assert.Equal(1, widget.Total);
    }

    [Fact]
    public void ACloneOwnsItsCollectionsAndHelpersAndSharesRecords()
    {
        var source = NewWidget();
        var inner = source.Button!.SceneObject;
        // One entry lies inside the cloned tree and one outside. The first must turn into its
        // copy, and Stage must stay the same object.
        source.Parts.AddRange([inner, Stage]);
        source.Entries[inner] = new() { Target = inner };
        (source.Pair, source.Helper.Count, source.Record, source.Callback, source.Scratch) = (
            (inner, 3),
            4,
            new() { Count = 9 },
            source.Close,
            5
        );

        var copy = source.Clone();
        var copied = copy.Button!.SceneObject;
        Assert.Equal([copied, Stage], copy.Parts);
        Assert.Same(copied, copy.Entries[copied].Target);
        // Scratch is marked NotCloned, so the copy has the 0 of a new Widget and not the source's
        // 5.
        Assert.Equal(((copied, 3), 4, 0), (copy.Pair, copy.Helper.Count, copy.Scratch));
        Assert.NotSame(source.Helper, copy.Helper);
        Assert.Same(source.Record, copy.Record);
        Assert.Null(copy.Callback);
        // A new Widget's Record starts out as this shared object. Had cloning copied the record's
        // values into it and not replaced the reference, the count would be 9.
        Assert.Equal(0, Widget.Default.Count);
    }

    private Widget NewWidget()
    {
        var widget = Box(Stage).Add<Widget>();
        widget.Button = Solid(widget.SceneObject).Add<Button>();
        return widget;
    }

    private sealed class Holder
    {
        public SceneObject? Target;
        public int Count;
    }

    private sealed class Widget : Component
    {
        public static readonly Holder Default = new();

        public readonly List<SceneObject> Parts = [];
        public readonly Dictionary<SceneObject, Holder> Entries = [];
        public readonly Holder Helper = new();
        public Holder Record = Default;
        public (SceneObject?, int) Pair;
        public Button? Button;
        public Action? Callback;
        public int Total;

        [NotCloned]
        public int Scratch;

        public void Add(int amount) => Total += amount;

        public void Close() => SceneObject.DestroyNow();
    }
}
