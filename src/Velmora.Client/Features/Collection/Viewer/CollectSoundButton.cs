/*
 * Opens the voice and motion panel for a Warden, or explains why it is locked. SetData stores the
 * role with an optional motion callback and draws the lock; OnClick tests the contact again before
 * opening.
 */
namespace Velmora.Client.Features.Collection.Viewer;

/// <summary>Opens a Warden's voices and motions, once the player has met the Warden in the messenger.</summary>
public sealed class CollectSoundButton : Component
{
    private SceneObject Lock;
    private Action<CollectMotionUI>? Callback;

    public RoleStaticData? RoleStaticData { get; private set; }

    public void SetData(RoleStaticData? inRole) => SetData(inRole, null);

    public void SetData(RoleStaticData? inRole, Action<CollectMotionUI>? inCallback)
    {
        (RoleStaticData, Callback) = (inRole, inCallback);
        // Drawn here only, so call SetData again to update the lock after a first meeting.
        Lock.SetActive(!HasMet);
    }

    public void OnClick()
    {
        if (RoleStaticData is not { } role)
            return;
        if (!HasMet)
        {
            FloatingUpMessage.ShowMessage(LocalizationText.GetText("UI_Collection_LockAppreciateTips"));
            return;
        }
        CollectSoundPanel.ShowPanel(this.Session.LobbyTopCanvas, role, Callback);
    }

    /// <summary>
    /// Looks the contact up on each read, so a click follows the current state even if the lock was
    /// drawn earlier. Without a role it is false.
    /// </summary>
    private bool HasMet =>
        RoleStaticData is { } role
        && this.Session.Account.LineRoleDataContainer.GetDataByRoleStaticID(role.ID) is not null;

    [Template("Line/CollectSoundButton")]
    static Node Build(CollectSoundButton ui) =>
        SecondaryButton("UI_Collection_Voices")
            .Named("Voices")
            .OnClick(ui.OnClick)
            .Over(Icon(EIcon.Lock, 32).As(out ui.Lock).Hidden().At(EAnchor.TopRight, -6, -6));
}
