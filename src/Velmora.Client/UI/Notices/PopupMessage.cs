/*
 * Clones the notice template under a given parent, starts its text and countdown, and places it
 * 300 units above the given position. The work is done in the load callback, so the notice is
 * handed back through inCallback, not returned; Expire destroys the clone after its two seconds.
 */
namespace Velmora.Client.UI.Notices;

/// <summary>A notice above a given point.</summary>
public sealed class PopupMessage() : TimedNotice(2)
{
    public const string Name = "UI/PopupMessage";

    private static readonly Vector3 Lift = new(0, 300, 0);

    public static void ShowBattlePopupMessage(
        SceneObject inParent,
        Vector3 inPosition,
        string inMessageText,
        Action<PopupMessage>? inCallback = null
    ) =>
        GameResourceLoader.Instance.LoadAssetAsync<SceneObject>(
            Name,
            GameResourceLoader.TemplateFileTypeName,
            template =>
            {
                // With no template, or no PopupMessage on the clone, inCallback is not called.
                if (template?.Clone(inParent).Get<PopupMessage>() is not { } notice)
                    return;
                notice.Begin(inMessageText);
                notice.SceneObject.LocalPosition = inPosition + Lift;
                // Comes last, so the caller can override the text or position set above.
                inCallback?.Invoke(notice);
            }
        );

    protected override void Expire() => SceneObject.Destroy();

    [Template(Name)]
    private static Node Build(PopupMessage ui) => Bubble(out ui.Message).At(EAnchor.Center).Arrive();
}
