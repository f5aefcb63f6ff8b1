/*
 * Lists the account's artifacts in a recycling grid and works in step with
 * ArtifactBackpackSelectControl, which owns the sort-out mode. Enabling the page or a data update
 * runs Refresh, which leaves sort-out mode and calls DisplayAllDatas to filter the list and refill
 * the grid. The grid then calls DisplayItem for each cell, and that lets the control add its marks
 * to the card. Both classes use the same grid and job selector, bound in Build.
 */
namespace Velmora.Client.Features.Artifacts.Backpack;

/// <summary>The backpack's page of artifacts, through the artifact filter, with the sort-out mode.</summary>
public sealed partial class ArtifactBackpackPanel : Component, IDataUpdateListener
{
    private TextLabel BackpackCount;
    private SceneObject NoItemTip;
    private CenterScrollRect ScrollRect;
    public List<ArtifactData> DataList { get; private set; } = [];
    private RoleJobSelectUI RoleJobSelectUI;
    private ArtifactFilterButton ArtifactFilterButton;
    private ArtifactBackpackSelectControl ArtifactBackpackSelectControl;
    /// <summary>
    /// Shared by the job selector and the filter button, so the two narrow the same list together.
    /// </summary>
    public ArtifactFilterInfo ArtifactFilterInfo { get; private set; } = new();

    /// <summary>
    /// Rebuilds the list from the account on each call and refills the grid from its current index,
    /// so a filter change does not throw the player back to the top.
    /// </summary>
    public void DisplayAllDatas()
    {
        DataList = ArtifactFilterInfo.FilterList(this.Session.Account.Artifacts.Datas);
        // Worn artifacts are left out of the count: with 30 in the filtered list and 4 of them
        // worn, the label starts with 26.
        var unworn = DataList.Count(artifact => !artifact.IsEquiped);
        BackpackCount.Text = $"{unworn}/{this.Session.Account.AccountSaveData.ArtifactPackMaxCount}";
        NoItemTip.SetActive(DataList.Count == 0);
        ScrollRect.totalCount = DataList.Count;
        ScrollRect.RefillCells(ScrollRect.NowIndex);
        // The control's automatic selection works on this list, so it must be handed over after
        // each filtering or it would pick from an outdated one.
        ArtifactBackpackSelectControl.ArtiDataList = DataList;
    }

    /// <summary>
    /// Called by the grid with a cell and its index. Cells are reused, so everything shown on the
    /// card has to be set again here.
    /// </summary>
    public void DisplayItem(SceneObject inCell, int inIndex)
    {
        // A cell may be asked for past the end of a list that has just become shorter; it is then
        // left as it is.
        if (inIndex >= DataList.Count || inCell.GetInChildren<ArtifactInfoUI>() is not { } card)
            return;
        var artifact = DataList[inIndex];
        card.SetData(artifact, this.Session.Account.RoleDataContainer.GetRoleByID(artifact.EquipRole));
        // Set before OnDisplay, which turns it off again in sort-out mode. In the reverse order a
        // click would not be reserved for picking.
        card.IsShowPanel = true;
        ArtifactBackpackSelectControl.OnDisplay(card);
    }

    public void OnDataUpdateEvent(object? inData) => Refresh();

    protected override void OnCreate()
    {
        ScrollRect.ItemDisplayAction = DisplayItem;
        // Both callbacks ignore their argument and filter again from ArtifactFilterInfo, so the
        // choice must already be stored there when they run.
        RoleJobSelectUI.Init(ArtifactFilterInfo.Jobs, _ => DisplayAllDatas());
        ArtifactFilterButton.Init(ArtifactFilterInfo, _ => DisplayAllDatas());
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        // Hiding the page counts as having seen its artifacts, so their new marks are cleared on
        // the server. This is skipped while the scene unloads.
        if (!Scene.IsUnloading)
            this.Session.AccountManager.ArtifactManager.SetNewFalse();
    }

    private void Refresh()
    {
        // Comes first so that the picks are dropped before the list is rebuilt and the cells are
        // filled in their normal state.
        ArtifactBackpackSelectControl.OnSortOut(true);
        DisplayAllDatas();
    }

    [Template("Artifact/ArtifactBackpackPanel")]
    static Node Build(ArtifactBackpackPanel ui, ArtifactBackpackSelectControl sale)
    {
        // The tool row belongs to the other component, so Build fills that component's fields too.
        // It must be linked here, because OnCreate and Refresh rely on it.
        ui.ArtifactBackpackSelectControl = sale;
        return Column(
                Row(
                        Use<RoleJobSelectUI>().As(out ui.RoleJobSelectUI).As(out sale.RoleJobSelectUI),
                        Row(
                                Picture(40).As(out sale.MoneyImage),
                                Label(Style.Strong.Gold).As(out sale.SelectedMoneyCount),
                                Picture(40).As(out sale.PowderImage),
                                Label(Style.Strong.Accent).As(out sale.SelectedPowderCount),
                                SmallButton("UI_Storage_AutoSelect").Named("AutoSelect").OnClick(sale.OnAutoSelect),
                                DangerButton()
                                    .Set<TextLabel>(label => label.Text = "")
                                    .As(out sale.SellBtnText)
                                    .Named("Sell")
                                    .OnClick(sale.OnSell)
                            )
                            .Gap(Space.M)
                            .Into(sale.SortOutToolList)
                            .Hidden(),
                        Spacer(),
                        Icon(EIcon.Gem, 36).Tint(Theme.Muted),
                        Label(Style.Strong).As(out ui.BackpackCount),
                        BackpackCountUI.Button(EBagCountType.Artifact),
                        Use<ArtifactFilterButton>().As(out ui.ArtifactFilterButton).Named("Filter"),
                        ToggleTab("UI_Storage_SortOut")
                            .Named("SortOut")
                            .As(out sale.SortOutButton)
                            .OnToggle(sale.OnSortOutButton)
                    )
                    .Gap(Space.M),
                RecyclingGrid(TileSide + Space.M, TileSide + Space.M, Use(ArtifactInfoUI.Tile).Named("Artifact"))
                    .As(out ui.ScrollRect)
                    .As(out sale.ArtifactScrollRect)
                    .Over(EmptyState("UI_Inventory_NoArtifact", EIcon.Gem).As(out ui.NoItemTip).Hidden())
                    .Grow()
            )
            .Gap(Space.M);
    }
}
