/*
 * Shows one promotion row and reports the player's taps on it to its owner through four callbacks.
 * SetActions stores the callbacks, and Refresh then draws the target, the result and the material
 * slots from an AutoSelectRoleInfo. That object is shared with the owner: the view takes materials
 * out of its MaterialList, redraws itself and only then calls back, so the owner finds the row
 * already changed. Adding a material is left to the owner, which calls Refresh afterwards.
 */
namespace Velmora.Client.Features.Roles.Raising;

/// <summary>One row of the automatic upgrade: a role at its cap, the roles it consumes, and what it becomes.</summary>
public sealed class RoleAutoUpgradeUI : Component
{
    public const int MaterialSlots = 4;

    private RoleIconUI TargetRoleUI,
        ResultRoleUI;
    /// <summary>
    /// The first colour marks the wells that the target's star calls for, the second those beyond
    /// it.
    /// </summary>
    private Color BGColorUse = Theme.Accent,
        BGColorNoUse = Theme.Line;
    /// <summary>
    /// Runs parallel to MaterialRoleUIList: entry n of both belongs to slot n. Refresh pairs them
    /// by position, so Build must fill both in the same order.
    /// </summary>
    public readonly List<Image> MaterialBGList = [];
    public readonly List<RoleIconUI> MaterialRoleUIList = [];
    private SceneObject DoUpgradeToggle,
        Select;

    private bool DoUpgrade = true;
    /// <summary>
    /// Outlives a plain Refresh, so a row that gains or loses a material stays marked as it was
    /// until the two-argument Refresh or OnCloseSelect changes this.
    /// </summary>
    private bool IsSelect;
    public AutoSelectRoleInfo? AutoSelectRoleInfo { get; private set; }

    private Action<RoleAutoUpgradeUI, List<RoleData>>? ClearAllCallBack;
    private Action<RoleAutoUpgradeUI, RoleData>? RemoveCallBack;
    private Action<RoleAutoUpgradeUI>? CloseSelectCallBack,
        SelectCallBack;

    /// <summary>Who hears of the row being chosen or let go, and of materials taken out one by one or all at once.</summary>
    public void SetActions(
        Action<RoleAutoUpgradeUI> inOnSelect,
        Action<RoleAutoUpgradeUI> inOnCloseSelect,
        Action<RoleAutoUpgradeUI, RoleData> inOnRemove,
        Action<RoleAutoUpgradeUI, List<RoleData>> inOnClearAll
    ) =>
        (SelectCallBack, CloseSelectCallBack, RemoveCallBack, ClearAllCallBack) = (
            inOnSelect,
            inOnCloseSelect,
            inOnRemove,
            inOnClearAll
        );

    /// <summary>Shows the row as the one that is chosen for its materials, or not.</summary>
    public void Refresh(AutoSelectRoleInfo inInfo, bool inIsSelected)
    {
        IsSelect = inIsSelected;
        Refresh(inInfo);
    }

    public void Refresh(AutoSelectRoleInfo inInfo)
    {
        AutoSelectRoleInfo = inInfo;
        TargetRoleUI.SetData(inInfo.TargetRole);
        ResultRoleUI.SetData(inInfo.ResultRole);
        DoUpgrade = inInfo.CanUpgrade;
        Select.SetActive(IsSelect);
        DoUpgradeToggle.SetActive(DoUpgrade);
        // Without a target the star counts as 0, and no well is lit.
        var star = inInfo.TargetRole?.Star ?? 0;
        foreach (var (index, (ground, icon)) in MaterialBGList.Zip(MaterialRoleUIList).Index())
        {
            // Lights as many wells as the target has stars. With three stars and one material,
            // wells 0 to 2 are lit, well 3 is not, and only slot 0 shows an icon.
            ground.Color = index < star ? BGColorUse : BGColorNoUse;
            // Yields null past the end of the list, which hides the icon of a slot that is still
            // empty.
            var material = inInfo.MaterialList.ElementAtOrDefault(index);
            icon.SetData(material);
            icon.SetActivity(material is not null);
        }
    }

    public void OnSelect() => SelectCallBack?.Invoke(this);

    public void OnRemove(RoleIconUI inIcon)
    {
        // Remove returns false for a role that the row does not hold, so the owner hears only of
        // roles that really left it and its pool gains no duplicate.
        if (
            AutoSelectRoleInfo is not { } row
            || inIcon.RoleData is not { } material
            || !row.MaterialList.Remove(material)
        )
            return;
        Refresh(row);
        RemoveCallBack?.Invoke(this, material);
    }

    public void OnClearAll()
    {
        // Works on complete rows only; a partly filled row gives up its materials one at a time
        // through OnRemove.
        if (AutoSelectRoleInfo is not { CanUpgrade: true } row)
            return;
        // Copied before Clear, since the callback would otherwise receive the same list already
        // emptied.
        List<RoleData> freed = [.. row.MaterialList];
        row.MaterialList.Clear();
        Refresh(row);
        ClearAllCallBack?.Invoke(this, freed);
    }

    /// <summary>
    /// Called by the close action and also by the panel, when another row is tapped while this one
    /// is open. The frame is hidden here directly, without redrawing the row.
    /// </summary>
    public void OnCloseSelect()
    {
        IsSelect = false;
        Select.SetActive(false);
        CloseSelectCallBack?.Invoke(this);
    }

    /// <summary>
    /// In each slot Into has to come before OnClick: the argument MaterialRoleUIList[index] is
    /// evaluated after it, and would be out of range if the icon had not been added yet.
    /// </summary>
    [Template("Role/RoleAutoUpgradeUI")]
    static Node Build(RoleAutoUpgradeUI ui) =>
        Box(height: 170)
            .On(Surface.Card)
            .Pad(Space.M, Space.S)
            .OnClick(ui.OnSelect)
            .Row(
                Use(RoleIconUI.Small).Named("Target").As(out ui.TargetRoleUI),
                Icon(EIcon.Plus, 36).Tint(Theme.Muted),
                Row(
                        Repeat(
                            MaterialSlots,
                            index =>
                                Well(TileSide, TileSide)
                                    .Into(ui.MaterialBGList)
                                    .Over(
                                        Use(RoleIconUI.Small)
                                            .Named($"Material{index}")
                                            .Into(ui.MaterialRoleUIList)
                                            .OnClick(ui.OnRemove, ui.MaterialRoleUIList[index])
                                            .Hidden()
                                    )
                        )
                    )
                    .Gap(Space.S)
                    .Grow(),
                Icon(EIcon.Arrow, 40).Tint(Theme.Gold),
                Use(RoleIconUI.Small).Named("Result").As(out ui.ResultRoleUI),
                Column(
                        Box(48, 48)
                            .On(Surface.Pill)
                            .Over(Icon(EIcon.Check, 36).Tint(Theme.Gain).As(out ui.DoUpgradeToggle)),
                        SmallButton("UI_Hero_Clear").Named("ClearAll").OnClick(ui.OnClearAll)
                    )
                    .Gap(Space.XS)
            )
            .Gap(Space.M)
            .Over(SelectionFrame().As(out ui.Select).Hidden());
}
