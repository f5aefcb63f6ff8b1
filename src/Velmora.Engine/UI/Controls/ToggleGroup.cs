namespace Velmora.Engine.UI.Controls;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Raised with the index of a toggle that has been turned on.</summary>
    public Signal<int> Selected { get; } = new();

    /// <summary>Whether a click may turn off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>In tree order, hidden ones included.</summary>
    public List<Toggle> Toggles =>
        SceneObject.Root.GetAllInChildren<Toggle>(includeInactive: true).FindAll(toggle => toggle.Group == this);

    /// <summary>-1 for none.</summary>
    public int SelectedIndex
    {
        get => Toggles.FindIndex(toggle => toggle.IsOn);
        set => Select(value, notify: true);
    }

    public void SelectSilently(int index) => Select(index, notify: false);

    internal void TurnOffAllBut(Toggle? kept, bool notify)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != kept))
            toggle.Set(false, notify);
    }

    private void Select(int index, bool notify)
    {
        if (Toggles.ElementAtOrDefault(index) is { } chosen)
            chosen.Set(true, notify);
        else
            TurnOffAllBut(null, notify);
    }
}
