namespace Velmora.Harness;

public partial class HeadlessGame
{
    /// <summary>Whether anything at the path is shown at this moment, even behind something else.</summary>
    public bool IsShown(string path) => Count(path) > 0;

    public int Count(string path) => Selector.FindAll(path).Count;

    /// <summary>Waits for something at the path to be shown.</summary>
    public void See(string path, double seconds = PatienceSeconds) =>
        WaitOut(() => IsShown(path) ? null : Selector.ExplainAbsence(path), seconds);

    /// <summary>Waits for the one shown object at the path.</summary>
    public SceneObject Find(string path)
    {
        See(path);
        return Single(path, Selector.FindAll(path));
    }

    /// <summary>The component at or under the path or, without one, the only shown one of its class.</summary>
    public T Find<T>(string? path = null)
        where T : Component =>
        Find(path ?? typeof(T).Name).GetInChildren<T>() ?? throw Failure($"{path} has no {typeof(T).Name}.");

    /// <summary>What the labels at and under the path say, without tags and with a space between them.</summary>
    public string Text(string path) => TextOf(Find(path));

    /// <summary>The text of each match, such as the rows of a list.</summary>
    public List<string> Texts(string path) => Selector.FindAll(path).ConvertAll(TextOf);

    private static string TextOf(SceneObject root) =>
        string.Join(
            ' ',
            root.GetAllInChildren<TextLabel>()
                .Where(label => label is { Enabled: true, Text: not "" } && Selector.IsShown(label.SceneObject))
                .Select(label => label.PlainText)
        );

    private SceneObject Single(string path, List<SceneObject> found) =>
        found is [var only]
            ? only
            : throw Failure(
                $"{path} could be any of these; give more of its path or a number, as in {path}[0]:\n{string.Join('\n', found)}"
            );
}
