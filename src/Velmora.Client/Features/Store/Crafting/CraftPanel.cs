/*
 * Runs the crafting bench from choosing materials to showing the reward. Init takes a commodity
 * record, resets the display and lets InitMaterial build the slots and the material list. Taps
 * then edit SelectedMaterialList, and RefreshAllListUI derives score, quality, slots and cover
 * from it. In multi-craft mode taps are ignored and the slider chooses through AutoPlaceMaterial
 * instead. OnCraft and OnMultiCraft confirm, send the choice to the store manager and meet in
 * OnCrafted, which shows the reward and then leaves the bench or calls Init with the returned
 * record.
 */
namespace Velmora.Client.Features.Store.Crafting;

/// <summary>
/// Turns chosen materials into one product of a recipe: their score reaches quality levels on a bar, and a confirmed
/// craft goes to the server. In the materials store several products can be crafted at once from materials picked by
/// the screen itself.
/// </summary>
public sealed partial class CraftPanel : SessionScreen
{
    public const string Name = "Store/CraftPanel";
    public const string AttendantRoleID = "H011";

    private CommodityRecord CommodityRecord = new();
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    private DropItemUI? CraftTargetItemUI;
    private CraftScoreProgressBar CraftScoreProgressBar;
    private TextLabel Sentence;
    private ProgressBar QualityLoca;
    private TextLabel QualityRank;
    private ItemIconUI CostItemIconUI;
    private ItemIconUI MultiCostItemIconUI;
    public SceneObject Cover;
    private CraftMaterialPanel CraftMaterialPanel;
    private SelectableDropItemUI CostMaterialDropItemUITemplate;
    /// <summary>
    /// One slot per material the recipe takes; the count also caps how many entries can be chosen
    /// by hand.
    /// </summary>
    private List<SelectableDropItemUI> CostMaterialDropItemListUI = [];
    /// <summary>
    /// The cell whose count picker is open. The picker answers later with a number alone, so the
    /// cell has to be remembered here.
    /// </summary>
    private SelectableDropItemUI? NowSelectDropItem;
    private ToggleButton MultiCraftModeButton;
    private List<SceneObject> MultiCraftArea = [];
    private List<SceneObject> MultiCraftHideArea = [];
    private SelectItemCountUI MultiCraftTable;
    public bool OnMultiCraftMode { get; private set; }

    private AccountData Account => Session.Account;
    private HavenScienceParkData Park => Account.HavenScienceParkData;

    public CommodityStaticData? CommodityStaticData => CommodityRecord.StaticData;
    public CraftStaticData? CraftStaticData => CraftStaticData.GetStaticData(CommodityStaticData?.ID);
    /// <summary>
    /// The material list's own selection, not a copy: the handlers below edit it in place, and the
    /// next redraw shows the change.
    /// </summary>
    public List<DropItem> SelectedMaterialList => CraftMaterialPanel.MaterialDropItemListUI.NowSelectedDropItemList;
    public int SelectedMaterialScore => Park.CalculateMaterialListScore(SelectedMaterialList);
    public int HighestTargetScore => CraftStaticData?.HighestScore ?? 0;
    /// <summary>
    /// The score of the first quality level, which is the least a craft needs; 0 without a recipe.
    /// </summary>
    public int FirstTargetScore => CraftStaticData?.LVScoreList.FirstOrDefault() ?? 0;
    public int MultiCraftCount => (int)MultiCraftTable.Slider.Value;
    public bool IsCraftWithEquip => CommodityStaticData?.Store == StoreStaticData.CharmCraftStoreID;

    /// <summary>The money of one craft as the screen shows it, lowered by the academy.</summary>
    public ItemData? SingleCost =>
        CraftSelection.ShownCost(CommodityRecord.GetCostInfo(GameSettingControl.Instance.GetLoginType()), Park);

    public static void ShowPanel(SceneObject? inParent, CommodityRecord inRecord) =>
        Panels.Push<CraftPanel>(inParent, Name, panel => panel.Init(inRecord));

