/*
 * Opens storage from the lobby and shows how many units are in it. The number is worked out on
 * enable, and a data update runs that same OnEnable again.
 */
namespace Velmora.Client.Features.Items.Library;

/// <summary>The lobby's way into storage, with the number of units stored.</summary>
public sealed class LibraryButton : Component, IDataUpdateListener
{
    public SceneObject? Tip;
    public TextLabel? Count;

    public void OnOnpenLibraryPanel() =>
        LibraryPanel.ShowPanel(
            LobbyToolBarUIControl.Instance?.SceneObject.Parent,
            this.Session.Account.LibraryContainer.LibraryDataList
        );

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        // Until the game is ready and the account has a library, the label and tip keep their
        // present state.
        if (!GameControl.IsGameReady || GameControl.AccountData?.LibraryContainer is not { } library)
            return;
        var stored = LibraryContainer.GetAllDatasItemCount(library.LibraryDataList);
        Count.SetTextValue($"{stored}");
        Tip.SetActivity(stored > 0);
    }
}
