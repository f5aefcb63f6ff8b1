/*
 * Lets the player feed materials to one piece of equipment and sends them off to strengthen it.
 * Init loads the piece and two source lists, charms and spare pieces; choosing a material moves it
 * from its source list into SelectMaterialList, and taking it back returns it, with
 * RefreshAllListUI redrawing after either. OnUpgrade checks the money and starts ShowEffect, which
 * plays the animation and then sends the request. OnUpgraded runs Init again with the returned
 * piece, or after a refusal redraws the same choice.
 */
namespace Velmora.Client.Features.Equipment.Strengthening;

/// <summary>Strengthens one piece by feeding it charms and spare pieces of its part.</summary>
public sealed partial class EquipmentUpgradePanel : SessionScreen
{
    public const string Name = "Equipment/EquipmentUpgradePanel";

    private const float ConsumeSeconds = 0.3f,
        MiddleSeconds = 0.5f;

    public EquipmentInfoUI LeftEquipmentInfoUI;
    public TextLabel ExpValue;
    public Image ExpBar,
        UpgradeValueBar;

    private DropItemListUI EquipmentListUI;
    private EquipFilterButton EquipFilterButton;
    private EquipmentInfoUI CenterEquipmentInfoUI;
    /// <summary>
    /// The number of slots here is also the most materials that one upgrade can take.
    /// </summary>
    private readonly List<DropItemUI> MaterialDropItemUIList = [];
    private TextLabel BackPackCount,
        CostMoneyText,
        DiffentLvText;
    private SceneObject CostItemEffect,
        MidItemEffect,
        GreateEffect,
        NoMaterialTip;

    private Action<EquipmentData>? CallBack;
    private RoleData? RoleData;
    /// <summary>
    /// A clone of the piece as it was when the screen took it up. It outlives upgrades, because
    /// Init renews it only for another _id, and OnDisable drops it.
    /// </summary>
    private EquipmentData? OriginalEquipmentData;
    /// <summary>
    /// The result of the last upgrade in this visit, from which the next update effect starts; null
    /// until the first success.
    /// </summary>
    private EquipmentData? LastUpdateEquipData;
    private List<DropItem> MaterialList = [];
    /// <summary>
    /// Spares that can still be chosen. A chosen one leaves this list, so it can't be picked twice.
    /// </summary>
    private List<EquipmentData> theAllPartEquipments = [];
    private List<DropItem> theAllCharms = [];
    public List<DropItem> SelectMaterialList { get; private set; } = [];
    private EquipFilterInfo FilterInfo = new();

    private EquipmentManager Manager => Session.AccountManager.EquipmentManager;
    private AccountData Account => Session.Account;

    /// <summary>The piece being strengthened.</summary>
    public EquipmentData? EquipmentData => LeftEquipmentInfoUI.EquipmentData;

    public int NowAllMaterialAddExp => SelectMaterialList.Sum(material => material.ConvertToStrengthenExp);

    /// <summary>
    /// Sums a price per material, so the cost follows the choice and is 0 with nothing chosen.
    /// </summary>
    public int NowCostMoney => SelectMaterialList.Sum(material => material.ConvertToStrengthenExpToMoney);

    public static void ShowPanel(
        SceneObject? inParent,
        EquipmentData inEquipment,
        RoleData? inRole,
        Action<EquipmentData>? inCallback = null
    ) =>
        Panels.Push<EquipmentUpgradePanel>(
            inParent,
            Name,
            panel =>
            {
                panel.CallBack = inCallback;
                panel.Init(inEquipment, inRole, inIsFirstTime: true);
            }
        );

    public void Init(EquipmentData inEquipment, RoleData? inRole, bool inIsFirstTime)
    {
        // The piece that comes back from an upgrade is matched by _id, so the comparison keeps its
        // starting point. A piece opened at level 3 and raised to 5 and then 8 is still compared
        // with level 3.
        if (OriginalEquipmentData?._id != inEquipment._id)
            OriginalEquipmentData = inEquipment.Clone();
        EmptyImageLoadingUI.Hide();
        if (inIsFirstTime)
        {
            // Only the first call resets the filter and the scroll position; calls after an
            // upgrade or on re-enabling keep what the player has set. The callback ignores its
            // argument, since RefreshList reads this same FilterInfo.
            FilterInfo = new() { Part = inEquipment.Part, IsAscension = true };
            EquipFilterButton.SetData(FilterInfo, _ => RefreshList());
            EquipmentListUI.DropItemUIList.Reveal(0);
        }
        RoleData = inRole;
        LeftEquipmentInfoUI.SetData(inEquipment, inRole, OriginalEquipmentData);
        CenterEquipmentInfoUI.SetData(inEquipment, inRole);
        // The choice is emptied along with the reload of both source lists below, so no material
        // of the former round stays chosen.
        SelectMaterialList = [];
        theAllCharms = Account.ItemContainer.GetAllEquipmentCharms(inEquipment.Part);
        // Locked and equipped pieces are left out here, before the player's filter is applied, so
        // no filter setting can offer them as material.
        theAllPartEquipments = Account
            .EquipmentContainer.GetPartEquipments(FilterInfo.Part, inIncludeEquipped: true)
            .FindAll(piece => !piece.IsLock && !piece.IsEquiped);
        // Must come after LeftEquipmentInfoUI.SetData, because EquipmentData is read from that
        // view and a null there ends the refresh at once.
        RefreshAllListUI();
    }

