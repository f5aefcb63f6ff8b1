namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>Shows a tab or chip as chosen. It follows the toggle on its object, or is told by whatever stands for one.</summary>
public sealed class SelectionLook : Component
{
    public Shape? OnShape { get; set; } = Surface.Primary;
    public Shape? OffShape { get; set; } = Surface.Control;
    public Color OnColor { get; set; } = Theme.OnGold;
    public Color OffColor { get; set; } = Theme.Text;

    /// <summary>The labels and icons that change colour.</summary>
    public List<Visual> Content { get; } = [];

    public bool IsSelected { get; private set; }

    public void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        Get<Image>()?.Shape = isSelected ? OnShape : OffShape;
        foreach (var visual in Content)
            visual.Color = isSelected ? OnColor : OffColor;
    }

    protected override void OnLateUpdate()
    {
        if (Get<Toggle>() is { } toggle && toggle.IsOn != IsSelected)
            SetSelected(toggle.IsOn);
    }
}
