/*
 * Runs the choice of materials, the preview of their effect and the upgrade request. Init gathers
 * the usable materials into pools; a tap moves one from its pool to SelectCostMaterialList, and
 * GiveBack reverses that. After each such change RefreshAllListUI redraws everything from the
 * artifact and the choice, so no preview is kept between calls. OnUpgrade asks about rare
 * materials, PayAndSend checks the price, and PlayAndSend plays the effects before it sends. A
 * successful answer goes back through Init with the upgraded artifact.
 */
namespace Velmora.Client.Features.Artifacts.Upgrade;

/// <summary>Feeds materials to one artifact: experience raises its level, copies and essences its level cap.</summary>
public sealed partial class ArtifactUpgradePanel : SessionScreen
{
    public const string Name = "Artifact/ArtifactUpgradePanel";

    /// <summary>Materials of this rarity and above are asked about before they are used up.</summary>
    private const int CommonStar = 3;

    private DropItemListUI MaterialDropItemListUI;
    private ArtifactInfoUI NowArtifactInfoUI,
        NewArtifactInfo;
    private DropItemUI CostMaterialDropItemUITemplate;
    public List<DropItemUI> CostMaterialDropItemUIList { get; private set; } = [];
    public List<DropItem> MaterialList { get; private set; } = [];
    /// <summary>
    /// Artifacts that can still be chosen. One that is chosen leaves this list, so it cannot be
    /// picked twice.
    /// </summary>
    private List<ArtifactData> ArtifactDataList = [];
    /// <summary>
    /// Stacks with units left to choose; a stack leaves its list when its last unit is taken.
    /// </summary>
    private List<DropItem> CharmsList = [],
        EssenceList = [];
    /// <summary>
    /// Holds at most ArtifactUpgradeRequest.MaxMaterials entries, and its order is the order of the
    /// slots. Charms and essences are entered one unit at a time.
    /// </summary>
    public List<DropItem> SelectCostMaterialList { get; private set; } = [];
    private TextLabel BackPackCount,
        CostMoneyText,
        LevelUpText;
    public TextLabel ExpValue,
        NewMaxLvText;
    public ProgressBar ExpBar,
        UpgradeValueBar;
    public readonly List<Animator> EnhanceAnimatorList = [];
    private ArtifactFilterInfo ArtifactFilterInfo = new();
    private ArtifactFilterButton ArtifactFilterButton;
    private SceneObject CostItemEffect,
        MidItemEffect,
        GreateEffect;

    /// <summary>
    /// Read from the heading card, so the card must be given its data before anything that depends
    /// on the artifact runs.
    /// </summary>
    public ArtifactData? Artifact => NowArtifactInfoUI.ArtifactData;

    /// <summary>The experience of the chosen materials; nothing while the artifact is at its cap.</summary>
    public int MaterialExp =>
        Artifact is { IsNowMaxLV: false } ? SelectCostMaterialList.Sum(material => material.ConvertToStrengthenExp) : 0;

    /// <summary>
    /// Unlike MaterialExp, this is not zeroed at the level cap: copies and essences chosen there
    /// are still priced.
    /// </summary>
    public int MoneyPrice => SelectCostMaterialList.Sum(material => material.ConvertToStrengthenExpToMoney);

    /// <summary>The limit breaks that the chosen copies and essences will bring.</summary>
    public int PendingEnhance => Artifact is { } artifact ? SelectCostMaterialList.Sum(artifact.LimitBreaksFrom) : 0;

    /// <summary>
    /// Tells the choosing methods that the chosen experience is enough, after which they accept
    /// only materials that raise the cap. False without an artifact.
    /// </summary>
    public bool IsReach => Artifact?.IsCanLevelUpToMaxLV(MaterialExp) == true;

    public static void ShowPanel(SceneObject? inParent, ArtifactData inArtifact) =>
        Panels.Push<ArtifactUpgradePanel>(inParent, Name, panel => panel.Init(inArtifact));

