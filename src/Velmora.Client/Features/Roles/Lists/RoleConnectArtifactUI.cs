/*
 * Draws a role and its connected artifact as two tiles and hands a press to the callback that
 * SetData stored. SetData comes first, as it fills the tiles and clears the selection frame;
 * ShowChoice then sets both marks. SetData leaves AlreadySelectedTip as it was, so a cell that is
 * given another role needs ShowChoice again.
 */
namespace Velmora.Client.Features.Roles.Lists;

/// <summary>A role and its artifact, with whichever is being chosen first.</summary>
public sealed class RoleConnectArtifactUI : Component
{
    private DropItemUI FirstDropItemUI,
        SecondDropItemUI;
    private SceneObject LimitedRoleTip;
    private SceneObject SelectTip,
        AlreadySelectedTip;
    public RoleData? RoleData { get; private set; }
    private Action<RoleConnectArtifactUI>? Callback;

    public void SetData(RoleData inRole, EItemType inType, Action<RoleConnectArtifactUI>? inCallback)
    {
        (RoleData, Callback) = (inRole, inCallback);
        // The type decides only the order of the tiles. EItemType.Role puts the role in
        // FirstDropItemUI and the artifact in SecondDropItemUI; any other type swaps them.
        var (roleTile, artifactTile) =
            inType == EItemType.Role ? (FirstDropItemUI, SecondDropItemUI) : (SecondDropItemUI, FirstDropItemUI);
        Show(roleTile, inRole.StaticID);
        // A role without static data or without an artifact passes null or an empty ID here, and
        // Show then hides the tile.
        Show(artifactTile, inRole.StaticData?.ConnectArtifactID);
        // The pattern is false when StaticData is null, so the ribbon is hidden for such a role.
        LimitedRoleTip.SetActive(inRole.StaticData is { IsLimitedRole: true });
        SelectTip.SetActive(false);
    }

    /// <summary>Marks the Warden that is chosen now, and one that the banner already holds.</summary>
    public void ShowChoice(bool inIsChosen, bool inIsAlreadyChosen)
    {
        SelectTip.SetActive(inIsChosen);
        AlreadySelectedTip.SetActive(inIsAlreadyChosen);
    }

    public void OnClick() => Callback?.Invoke(this);

    private static void Show(DropItemUI tile, string? itemID)
    {
        // An empty ID yields no reward; the tile is then switched off and SetData is skipped, so
        // its former content stays but is not shown.
        var reward = string.IsNullOrEmpty(itemID) ? null : DropItem.CreateShowOnlyDropReward(itemID, 1);
        tile.SetActivity(reward is not null);
        if (reward is not null)
            tile.SetData(reward);
    }

    [Template("Role/RoleConnectArtifactUI")]
    static Node Build(RoleConnectArtifactUI ui) =>
        Card()
            .Row(Use(DropItemUI.Tile).As(out ui.FirstDropItemUI), Use(DropItemUI.Tile).As(out ui.SecondDropItemUI))
            .Center()
            .Over(
                Box().Fill().Named("Choose").OnClick(ui.OnClick),
                Ribbon("UI_RoleFilter_Limited", Tone.Primary).At(EAnchor.TopLeft).As(out ui.LimitedRoleTip),
                Mark(EIcon.Check, Theme.Gain, 44).At(EAnchor.TopRight).As(out ui.AlreadySelectedTip),
                SelectionFrame().As(out ui.SelectTip).Hidden()
            );
}
