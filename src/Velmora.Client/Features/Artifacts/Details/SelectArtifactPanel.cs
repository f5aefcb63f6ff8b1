/*
 * Lists the artifacts that fit a role, keeps one chosen on the detail card and works out what the
 * change costs. Init stores the role and callback and prepares the filter; RefreshList then
 * chooses the first match, fills the grid and sets the price. The card's ArtifactData is the only
 * record of the choice: a tap replaces it, and the frames, the price display and OnConfirm read
 * it. ProcessEquip supplies a callback that sends the change, while ShowPanel leaves the choice to
 * its caller.
 */
namespace Velmora.Client.Features.Artifacts.Details;

/// <summary>Chooses the artifact that a role wears, and prices the change.</summary>
public sealed partial class SelectArtifactPanel : SessionScreen
{
    public const string Name = "Artifact/SelectArtifactPanel";

    private CenterScrollRect ArtifactList;
    private TextLabel BackPackCount;
    private ArtifactFilterButton ArtifactFilterButton;
    public ItemIconUI CostItemUI;
    private ArtifactInfoUI ArtifactInfoUI;
    private SceneObject NothingTip;
    private Action<ArtifactData>? Callback;
    private RoleData? TargetRole;
    /// <summary>
    /// One object shared with the filter button and its tip, which edits it in place.
    /// </summary>
    private ArtifactFilterInfo ArtifactFilterInfo = new();
    /// <summary>
    /// Set by ShowPrice and read by OnConfirm, so whatever changes the choice has to call ShowPrice
    /// too.
    /// </summary>
    private int costMoney;
    public List<ArtifactData> ArtifactDataList { get; private set; } = [];

    private bool IsFreeDressUp => Session.Account.StatusContainer.IsFreeDressUp;

    /// <summary>Wears what the player chooses; the callback hears of the newly worn record.</summary>
    public static void ProcessEquip(SceneObject? inParent, RoleData inRole, Action<ArtifactData?>? inCallback) =>
        Panels.Push<SelectArtifactPanel>(
            inParent,
            Name,
            panel =>
                panel.Init(
                    inRole,
                    chosen =>
                        panel.Session.AccountManager.ArtifactManager.Equip(
                            inRole,
                            chosen,
                            (error, result) =>
                            {
                                // A refusal is left to the request layer: the picker stays open.
                                if (error is not null || result is null)
                                    return;
                                // The callback runs before OnBack leaves the picker, so the opener
                                // already holds the new record by the time the player is back.
                                inCallback?.Invoke(result.NewArtifact);
                                LobbyToolBarUIControl.Instance?.OnBack();
                            }
                        )
                )
        );

    /// <summary>
    /// Sends nothing itself: the confirmed artifact goes to the callback, and the page stays open
    /// unless the caller leaves it.
    /// </summary>
    public static void ShowPanel(SceneObject? inParent, RoleData inRole, Action<ArtifactData>? inCallback) =>
        Panels.Push<SelectArtifactPanel>(inParent, Name, panel => panel.Init(inRole, inCallback));

    /// <summary>The take-off money of the role's own artifact and of the candidate's former wearer.</summary>
    private int PriceOfChange(RoleData? inRole, ArtifactData? inCandidate)
    {
        // If the role's own artifact costs 500 to take off and the candidate 300 to take off
        // another role, the change costs 800; with an unworn candidate it costs 500.
        return TakeOffOf(WornBy(inRole)) + (inCandidate is { IsEquiped: true } ? TakeOffOf(inCandidate) : 0);
    }

    /// <summary>
    /// The artifact has to be marked as worn and also name this role; null means that the role
    /// wears none.
    /// </summary>
    private ArtifactData? WornBy(RoleData? inRole) =>
        Session.Account.Artifacts.Datas.Find(artifact => artifact.IsEquiped && artifact.EquipRole == inRole?._id);

    public void Init(RoleData inRole, Action<ArtifactData>? inCallback)
    {
        (TargetRole, Callback) = (inRole, inCallback);
        // Limits the list to the role's job and Other, or to Other alone if the role has no static
        // data. Only Jobs is reset here, so the order and check boxes carry over when the panel is
        // initialised again.
        ArtifactFilterInfo.Jobs = [inRole.StaticData?.Job ?? RoleJob.Other, RoleJob.Other];
        // The argument can be ignored because the tip edited this very filter object.
        ArtifactFilterButton.Init(ArtifactFilterInfo, _ => RefreshList());
        RefreshList();
    }