    public void Init(CommodityRecord inRecord)
    {
        // The bag, the mail and the menu wait until the bench is left, so that nothing is opened over a choice.
        LobbyToolBarUIControl.Instance?.ShowFunctionCover();
        // Set before everything else, because the recipe, the row and the shown cost are all
        // derived from this record.
        CommodityRecord = inRecord;
        CraftScoreProgressBar.SetData(CraftStaticData?.LVScoreList ?? []);
        Sentence.Text = LocalizationText.GetText(CraftStaticData.QualityStringCHT[0]);
        QualityRank.Text = LocalizationText.GetText(CraftStaticData.QualityRankStringCHT[0]);
        // NowRate is read only after the bar has received its level scores above.
        QualityLoca.Value = CraftScoreProgressBar.NowRate;

        RoleModelRenderToPictureUI.SetData(nameof(CraftPanel), RoleStaticData.GetStaticData(AttendantRoleID));
        if (CraftTargetItemUI is not null && CommodityStaticData is { } row)
            CraftTargetItemUI.SetData(DropItem.CreateShowOnlyDropReward(row.ItemID, row.ItemCount));
        CostItemIconUI.ShowPrice(SingleCost);

        SetMultiMode(false);
        InitMaterial();
    }

    public void InitMaterial()
    {
        if (CommodityStaticData is not { } row)
            return;
        CraftMaterialPanel.Init(row, OnSelectDropItem);
        // A choice made for the previous craft must not carry over; the refresh at the end draws
        // the list without it.
        SelectedMaterialList.Clear();

        // Init runs again after a craft, so the old slots are destroyed first; otherwise each
        // round would add another set.
        foreach (var slot in CostMaterialDropItemListUI)
            slot.SceneObject.Destroy();
        CostMaterialDropItemListUI.Clear();
        var template = CostMaterialDropItemUITemplate.SceneObject;
        template.SetActive(true);
        for (var index = 0; index < (CraftStaticData?.MaterialCount ?? 0); index++)
        {
            var slot = template.Clone(template.Parent, isActive: true).Get<SelectableDropItemUI>()!;
            slot.SceneObject.Name = $"Slot{index}";
            slot.WhenDropTapped(OnRemoveMaterial);
            CostMaterialDropItemListUI.Add(slot);
        }
        template.SetActive(false);

        var canCraftSeveral = row.Store == StoreStaticData.CraftMaterialsStoreID;
        MultiCraftModeButton.SceneObject.SetActive(canCraftSeveral);
        // Switched off without firing, as the event would run OnOpenMultiCraft, which can show the
        // no-materials message.
        if (canCraftSeveral)
            MultiCraftModeButton.SetSelectNoFireEvent(false);
        RefreshAllListUI(false);
    }

    /// <param name="isSelectRefresh">Only the marks of the cells in sight change; else the list refills where it stands.</param>
    public void RefreshAllListUI(bool isSelectRefresh)
    {
        // The bar has to take the new score first, since NowLV and NowRate below are read from it.
        CraftScoreProgressBar.RefreshNowScore(SelectedMaterialScore);
        // Keeps the level inside the text list: with 4 texts, a level of 5 shows the text at index
        // 3.
        var level = Math.Clamp(CraftScoreProgressBar.NowLV, 0, CraftStaticData.QualityStringCHT.Count - 1);
        Sentence.Text = LocalizationText.GetText(CraftStaticData.QualityStringCHT[level]);
        QualityRank.Text = LocalizationText.GetText(CraftStaticData.QualityRankStringCHT[level]);
        QualityLoca.Value = CraftScoreProgressBar.NowRate;
        CraftMaterialPanel.RedrawMaterials(isSelectRefresh);
        ShowSlots();
        // The craft button stays covered until the choice reaches the first level.
        Cover.SetActive(SelectedMaterialScore < FirstTargetScore);
    }

