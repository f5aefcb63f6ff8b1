/*
 * A button for one motion: SetData stores the motion and draws its name and icon, and a click
 * passes the button itself to the callback, which reads Motion from it.
 */
namespace Velmora.Client.Features.Collection.Viewer;

/// <summary>Makes the Warden's art take one expression.</summary>
public sealed class CollectMotionUI : Component
{
    public const string IconName = "Motion_";

    private TextLabel Name;
    private Image Icon;
    private ToggleButton ToggleField;
    private Action<CollectMotionUI>? Callback;

    public ECollectMotion Motion { get; private set; }
    public ToggleButton Toggle => ToggleField;

    /// <summary>
    /// Text key and icon are both formed from the enum name: Normal gives UI_CollectMotion_Normal
    /// and Motion_Normal, so a new motion needs a matching text and image.
    /// </summary>
    public void SetData(ECollectMotion inMotion, Action<CollectMotionUI> inCallback)
    {
        (Motion, Callback) = (inMotion, inCallback);
        Name.Text = LocalizationText.GetText($"UI_CollectMotion_{inMotion}");
        Icon.ShowArt($"UI/Image/UIz[{IconName}{inMotion}]");
    }

    public void OnClick() => Callback?.Invoke(this);

    [Template("Line/CollectMotionUI")]
    static Node Build(CollectMotionUI ui) =>
        TabFace()
            .Height(Space.Button)
            .Clickable(EControlSound.Tab)
            .With<ToggleButton>()
            .As(out ui.ToggleField)
            .OnClick(ui.OnClick)
            .Add(Picture(56).As(out ui.Icon), Label(Style.Body).As(out ui.Name));
}
