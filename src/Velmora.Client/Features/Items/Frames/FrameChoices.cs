namespace Velmora.Client.Features.Items.Frames;

/// <summary>The grid of frames or backgrounds that the three choosers share.</summary>
public static class FrameChoices
{
    /// <summary>Shows the stacks, dimming and locking those that cannot be chosen.</summary>
    public static List<ItemIconUI> Show(
        ItemIconUI inTemplate,
        IReadOnlyList<ItemData> inStacks,
        Func<ItemData, bool> inIsAvailable,
        Action<ItemIconUI> inOnClick
    ) =>
        inTemplate.Fill(
            inStacks,
            (icon, stack) =>
            {
                icon.SetData(stack);
                icon.OnClick = inOnClick;
                icon.IsShowTip = false;
                var available = inIsAvailable(stack);
                icon.Locked.SetActivity(!available);
                icon.SceneObject.GetOrAdd<AlphaGroup>().Alpha = available ? 1 : 0.5f;
                icon.Selected.SetActivity(false);
            }
        );

    /// <summary>One stack of one for every row, those that are available first, each group in table order.</summary>
    public static List<ItemData> Stacks(IEnumerable<ItemStaticData> inRows, Func<string, bool> inIsOwned) =>
        [
            .. inRows
                .Select(row => ItemData.CreateTempItemData(row.ID, 1))
                .OrderBy(stack => inIsOwned(stack.StaticID) ? 0 : 1),
        ];

    public static void MarkOnly(IEnumerable<ItemIconUI> inIcons, ItemIconUI inChosen)
    {
        foreach (var icon in inIcons)
            icon.Selected.SetActivity(icon == inChosen);
    }

    /// <summary>The grid and the chosen one, shared by the choosers' templates.</summary>
    public static Node Grid(out ItemIconUI template) =>
        ScrollGrid(TileSide, TileSide, Use(ItemIconUI.Tile).Named("Frame").As(out template).Hidden()).Grow();
}
