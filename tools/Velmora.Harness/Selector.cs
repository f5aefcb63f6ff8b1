using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Harness;

/// <summary>Finds shown objects by a path such as <c>MailItemUI[2]/Receive</c> or <c>MessageBox/'Yes'</c>.</summary>
/// <remarks>
/// Each step lies anywhere under the one before. It is an object's name, a component's class or a quoted part of a
/// label's text, and a number picks one of its matches in tree order.
/// </remarks>
internal static partial class Selector
{
    [GeneratedRegex(@"(?:'(?<text>.*?)'|(?<name>[^/]+?))(?:\[(?<index>\d+)\])?(?:/|$)")]
    private static partial Regex StepForm { get; }

    public static List<SceneObject> FindAll(string path, bool includeHidden = false)
    {
        List<SceneObject>? found = null;
        foreach (var step in StepForm.Matches(path).Select(match => match.Groups))
        {
            var scope =
                found?.SelectMany(each => each.Subtree().Skip(1)).Distinct() ?? Scene.Objects(includeInactive: true);
            found = [.. scope.Where(each => Matches(each, step) && (includeHidden || IsShown(each)))];
            if (step["index"].Success)
                found = [.. found.Skip(int.Parse(step["index"].Value, CultureInfo.InvariantCulture)).Take(1)];
        }
        return found ?? [];
    }

    public static bool IsShown(SceneObject sceneObject) => HiderOf(sceneObject) is null;

    /// <summary>Why the path finds nothing.</summary>
    public static string ExplainAbsence(string path) =>
        FindAll(path, includeHidden: true) is [var hidden, ..] && HiderOf(hidden) is { } hider
            ? $"{hidden} is hidden{(hider == hidden ? "" : $" by {hider}")}."
            : $"There is no {path}. Within reach are: {string.Join(", ", Reach.Clickables().Select(each => each.Name).Distinct())}.";

    private static SceneObject? HiderOf(SceneObject? sceneObject)
    {
        for (; sceneObject is not null; sceneObject = sceneObject.Parent)
            if (
                !sceneObject.IsActive
                || sceneObject.Get<AlphaGroup>() is { Enabled: true, Alpha: 0 }
                || sceneObject.Get<Canvas>() is { Enabled: false }
            )
                return sceneObject;
        return null;
    }

    private static bool Matches(SceneObject candidate, GroupCollection step)
    {
        if (step["text"].Success)
            return candidate.Get<TextLabel>() is { Enabled: true } label
                && label.PlainText.Contains(step["text"].Value);
        var name = step["name"].Value;
        return candidate.Name == name || candidate.Components.Any(component => component.GetType().Name == name);
    }
}