    public void RefreshList()
    {
        ArtifactDataList = ArtifactFilterInfo.FilterList(Session.Account.Artifacts.Datas);
        BackPackCount.Text = $"{ArtifactDataList.Count}/{Session.Account.AccountSaveData.ArtifactPackMaxCount}";
        NothingTip.SetActive(ArtifactDataList.Count == 0);
        // An empty list keeps the last choice, and prices only the role's own take-off.
        if (ArtifactDataList.Count > 0)
            ArtifactInfoUI.SetData(ArtifactDataList[0], TargetRole);
        // The card has to be set before this, as OnItemDisplay compares each tile with the card's
        // artifact to decide on its frame.
        ArtifactList.Fill<ArtifactInfoUI, ArtifactData>(ArtifactDataList, OnItemDisplay);
        ShowPrice(ArtifactDataList.FirstOrDefault());
    }

    public void OnItemDisplay(ArtifactInfoUI inCell, ArtifactData inArtifact)
    {
        // OnClick is assigned rather than added, so a cell that is filled again still has a single
        // handler.
        inCell.SetData(inArtifact);
        inCell.OnClick = OnSelectArtifact;
        inCell.ShowSelected(inArtifact == ArtifactInfoUI.ArtifactData);
    }

    public void OnSelectArtifact(ArtifactInfoUI inCell)
    {
        ArtifactInfoUI.SetData(inCell.ArtifactData);
        ShowPrice(inCell.ArtifactData);
        // The null check keeps an empty cell from matching a card that is empty too.
        foreach (var cell in ArtifactList.GetAllInChildren<ArtifactInfoUI>())
            cell.ShowSelected(cell.ArtifactData is not null && cell.ArtifactData == ArtifactInfoUI.ArtifactData);
    }

    public void OnConfirm()
    {
        // With nothing chosen there is nothing to wear.
        if (ArtifactInfoUI.ArtifactData is not { } chosen)
            return;
        if (costMoney < 1 && !IsFreeDressUp)
        {
            Callback?.Invoke(chosen);
            return;
        }
        // The cost and the chosen artifact are held in locals, so the answer applies to what was
        // asked even if the selection changes meanwhile.
        var cost = ItemData.CreateTempMoneyItemData(costMoney);
        CostCurrencyCheckBox.ShowCheckBox(
            LocalizationText.GetText("UI_Equip_ChangeEquipment"),
            LocalizationText.GetFormat("UI_Equip_ChangeEquipmentTips", costMoney),
            cost,
            answer =>
            {
                if (
                    answer == CostBox.EResult.OK
                    && ItemCostControlHelper.ProcessCheckItemCostOrGuideToStore(new() { Items = [cost] })
                )
                    Callback?.Invoke(chosen);
            }
        );
    }

    /// <summary>
    /// Paired with OpenBtn in OnDisable; a change to one needs the same change to the other.
    /// </summary>
    protected override void OnEnable() => LobbyToolBarUIControl.CloseBtn();

    protected override void OnDisable()
    {
        LobbyToolBarUIControl.OpenBtn();
        // Nothing is sent once the session has gone.
        if (Session.AccountData is not null)
            Session.AccountManager.ArtifactManager.SetNewFalse();
    }

    /// <summary>
    /// No artifact, or one without static data, costs 0, so callers can pass the result of WornBy
    /// unchecked.
    /// </summary>
    private int TakeOffOf(ArtifactData? artifact) => artifact?.StaticData?.GetTakeOffMoney(IsFreeDressUp) ?? 0;

    /// <summary>Prices a change to the candidate; the price shows unless the choice is what the role already wears.</summary>
    private void ShowPrice(ArtifactData? inCandidate)
    {
        costMoney = PriceOfChange(TargetRole, inCandidate);
        CostItemUI.SetData(ItemData.CreateTempMoneyItemData(costMoney));
        var worn = WornBy(TargetRole);
        // The && binds first: the price shows if the role wears nothing, or if there is a choice
        // with another _id than the worn one. With A worn, choosing A hides it and choosing B
        // shows it. Since this reads the card, the card has to be updated before ShowPrice is
        // called.
        CostItemUI.SetActivity(worn is null || ArtifactInfoUI.ArtifactData is { } chosen && chosen._id != worn._id);
    }
}