    public void RefreshAllListUI()
    {
        if (EquipmentData is not { } piece)
            return;
        CostMoneyText.Text = $"{NowCostMoney}";
        // With Exp 30, a cost of 100 and a gain of 50 the text reads 80/100 and the bars stand at
        // 0.3 and 0.8. A gain of 200 reads 230/100, while the second bar stops at 1.
        var (gain, cost) = (NowAllMaterialAddExp, piece.StrengthenCost);
        ExpValue.Text = piece.IsMaxLv
            ? ""
            : string.Format(StaticDataHelper.Culture, "{0}/{1} ", piece.Exp + gain, cost);

        // A piece at the top has no next cost, and shows both bars full.
        ExpBar.FillAmount = cost < 1 ? 1 : (float)piece.Exp / cost;
        UpgradeValueBar.FillAmount = cost < 1 ? 1 : Math.Min(1, (float)(piece.Exp + gain) / cost);
        // The gain is tried on a clone, so the real piece keeps its level until the server
        // answers. The difference in levels gives the badge, which is hidden when it is 0.
        var preview = piece.Clone();
        preview.AddExp(gain);
        var gained = preview.LV - piece.LV;
        DiffentLvText.Text = $"+{gained}";
        DiffentLvText.SceneObject.Parent?.SetActive(gained >= 1);
        RefreshList();
        // Runs over all slots and not just the chosen materials: a slot past the end of the list
        // gets null and is cleared.
        for (var slot = 0; slot < MaterialDropItemUIList.Count; slot++)
            MaterialDropItemUIList[slot].SetData(SelectMaterialList.ElementAtOrDefault(slot));
    }

    public void RefreshList()
    {
        MaterialList = [.. theAllCharms, .. DropItem.CreateDropItemList(FilterInfo.FilterList(theAllPartEquipments))];
        // A piece can't be fed to itself. FindIndex gives -1 when the filter has already left it
        // out, and then nothing is removed.
        if (MaterialList.FindIndex(entry => entry.Equipment?._id == EquipmentData?._id) is >= 0 and var own)
            MaterialList.RemoveAt(own);
        EquipmentListUI.DisplayAllDrops(MaterialList, OnSelectDropItem);
        NoMaterialTip.SetActive(MaterialList.Count == 0);
        BackPackCount.Text = $"{MaterialList.Count}/{Account.AccountSaveData.EquipPackMaxCount}";
    }

    public void OnSelectDropItem(DropItem inEntry)
    {
        if (EquipmentData is not { } piece || SelectMaterialList.Count >= MaterialDropItemUIList.Count)
            return;
        // The test looks at what was chosen before, so the last material may carry experience past the top.
        if (piece.IsMaxLv || piece.IsCanStrengthenToMaxLV(NowAllMaterialAddExp))
            return;
        if (inEntry.Equipment is { } spare)
        {
            SelectMaterialList.Add(inEntry);
            // Matched by _id, because the list holds the pieces themselves while the entry is a
            // wrapper that RefreshList builds anew.
            theAllPartEquipments.RemoveAll(each => each._id == spare._id);
        }
        else if (inEntry.Item is { } stack)
        {
            // Each tap takes one unit off a stack. Two taps on a stack of 3 leave it at 1 and put
            // two entries of Count 1 in SelectMaterialList; a third tap brings it to 0 and takes
            // it out of the list.
            var unit = stack.Clone();
            unit.Count = 1;
            SelectMaterialList.Add(new() { Item = unit });
            stack.Count--;
            if (stack.Count <= 0)
                theAllCharms.Remove(inEntry);
        }
        RefreshAllListUI();
    }

