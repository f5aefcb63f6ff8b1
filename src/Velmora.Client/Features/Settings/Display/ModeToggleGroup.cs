namespace Velmora.Client.Features.Settings.Display;

/// <summary>An option with a few numbered modes, each a toggle.</summary>
public abstract class ModeToggleGroup : Component
{
    /// <summary>A toggle's index is its mode.</summary>
    public List<ToggleButton> ToggleList { get; private set; } = [];

    protected abstract int SavedMode { get; }

    public void ChangeMode(ToggleButton inToggleButton)
    {
        if (ToggleList.IndexOf(inToggleButton) is not (>= 0 and var mode))
            return;

        SaveAndApply(mode);
        ShowSavedMode();
    }

    protected abstract void SaveAndApply(int inMode);

    protected override void OnStart() => ShowSavedMode();

    private void ShowSavedMode() => ToggleList.ElementAtOrDefault(SavedMode)?.ToggleWithCloseNeighborNoFireEvent();
}