    /// <summary>
    /// Serves both the opening of the screen and the return from a successful upgrade, so it drops
    /// the old choice and reads the pools anew.
    /// </summary>
    public void Init(ArtifactData inArtifact)
    {
        EmptyImageLoadingUI.Hide();
        ArtifactFilterInfo.IsAscension = true;
        ArtifactFilterButton.Init(ArtifactFilterInfo, _ => RefreshList());
        NowArtifactInfoUI.SetData(inArtifact);
        SelectCostMaterialList = [];
        var account = Session.Account;
        ArtifactDataList = account.Artifacts.Datas.FindAll(artifact =>
            artifact is { IsEquiped: false, IsLock: false, StaticData.CanSell: true } && artifact._id != inArtifact._id
        );
        CharmsList = account.ItemContainer.GetAllArtifactCharms();
        EssenceList = account.ItemContainer.GetEssence(inArtifact.StaticID);
        RefreshAllListUI();
    }

    /// <summary>
    /// Rebuilds the list in a fixed order: essences, copies, charms, other artifacts. The player's
    /// filter touches only the artifacts. At full enhancement the copies are left out altogether,
    /// as neither group takes them in.
    /// </summary>
    public void RefreshList()
    {
        if (Artifact is not { } artifact)
            return;
        var shown = ArtifactFilterInfo.FilterList(ArtifactDataList);
        var copies = artifact.IsMaxEnhance ? [] : shown.FindAll(other => other.StaticID == artifact.StaticID);
        var others = shown.FindAll(other => other.StaticID != artifact.StaticID);
        MaterialList =
        [
            .. EssenceList,
            .. DropItem.CreateDropItemList(copies),
            .. CharmsList,
            .. DropItem.CreateDropItemList(others),
        ];
        BackPackCount.Text = $"{MaterialList.Count}/{Session.Account.AccountSaveData.ArtifactPackMaxCount}";
        MaterialDropItemListUI.DisplayAllDrops(MaterialList, OnSelectDropItem);
    }

    public void RefreshAllListUI()
    {
        if (Artifact is not { } artifact)
            return;
        NowArtifactInfoUI.SetData(artifact);
        CostMoneyText.Text = NumberText.Of(MoneyPrice);
        var (cost, gained) = (artifact.LevelUpCost, MaterialExp);
        ExpValue.Text = artifact.LV < ArtifactStaticData.MaxLevel ? $"{artifact.Exp + gained}/{cost} " : "";
        // With no next level there is nothing left to fill.
        ExpBar.Value = cost < 1 ? 1 : (float)artifact.Exp / cost;
        // Capped at 1 because the chosen experience may cover several levels: 80 held and 50
        // gained against a cost of 100 gives 1.3, drawn as full, while the text reads 130/100.
        UpgradeValueBar.Value = cost < 1 ? 1 : Math.Min(1, (float)(artifact.Exp + gained) / cost);
        PreviewLevels(artifact, gained);
        RefreshList();
        // An index past the end of the choice yields null, which empties that slot.
        CostMaterialDropItemUIList = CostMaterialDropItemUITemplate.Fill(
            Enumerable.Range(0, ArtifactUpgradeRequest.MaxMaterials),
            (slot, index) =>
            {
                slot.SetData(SelectCostMaterialList.ElementAtOrDefault(index));
                slot.OnClick = OnRemoveMaterial;
            }
        );
        PreviewEnhance(artifact, PendingEnhance);
    }

    public void OnSelectDropItem(DropItem inMaterial)
    {
        if (Artifact is not { } artifact || SelectCostMaterialList.Count >= ArtifactUpgradeRequest.MaxMaterials)
            return;
        // Counted before the tapped material is added, so the checks below ask whether there is
        // still room for it.
        var (enhance, pending) = (artifact.Enhance, PendingEnhance);
        var isCopy = artifact.StaticData?.CanUpgrade(inMaterial.ItemStaticDataID) == true;
        // Refuses every material once nothing can be gained: either the enhancement is full and
        // the level is at its cap or will be, or the level is at its cap and the chosen breaks
        // already fill the enhancement.
        if (
            (artifact.IsMaxEnhance && (artifact.IsNowMaxLV || IsReach))
            || (artifact.IsNowMaxLV && enhance + pending >= ArtifactData.MaxEnhance)
        )
            ButtomPopupMessage.ShowText("UI_Artifact_SwitchMax");
        else if (inMaterial.Artifact is { } other)
            ChooseArtifact(other, inMaterial, isCopy, enhance + pending);
        else if (inMaterial.Item is { } stack)
            ChooseUnit(stack, inMaterial, artifact, enhance + pending);
    }

    public void OnRemoveMaterial(DropItemUI inSlot)
    {
        // Remove comes before GiveBack and guards it, so a material no longer in the choice is not
        // returned to its pool a second time.
        if (inSlot.DropItem is not { } material || !SelectCostMaterialList.Remove(material))
            return;
        GiveBack(material);
        RefreshAllListUI();
    }