    public void OnSelectDropItem(SelectableDropItemUI inCell)
    {
        if (OnMultiCraftMode || inCell.DropItem is not { } entry)
            return;
        // Equipment works as a toggle, matched by _id: a second tap on a chosen piece takes it out
        // again.
        if (IsCraftWithEquip && SelectedMaterialList.FindIndex(each => each._id == entry._id) is >= 0 and var chosen)
        {
            SelectedMaterialList.RemoveAt(chosen);
            RefreshAllListUI(true);
            return;
        }
        if ((!inCell.CanStack && inCell.SelectedItem is not null) || !inCell.CanSelectMore)
            return;
        // Nothing more is accepted once the slots are full or the top score is reached. With a top
        // score of 100, a choice at 99 may still grow, and one at 100 may not.
        if (
            SelectedMaterialList.Count >= CostMaterialDropItemListUI.Count
            || SelectedMaterialScore >= HighestTargetScore
        )
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_Haven_NoMoreCrafting"));
            return;
        }
        if (IsCraftWithEquip)
        {
            SelectedMaterialList.Add(entry);
            inCell.SetData(entry, entry);
        }
        else if (CraftStaticData is { } craft)
        {
            NowSelectDropItem = inCell;
            // Units of this same item are left out of the score already chosen, because the picked
            // count replaces the earlier one rather than adding to it.
            var most = CraftSelection.MostUnits(
                entry.Count,
                SelectedMaterialList.Where(each => each.ItemStaticDataID != entry.ItemStaticDataID),
                entry.BaseCraftScore,
                craft,
                Park
            );
            SelectItemCountPopUp.ShowPanel(most, SelectMultiCountDropItem, inMinCount: 0, inBaseCount: 0);
        }
        RefreshAllListUI(true);
    }

    /// <summary>The picker's answer; a cancelled picker reports 0 and changes nothing.</summary>
    public void SelectMultiCountDropItem(int inCount)
    {
        if (NowSelectDropItem?.DropItem is not { } entry)
            return;
        DropItem? chosen = null;
        if (inCount >= 1)
        {
            // A clone carries the chosen count, so that the entry in the material list keeps the
            // count the player owns.
            chosen = entry.Clone();
            chosen.Count = inCount;
            // An item already chosen gets the new count in place: 3 chosen and then 5 picked makes
            // 5, not 8, and it still takes one slot.
            if (
                SelectedMaterialList.FindIndex(each => each.ItemStaticDataID == entry.ItemStaticDataID)
                is >= 0
                    and var at
            )
                SelectedMaterialList[at].Count = inCount;
            else
                SelectedMaterialList.Add(chosen);
        }
        NowSelectDropItem.SetData(entry, chosen);
        RefreshAllListUI(inCount < 1);
    }

    public void OnRemoveMaterial(SelectableDropItemUI inSlot)
    {
        if (OnMultiCraftMode || inSlot.DropItem is not { } entry)
            return;
        // Takes the whole entry out, whatever its count, not a single unit.
        SelectedMaterialList.RemoveAll(each => each._id == entry._id);
        CraftMaterialPanel.Show();
        RefreshAllListUI(true);
    }

    public void OnCraft()
    {
        if (SelectedMaterialScore < FirstTargetScore || CommodityStaticData is not { } row)
            return;
        // Copied because the answer to the box comes later, and the live selection could change by
        // then.
        var materials = SelectedMaterialList.ToList();
        MessageBox.ShowCheckBox(
            LocalizationText.GetText("UI_Haven_CraftingTip"),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    Store.Craft(row.ID, CommodityRecord._id, materials, (error, result) => OnCrafted(error, result));
            }
        );
    }

    public void OnOpenMultiCraft(ToggleButton inToggle)
    {
        // Multi-craft needs materials for at least one product. The toggle is put back without
        // firing, so this handler is not entered again.
        if (CraftMaterialPanel.CanMultiCraftCount < 1)
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_Haven_NoCraftMat"));
            inToggle.SetSelectNoFireEvent(false);
            return;
        }
        // The mode is set before the branch below, which either opens the slider up to the
        // possible number of crafts or empties the choice.
        SetMultiMode(inToggle.IsSelect);
        if (OnMultiCraftMode)
            MultiCraftTable.Init(CraftMaterialPanel.CanMultiCraftCount, 0, 0, OnMultiCountChanged);
        else
        {
            // The score, its bar and the cover keep what they showed until the next redraw.
            SelectedMaterialList.Clear();
            CraftMaterialPanel.Show();
            CraftMaterialPanel.RedrawMaterials(false);
            ShowSlots();
        }
    }

    public void OnMultiCraft()
    {
        if (!OnMultiCraftMode || CommodityStaticData is not { } row)
            return;
        // The choice must reach the first level for each product: 40 for one means 120 for three,
        // and 119 stops here. A count of 0 needs 0, so it passes on to the message below.
        if (SelectedMaterialScore < FirstTargetScore * MultiCraftCount)
            return;
        if (MultiCraftCount < 1)
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_Haven_NoCraftCount"));
            return;
        }
        // Both the choice and the count are fixed here, as the slider's value is otherwise read
        // live and could differ when the box is answered.
        var (materials, count) = (SelectedMaterialList.ToList(), MultiCraftCount);
        MessageBox.ShowCheckBox(
            LocalizationText.GetText("UI_Haven_CraftingTip"),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    Store.MultiCraft(
                        row.ID,
                        CommodityRecord._id,
                        materials,
                        count,
                        (error, result) => OnCrafted(error, result)
                    );
            }
        );
    }

    /// <summary>The score of the other items chosen beside one, boosted once over their sum.</summary>
    public int NowMaterialScoreWithoutNewIn(string inItemStaticID) =>
        Park.CalculateMaterialListScore(SelectedMaterialList.Where(each => each.ItemStaticDataID != inItemStaticID));

    private StoreManager Store => Session.AccountManager.StoreManager;

    /// <summary>
    /// Runs on slider changes. The passed list is ignored because ShowSlots reads the same
    /// selection from the panel. If AutoPlaceMaterial declines, slots and price stay as they were.
    /// </summary>
    private void OnMultiCountChanged(int inCount) =>
        CraftMaterialPanel.AutoPlaceMaterial(
            inCount,
            _ =>
            {
                ShowSlots();
                // The price of one craft is read on each change and then multiplied: 200 at a
                // count of 3 shows 600. Without a cost, null is passed on.
                var unit = SingleCost;
                unit?.Count *= inCount;
                MultiCostItemIconUI.ShowPrice(unit);
            }
        );

    private void OnCrafted(WWWError? error, ServerBaseResult? result)
    {
        // A refusal is the request layer's to tell; the bench stays as it was, with its choice.
        if (error is not null || result is null || !this.IsAlive)
            return;
        var (drop, record) = (result.Drop, result.CommodityRecord);
        // Without items or a record there is no reward to show and nothing to start the next round
        // from, so the bench is left alone.
        if (drop is not { Items.Count: > 0 } || record is null)
            return;
        TitleRewardBox.ShowTitleMessage(
            LocalizationText.GetText("UI_Haven_CraftingComplete"),
            "",
            drop,
            () =>
            {
                // Checked a second time, since the panel may have been closed while the reward box
                // was open.
                if (!this.IsAlive)
                    return;
                // A commodity that can no longer be bought closes the bench; otherwise the
                // returned record, with its new state, starts the next round.
                if (record.IsNoBuyCount(Account))
                    LobbyToolBarUIControl.Instance?.OnBack();
                else
                    Init(record);
            }
        );
    }

    /// <summary>
    /// Changes the flag and the visible controls only; the toggle and the selection are left to the
    /// caller.
    /// </summary>
    private void SetMultiMode(bool isOn)
    {
        OnMultiCraftMode = isOn;
        foreach (var shown in MultiCraftArea)
            shown.SetActive(isOn);
        foreach (var hidden in MultiCraftHideArea)
            hidden.SetActive(!isOn);
    }

    private void ShowSlots()
    {
        // Each slot is redrawn, with null where nothing is chosen: 2 materials in 4 slots fill the
        // first two and clear the rest. Entries beyond the last slot stay chosen but are not
        // drawn.
        foreach (var (index, slot) in CostMaterialDropItemListUI.Index())
            slot.SetData(SelectedMaterialList.ElementAtOrDefault(index), null);
    }
}
