namespace Velmora.Client.Features.Equipment.Customized;

/// <summary>One main property to choose for a made-to-measure piece, covered when the piece cannot have it.</summary>
public sealed partial class MainPropChoiceUI : Component
{
    private Image Icon;
    public TextLabel Name;
    private SceneObject Cover;
    private SceneObject Select;
    public EProperty Property { get; private set; }
    private Action<MainPropChoiceUI>? OnClick;

    public bool IsAllowed => !Cover.IsActive;

    /// <summary>Who hears of a tap on the card.</summary>
    public void SetClick(Action<MainPropChoiceUI>? inOnClick) => OnClick = inOnClick;

    /// <summary>Frames the card while the screen that holds it has it chosen.</summary>
    public void ShowSelected(bool inIsShown) => Select.SetActive(inIsShown);

    public void SetData(EProperty inProperty, bool inIsAllowed)
    {
        Property = inProperty;
        Icon.ShowArt(PropertyValue.GetPropertyDisplayIcon(inProperty));
        Name.Text = PropertyValue.GetPropertyDisplayNameWithPercent(inProperty);
        Cover.SetActive(!inIsAllowed);
        Select.SetActive(false);
    }

    public void OnTap()
    {
        if (IsAllowed)
            OnClick?.Invoke(this);
    }

    [Template("HavenSteelStore/MainPropChoiceUI")]
    static Node Build(MainPropChoiceUI ui) =>
        Box(250, Space.Control)
            .On(Surface.Control)
            .Clickable(EControlSound.Tab)
            .OnClick(ui.OnTap)
            .Pad(Space.S, 0)
            .Row(Picture(40).As(out ui.Icon), Label(Style.Strong).As(out ui.Name).Grow())
            .Over(
                Box().On(Tone.Accent.Frame with { Corner = Surface.Control.Corner }).Fill().As(out ui.Select).Hidden(),
                Dimming().As(out ui.Cover).Hidden()
            );
}
