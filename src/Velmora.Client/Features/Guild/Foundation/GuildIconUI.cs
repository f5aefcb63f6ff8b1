/*
 * Shows one guild logo and, when clicked, passes itself to the callback given to SetIcon, so the
 * receiver can read IconID.
 */
namespace Velmora.Client.Features.Guild.Foundation;

/// <summary>One logo of the chooser.</summary>
public sealed class GuildIconUI : Component
{
    private Image Icon;
    private SceneObject Selected;

    public string IconID { get; private set; } = "";

    private Action<GuildIconUI>? callback;

    public void SetIcon(string inIcon, Action<GuildIconUI>? inCallback)
    {
        (IconID, callback) = (inIcon, inCallback);
        Icon.ShowArt(inIcon);
    }

    public void SelectIcon() => callback?.Invoke(this);

    /// <summary>
    /// The cell does not mark itself on a click; whoever holds the cells has to move the frame from
    /// one to another.
    /// </summary>
    public void ShowSelected(bool inIsSelected) => Selected.SetActive(inIsSelected);

    [Template("Guild/GuildIconUI")]
    static Node Build(GuildIconUI ui) =>
        Box(120, 120)
            .OnClick(ui.SelectIcon)
            .Over(Picture().Fill(8).As(out ui.Icon), SelectionFrame().As(out ui.Selected).Hidden());
}
