namespace Velmora.Client.Features.Friends.Codes;

/// <summary>Opens the invitation codes, and is marked until they have been seen once on this device.</summary>
public sealed class InvitationCodeLobbyButton : Component, IDataUpdateListener
{
    public const string OpenKey = "InvitationCodeOpen";

    public SceneObject RedPoint;

    public static bool IsOpened => Preferences.GetInt(OpenKey) == 1;

    public void OnOpenPanel() => InvitationCodePanel.ShowPanel();

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady)
            RedPoint.SetActive(!IsOpened);
    }
}
