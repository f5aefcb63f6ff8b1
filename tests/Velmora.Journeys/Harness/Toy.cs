/*
 * Builds the simplest controls the harness tests need, on a canvas made by Page. Cover and Button
 * are made from Box, and what is added later under the same parent lies in front.
 */
namespace Velmora.Journeys.Harness;

/// <summary>Bare controls on a canvas, to try the harness on.</summary>
internal static class Toy
{
    public static SceneObject Page(string name = "Page")
    {
        var page = new SceneObject(name);
        page.Add<Canvas>();
        return page;
    }

    public static SceneObject Box(
        this SceneObject parent,
        string name,
        float x = 0,
        float y = 0,
        float width = 200,
        float height = 80
    )
    {
        var box = new SceneObject(name, parent) { AnchoredPosition = new(x, y), Size = new(width, height) };
        // Without this the pointer would pass through, and a box could be neither clicked nor
        // cover anything.
        box.Add<Image>().CatchesPointer = true;
        return box;
    }

    /// <summary>
    /// The size is that of the default screen, so a centred cover leaves no edge free.
    /// </summary>
    public static SceneObject Cover(this SceneObject parent, string name = "Cover") =>
        parent.Box(name, width: 1920, height: 1080);

    public static Button Button(this SceneObject parent, string name, Action? clicked = null, float x = 0, float y = 0)
    {
        var button = parent.Box(name, x, y).Add<Button>();
        // Without an action the button can still be pressed and does nothing.
        button.Clicked.AddListener(() => clicked?.Invoke());
        return button;
    }

    public static TextLabel Label(this SceneObject parent, string name, string text, float width = 200) =>
        new SceneObject(name, parent) { Size = new(width, 60) }.Add<TextLabel>(label => label.Text = text);

    public static void Run(this SceneObject owner, IEnumerator steps) => owner.Add<Runner>().StartRoutine(steps);

    private sealed class Runner : Component;
}
