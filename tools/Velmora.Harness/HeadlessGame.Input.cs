namespace Velmora.Harness;

// Every act waits for its target to come within reach, goes through the engine's input, and lets the game settle.
public partial class HeadlessGame
{
    private const int DragFrames = 8;

    public void Click(string path) => ClickAt(Aim(path));

    public void Click(SceneObject target) =>
        ClickAt(Aim(target.ToString(), () => Selector.IsShown(target) ? [target] : []));

    /// <summary>Takes a Warden from a list that adds by a card's own "+": the press selects the card, and its "+" adds it.</summary>
    public void AddFromList(string card)
    {
        Click(card);
        Click(PlusOf(Find(card)));
    }

    public void AddFromList(SceneObject card)
    {
        Click(card);
        Click(PlusOf(card));
    }

    private static SceneObject PlusOf(SceneObject card) =>
        card.GetInParents<RoleIconUI>(includeInactive: true)?.AddButton
        ?? throw new PlayException($"{card} is not on a Warden's card that has a \"+\".");

    /// <summary>Two quick clicks on one spot, whatever the first puts there.</summary>
    public void DoubleClick(string path) => DoubleClickAt(Aim(path));

    public void DoubleClick(SceneObject target) =>
        DoubleClickAt(Aim(target.ToString(), () => Selector.IsShown(target) ? [target] : []));

    private void DoubleClickAt(Vector2 point)
    {
        Input.FeedPointerDown(point);
        Pass();
        Input.FeedPointerUp(point);
        Pass(0.15);
        ClickAt(point);
    }

    public void ClickAt(Vector2 screenPoint) => PressAt(screenPoint, 0);

    public void LongPress(string path, double seconds = 1) => PressAt(Aim(path), seconds);

    public void LongPress(SceneObject target, double seconds = 1) =>
        PressAt(Aim(target.ToString(), () => Selector.IsShown(target) ? [target] : []), seconds);

    public void PressAt(Vector2 screenPoint, double seconds)
    {
        Input.FeedPointerDown(screenPoint);
        Pass(seconds);
        Release(screenPoint);
    }

    /// <summary>Drags by a distance in canvas units, y up.</summary>
    public void Drag(string path, float x, float y)
    {
        var from = Aim(path, throughControls: true);
        DragBetween(from, from + new Vector2(x, y) * Screen.Scale);
    }

    public void Drag(string path, string onto) =>
        DragBetween(Aim(path, throughControls: true), Find(onto).ScreenRect.Center);

    /// <summary>The pointer comes to rest before it lets go, so that nothing is flung.</summary>
    public void DragBetween(Vector2 from, Vector2 to)
    {
        Input.FeedPointerDown(from);
        for (var frame = 0; frame <= 2 * DragFrames; frame++)
        {
            Input.FeedPointerMove(Vector2.Lerp(from, to, Math.Min(1f * frame / DragFrames, 1)));
            Pass();
        }
        Release(to);
    }

    /// <summary>Turns the wheel over the path; positive notches scroll down.</summary>
    public void Scroll(string path, float notches)
    {
        Input.FeedPointerMove(Aim(path, throughControls: true));
        Input.FeedWheel(new(0, -notches));
        Input.FeedPointerLeave();
        Settle();
    }

    /// <summary>Clicks a field and replaces its text.</summary>
    public void Type(string path, string text)
    {
        Click(path);
        if (Input.Focus is null)
            throw Failure($"{path} does not take the keyboard.");
        Strike(EKey.Control, EKey.A);
        Strike(EKey.Backspace);
        Input.FeedText(text);
        Settle();
    }

    /// <summary>Presses keys together and lets them go.</summary>
    public void Press(params EKey[] keys)
    {
        Strike(keys);
        Settle();
    }

    private void Strike(params EKey[] keys)
    {
        Array.ForEach(keys, key => Input.FeedKey(key, isDown: true));
        Pass();
        Array.ForEach(keys, key => Input.FeedKey(key, isDown: false));
    }

    // The pointer leaves afterwards, so that no picture shows a hover and no frame has to test for one.
    private void Release(Vector2 screenPoint)
    {
        Input.FeedPointerUp(screenPoint);
        Input.FeedPointerLeave();
        Settle();
    }

    private Vector2 Aim(string path, bool throughControls = false) =>
        Aim(path, () => Selector.FindAll(path), throughControls);

    private Vector2 Aim(string path, Func<List<SceneObject>> find, bool throughControls = false)
    {
        List<SceneObject> free = [];
        WaitOut(() =>
        {
            var shown = find();
            if (shown is [var only])
                ScrollTo(only);
            free = shown.FindAll(each => IsEnabled(each) && Reach.PointOn(each, throughControls) is not null);
            return free.Count > 0 ? null
                : shown is not [.., var last] ? Selector.ExplainAbsence(path)
                : !IsEnabled(last) ? $"{last} is disabled."
                : Reach.ExplainObstacle(last);
        });
        return Reach.PointOn(Single(path, free), throughControls)!.Value;

        bool IsEnabled(SceneObject target) =>
            throughControls || Reach.HandlerOf(target)?.Get<Control>() is not { IsUsable: false };
    }

    private static void ScrollTo(SceneObject target)
    {
        for (
            var view = target.Parent?.GetInParents<ScrollView>();
            view is not null;
            view = view.SceneObject.Parent?.GetInParents<ScrollView>()
        )
            if (target != view.Content && !view.Viewport.ScreenRect.Contains(target.ScreenRect.Center))
                view.Reveal(target);
    }
}
