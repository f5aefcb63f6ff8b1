/*
 * Previews a guild's icon and frame and offers a grid of icons cloned from one template cell.
 * SetData refreshes the preview on each call but fills the grid only while it is empty. A click
 * comes back through OnChoose, which updates the preview and the marking before it tells the
 * caller.
 */
namespace Velmora.Client.Features.Guild.Foundation;

/// <summary>Chooses a guild's logo among the sixteen; the cells are made once, with the first caller's choice action.</summary>
public sealed class SelectedGuildIconPanel : Component
{
    public Image NowIcon,
        NowFrame;
    public GuildIconUI GuildIconUITemplate;

    public List<GuildIconUI> GuildIconUIList { get; } = [];

    private Action<GuildIconUI>? chosen;

    public void SetData(string inIcon, string inFrame, IReadOnlyList<string> inIcons, Action<GuildIconUI>? inCallback)
    {
        NowIcon.ShowArt(inIcon);
        NowFrame.ShowArt(inFrame);
        // Once cells exist, a later call's inIcons and inCallback are ignored.
        if (GuildIconUIList.Count > 0)
            return;
        chosen = inCallback;
        foreach (var icon in inIcons)
        {
            var cell = GuildIconUITemplate
                .SceneObject.Clone(GuildIconUITemplate.SceneObject.Parent, isActive: true)
                .Get<GuildIconUI>()!;
            cell.SetIcon(icon, OnChoose);
            // The count is read before the cell is added, so names run Emblem01, Emblem02 and so
            // on.
            cell.SceneObject.Name = $"Emblem{GuildIconUIList.Count + 1:D2}";
            GuildIconUIList.Add(cell);
        }
        GuildIconUITemplate.SceneObject.SetActive(false);
    }

    public void OnClose() => SceneObject.SetActive(false);

    private void OnChoose(GuildIconUI inCell)
    {
        NowIcon.ShowArt(inCell.IconID);
        // Cells are compared by identity, so choosing one also unmarks the cell chosen before.
        GuildIconUIList.ForEach(cell => cell.ShowSelected(cell == inCell));
        chosen?.Invoke(inCell);
    }
}
