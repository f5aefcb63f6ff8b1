namespace Velmora.Client.UI.Widgets;

/// <summary>Shows and colours a label and a picture that lie elsewhere in the tree for as long as this object is shown.</summary>
public sealed class TextPairDrawCallControl : Component
{
    public TextLabel? PairText;
    private Color TextColor = Color.White;
    public SceneObject? PairObject;
    private Color PairObjectColor = Color.White;

    /// <summary>Shown while this object is hidden, unless <see cref="IsSynchronize"/> makes it follow instead.</summary>
    public SceneObject? ReverseObject;
    public bool IsSynchronize;

    protected override void OnEnable()
    {
        Show(true);
        PairText.SetTextColor(TextColor);
        PairObject?.Get<Visual>()?.Color = PairObjectColor;
    }

    protected override void OnDisable() => Show(false);

    private void Show(bool isShown)
    {
        PairText.SetActivity(isShown);
        PairObject.SetActivity(isShown);
        ReverseObject.SetActivity(isShown == IsSynchronize);
    }
}