    public void OnRemoveMaterial(DropItemUI inSlot)
    {
        // Remove answers false for a material that is no longer chosen, which keeps it from being
        // given back twice.
        if (inSlot.DropItem is not { } material || !SelectMaterialList.Remove(material))
            return;
        GiveBack(material);
        RefreshAllListUI();
    }

    public void OnClearAll()
    {
        // Everything goes back to the source lists before the choice is replaced, or the materials
        // would be missing from both until the next Init.
        SelectMaterialList.ForEach(GiveBack);
        SelectMaterialList = [];
        RefreshAllListUI();
    }

    public void OnUpgrade()
    {
        if (SelectMaterialList.Count == 0 || EquipmentData is null)
            return;
        if (
            !ItemCostControlHelper.ProcessCheckItemCostOrGuideToStore(
                new() { Items = [ItemData.CreateTempMoneyItemData(NowCostMoney)] }
            )
        )
            return;
        StartRoutine(ShowEffect());
    }

    public void OnBack() => LobbyToolBarUIControl.Instance?.OnBack();

    /// <summary>
    /// Relies on OnUpgrade having checked that there is a piece and a material. The request leaves
    /// only after the 0.8 seconds of Consume.
    /// </summary>
    public IEnumerator ShowEffect()
    {
        // The cover stays up until the answer.
        EmptyImageLoadingUI.Show();
        yield return Consume();
        Manager.UpgradeEquipment(EquipmentData!, SelectMaterialList, OnUpgraded);
    }

    protected override void OnEnable()
    {
        LobbyToolBarUIControl.CloseBtn();
        HideEffects();
        // Looks the piece up again by _id, since the account may hold newer data than the view; if
        // it isn't found there, the shown one is used. Before the first Init there is no piece and
        // nothing to reload.
        if (EquipmentData is { } piece)
            Init(Account.EquipmentContainer.Datas.Find(each => each._id == piece._id) ?? piece, RoleData, false);
    }

    protected override void OnDisable()
    {
        LobbyToolBarUIControl.OpenBtn();
        HideEffects();
        (OriginalEquipmentData, LastUpdateEquipData) = (null, null);
    }

    protected override void OnStart() => MaterialDropItemUIList.ForEach(slot => slot.OnClick = OnRemoveMaterial);

    /// <summary>The materials fly from their slots into the piece.</summary>
    private IEnumerator Consume()
    {
        CostItemEffect.Replay();
        // Empties only the slot views. SelectMaterialList stays whole, as the request that follows
        // sends it.
        MaterialDropItemUIList.ForEach(slot => slot.SetData(null));
        yield return Wait.Seconds(ConsumeSeconds);
        MidItemEffect.Replay();
        yield return Wait.Seconds(MiddleSeconds);
    }

    private void OnUpgraded(WWWError? inError, EquipmentUpgradeResult? inResult)
    {
        // A refusal is left to the request layer. The materials that the next press would spend are shown again, to be
        // taken back one by one.
        if (inError is not null || inResult?.Equip is not { } piece)
        {
            EmptyImageLoadingUI.Hide();
            RefreshAllListUI();
            return;
        }
        if (inResult.IsGreat)
            GreateEffect.Replay();
        // The first success animates from the snapshot, later ones from the result before: going
        // 3, 5, 8, the second effect runs from 5 to 8. The field is moved on only after the effect
        // has used it.
        LastUpdateEquipData ??= OriginalEquipmentData;
        Init(piece, RoleData, inIsFirstTime: false);
        if (LastUpdateEquipData is { } last)
            LeftEquipmentInfoUI.OnUpdatedEffect(last, piece);
        LastUpdateEquipData = piece;
        ButtomPopupMessage.ShowText("UI_EnhanceEquipment_Tips");
        CallBack?.Invoke(piece);
    }

    /// <summary>
    /// Undoes OnSelectDropItem. A charm unit joins the stack with its StaticID; if that stack was
    /// used up and removed, the one-unit entry itself becomes the new stack.
    /// </summary>
    private void GiveBack(DropItem material)
    {
        if (material.Equipment is { } spare)
            theAllPartEquipments.Add(spare);
        else if (material.Item is { } unit)
        {
            if (theAllCharms.Find(stack => stack.Item?.StaticID == unit.StaticID)?.Item is { } stack)
                stack.Count++;
            else
                theAllCharms.Add(material);
        }
    }

    private void HideEffects()
    {
        foreach (var effect in (ReadOnlySpan<SceneObject>)[CostItemEffect, MidItemEffect, GreateEffect])
            effect.SetActive(false);
    }
}
