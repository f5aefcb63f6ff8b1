namespace Velmora.Client.Features.Haven.Buildings;

/// <summary>Tells the player about the Haven's crystal. Each box is a fresh one; the last shown can be closed from outside.</summary>
public sealed partial class HavenUpgradeItemMessageBox : PooledBox
{
    public const string Name = "Haven/HavenUpgradeItemMessageBox";

    public static Action? OnCloseAction;

    private Action? Callback;

    /// <summary>Shows nothing, and calls nothing back, when the box cannot be loaded.</summary>
    public static void ShowMessageBox(Action? inBoxCallback) =>
        PooledBox.Show<HavenUpgradeItemMessageBox>(
            Name,
            box =>
            {
                box.Callback = inBoxCallback;
                OnCloseAction = box.OnClick;
            }
        );

    public void OnClick()
    {
        var callback = Callback;
        Callback = null;
        callback?.Invoke();
        Hide();
    }
}
