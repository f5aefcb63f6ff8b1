/*
 * Wraps the list of invitations in a dialog and leaves the refusal of all of them to a callback,
 * which the owner sets separately from Init.
 */
namespace Velmora.Client.Features.Guild.Foundation;

/// <summary>The invitations that the player holds, with a button that turns them all down.</summary>
public sealed class GuildInvitationPanel : Component
{
    public const string Name = "Guild/GuildInvitationPanel";

    private GuildInviterListUI GuildInviterListUI;

    public Action? DeniedCallback { get; private set; }

    public void Init(List<GuildInviter> inInviters, Action? inJoined, GuildDetailPanel? inDetail)
    {
        // Has to precede SetData, whose row filling reads the detail panel.
        GuildInviterListUI.GuildDetailPanel = inDetail;
        GuildInviterListUI.SetData(inInviters, inJoined);
    }

    public void SetDeniedCallback(Action? inCallback) => DeniedCallback = inCallback;

    /// <summary>
    /// Closes at once, without waiting for the outcome of the callback. With no callback set, it
    /// only closes.
    /// </summary>
    public void DeniedAll()
    {
        DeniedCallback?.Invoke();
        OnClose();
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(GuildInvitationPanel ui) =>
        Dialog("UI_Guild_Invitations", ui.OnClose, width: 1300, height: 900)
            .Add(
                RecyclingList(GuildInviterUI.Height, Use<GuildInviterUI>())
                    .Gap(Space.M)
                    .With<GuildInviterListUI>()
                    .As(out ui.GuildInviterListUI)
                    .Grow(),
                Actions(DangerButton("UI_Guild_DenyAll").Named("DenyAll").OnClick(ui.DeniedAll))
            );
}