    public void OnClearAll()
    {
        SelectCostMaterialList.ForEach(GiveBack);
        SelectCostMaterialList = [];
        RefreshAllListUI();
    }

    public void OnUpgrade()
    {
        if (SelectCostMaterialList.Count == 0)
            return;
        // The comparison is strict: a 3-star artifact goes straight to payment, a 4-star one
        // raises the question. Charms and essences have no Artifact, so the test is false for
        // them.
        var rare = SelectCostMaterialList.FindAll(material => material.Artifact?.StaticData?.Star > CommonStar);
        if (rare.Count == 0)
        {
            PayAndSend();
            return;
        }
        ItemListMessageBox.ShowMessage(
            LocalizationText.GetText("UI_Equip_Enhance"),
            LocalizationText.GetText("UI_Hero_MemoryImprintAsk4"),
            rare,
            true,
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    PayAndSend();
            }
        );
    }

    public void OnBack() => LobbyToolBarUIControl.Instance?.OnBack();

    /// <summary>A tap on a listed artifact chooses it; a long press shows its card.</summary>
    protected override void OnCreate()
    {
        if (
            MaterialDropItemListUI.DropItemUIList.ObjectTemplateRect.GetInChildren<ArtifactInfoUI>(
                includeInactive: true
            ) is
            { } card
        )
            (card.IsShowTip, card.IsLongTipShowTips) = (false, true);
        (
            CostMaterialDropItemUITemplate.ArtifactInfoUI.IsShowTip,
            CostMaterialDropItemUITemplate.ArtifactInfoUI.IsLongTipShowTips
        ) = (false, true);
        CostMaterialDropItemUITemplate.ItemIconUI.IsShowTip = false;
    }

    /// <summary>
    /// Clears what the last upgrade left visible. The toolbar's button closed here is opened again
    /// in OnDisable, so the two calls must stay paired.
    /// </summary>
    protected override void OnEnable()
    {
        LobbyToolBarUIControl.CloseBtn();
        CostItemEffect.SetActive(false);
        MidItemEffect.SetActive(false);
        GreateEffect.SetActive(false);
    }

    protected override void OnDisable() => LobbyToolBarUIControl.OpenBtn();

    /// <summary>
    /// A copy is still welcome when the chosen experience reaches the cap, because it raises that
    /// cap; another artifact is then turned away.
    /// </summary>
    private void ChooseArtifact(ArtifactData other, DropItem entry, bool isCopy, int enhanceAfter)
    {
        if (isCopy && enhanceAfter >= ArtifactData.MaxEnhance)
            ButtomPopupMessage.ShowText("UI_Artifact_SwitchMax");
        else if (!IsReach || isCopy)
        {
            SelectCostMaterialList.Add(entry);
            ArtifactDataList.Remove(other);
            RefreshAllListUI();
        }
        else
            ButtomPopupMessage.ShowText("UI_Artifact_LimitBreakMaterials");
    }

    private void ChooseUnit(ItemData stack, DropItem entry, ArtifactData artifact, int enhanceAfter)
    {
        var isEssence = entry.ItemStaticData?.IsEssence == true;
        if (isEssence && enhanceAfter >= ArtifactData.MaxEnhance)
            ButtomPopupMessage.ShowText("UI_Artifact_SwitchMax");
        else if (isEssence || !IsReach || artifact.StaticData?.CanUpgrade(entry.ItemStaticData?.ItemFun) == true)
        {
            if (stack.Count < 1)
                return;
            // The choice gets an entry of its own with a count of 1, while the stack stays listed
            // with one less. Two taps on a stack of 3 fill two slots and leave 1.
            SelectCostMaterialList.Add(
                DropItem.CreateDropItemList([ItemData.CreateTempItemData(stack.StaticID, 1)])[0]
            );
            stack.Count--;
            if (stack.Count < 1)
                (isEssence ? EssenceList : CharmsList).Remove(entry);
            RefreshAllListUI();
        }
        else
            ButtomPopupMessage.ShowText("UI_Artifact_LimitBreakMaterials");
    }

    /// <summary>
    /// Undoes a choice, but neither edits SelectCostMaterialList nor redraws; the caller does both.
    /// If the unit's stack has left its list, the unit itself becomes the new stack: with both
    /// units of a stack of 2 chosen, the first returned is added with count 1 and the second raises
    /// it to 2.
    /// </summary>
    private void GiveBack(DropItem material)
    {
        if (material.Artifact is { } artifact)
        {
            ArtifactDataList.Add(artifact);
            return;
        }
        var stacks = material.ItemStaticData?.IsEssence == true ? EssenceList : CharmsList;
        if (stacks.Find(stack => stack.ItemStaticDataID == material.ItemStaticDataID)?.Item is { } held)
            held.Count++;
        else
            stacks.Add(material);
    }

    private void PreviewLevels(ArtifactData artifact, int gained)
    {
        // Hidden first, so that the early return below leaves no preview from an earlier choice.
        LevelUpText.SceneObject.Parent.SetActivity(false);
        NewArtifactInfo.SceneObject.Parent.SetActivity(false);
        NowArtifactInfoUI.PropertyListUI?.SetPropertyIncludeSetting(artifact.PropertySetting);
        if (gained < 1)
            return;
        // The experience goes to a clone, and the differences from the real artifact are shown:
        // level 12 against 15 reads +3.
        var preview = artifact.Clone();
        preview.AddExp(gained);
        var levels = preview.LV - artifact.LV;
        LevelUpText.SceneObject.Parent.SetActivity(levels > 0);
        LevelUpText.Text = $"+{levels}";
        NowArtifactInfoUI.PropertyListUI?.SetProperty(artifact.PropertySetting, preview.PropertySetting);
        if (preview.SkillLV > artifact.SkillLV)
        {
            NewArtifactInfo.SceneObject.Parent.SetActivity(true);
            NewArtifactInfo.SetData(preview);
        }
    }

    private void PreviewEnhance(ArtifactData artifact, int pending)
    {
        NewMaxLvText.SceneObject.Parent.SetActivity(pending >= 1 && !artifact.IsMaxEnhance);
        NewMaxLvText.Text = $"{artifact.MaxLVAfterEnhance(pending)}";
        // With an enhancement of 2 and 1 pending, marks 0 and 1 are lit and still, mark 2 is lit
        // and pulses, and the rest are dark.
        foreach (var (index, mark) in EnhanceAnimatorList.Index())
        {
            mark.SceneObject.Find("Lit").SetActivity(index < artifact.Enhance + pending);
            if (index < artifact.Enhance)
                mark.SetBool("Play", false);
            else if (index < artifact.Enhance + pending)
                mark.SetBool("Play", true);
            else
                mark.SetBool("Play", false);
        }
    }

    private void PayAndSend()
    {
        var price = ItemData.CreateTempMoneyItemData(MoneyPrice);
        if (ItemCostControlHelper.ProcessCheckItemCostOrGuideToStore(new() { Items = [price] }))
            StartRoutine(PlayAndSend());
    }

    private IEnumerator PlayAndSend()
    {
        if (Artifact is not { } artifact)
            yield break;
        // The cover stays up until the answer.
        EmptyImageLoadingUI.Show();
        yield return Consume();
        // Sent only after the effects have run, about 0.7 seconds. The list is copied, so the
        // request does not share the screen's own.
        Session.AccountManager.ArtifactManager.Upgrade(
            artifact,
            [.. SelectCostMaterialList],
            (error, result) =>
            {
                // A refusal is left to the request layer: the artifact and the choice stay as they were.
                EmptyImageLoadingUI.Hide();
                // The screen may be gone by the time the answer comes; the cover is hidden before
                // this check so that it comes down either way.
                if (!this.IsAlive)
                    return;
                if (result?.Artifact is { } upgraded)
                {
                    GreateEffect.SetActive(result.IsGreat);
                    MaterialList = [];
                    Init(upgraded);
                }
                else
                    // The slots show again what the next press would spend.
                    RefreshAllListUI();
            }
        );
    }

    /// <summary>The materials fly from their slots into the artifact.</summary>
    private IEnumerator Consume()
    {
        // Each shown from its start: the last upgrade's effects stay until the screen is shown again.
        CostItemEffect.Replay();
        // Empties only the slots on view. The choice itself must survive, as the request is built
        // from it afterwards.
        CostMaterialDropItemUIList.ForEach(slot => slot.SetData(null));
        yield return Wait.Seconds(0.2f);
        MidItemEffect.Replay();
        yield return Wait.Seconds(0.5f);
    }
}
