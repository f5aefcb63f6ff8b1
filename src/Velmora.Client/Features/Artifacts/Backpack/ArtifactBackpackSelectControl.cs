/*
 * Keeps the set of picked artifacts and switches the page between browsing and selling. The page
 * calls OnDisplay for each card it fills, which marks the card and decides whether a click picks
 * it. Picks made by hand or through OnAutoSelect go into one set, from which ShowText totals the
 * yield and OnSell builds the request. Once the sale is answered, Sold leaves the mode and shows
 * what was received.
 */
namespace Velmora.Client.Features.Artifacts.Backpack;

/// <summary>The sort-out mode of the artifact page: pick artifacts, see what they yield, and sell them.</summary>
public sealed class ArtifactBackpackSelectControl : Component
{
    public RoleJobSelectUI RoleJobSelectUI;
    public CenterScrollRect ArtifactScrollRect;
    /// <summary>
    /// Replaced by the page after each filtering, so automatic selection reaches just the artifacts
    /// that pass the filter.
    /// </summary>
    public List<ArtifactData> ArtiDataList = [];
    public readonly List<SceneObject> SortOutToolList = [];
    public Image MoneyImage,
        PowderImage;
    public TextLabel SelectedMoneyCount,
        SelectedPowderCount,
        SellBtnText;
    public ToggleButton SortOutButton;
    private HashSet<ArtifactData> SelectArtiSet = [];

    /// <summary>
    /// The toggle button itself holds the state, so the mode and the button cannot disagree. The
    /// setter swaps the job selector for the sale tools and redraws the visible cards.
    /// </summary>
    public bool IsSortOutMode
    {
        get => SortOutButton.IsSelect;
        set
        {
            // Set without an event, because firing one would lead back through OnSortOutButton
            // into this setter.
            SortOutButton.SetSelectNoFireEvent(value);
            RoleJobSelectUI.SceneObject.SetActive(!value);
            SortOutToolList.ForEach(tool => tool.SetActive(value));
            ArtifactScrollRect.RefreshNowItems();
        }
    }

    /// <summary>
    /// True forces the mode off; false flips it. The picks are cleared either way, and before the
    /// mode is set, because the setter redraws cards that read them.
    /// </summary>
    public void OnSortOut(bool inIsForceOff)
    {
        SelectArtiSet.Clear();
        IsSortOutMode = !inIsForceOff && !IsSortOutMode;
        ShowText();
    }

    public void OnSortOutButton(ToggleButton inButton)
    {
        // The button has already changed when this runs, so it is put back for OnSortOut to flip.
        // From off, a click makes it on, this line makes it off again, and OnSortOut turns it on
        // for good.
        inButton.SetSelectNoFireEvent(!inButton.IsSelect);
        OnSortOut(false);
    }

    public void OnDisplay(ArtifactInfoUI inCard)
    {
        // Outside the mode the marks and click handler are removed explicitly, since a reused card
        // may still carry them.
        if (!IsSortOutMode || inCard.ArtifactData is not { } artifact)
        {
            inCard.ShowChecked(false);
            inCard.ShowDisabled(false);
            inCard.OnClick = null;
            return;
        }
        inCard.IsShowPanel = false;
        var canSell = CanSell(artifact);
        inCard.ShowDisabled(!canSell);
        inCard.ShowChecked(canSell && SelectArtiSet.Contains(artifact));
        inCard.OnClick = canSell ? Pick : null;
    }

    public void OnSell()
    {
        if (SelectArtiSet.Count == 0)
            return;
        // Built before the question is asked, so the amounts shown and the artifacts sold come
        // from the same request.
        var request = ArtifactSellRequest.CreateRequest([.. SelectArtiSet]);
        ItemListMessageBox.ShowMessage(
            LocalizationText.GetText("UI_Storage_Sell"),
            LocalizationText.GetFormat("UI_Storage_SellTips", SelectArtiSet.Count),
            [
                DropItem.CreateTempMoneyItem(request.SellPrice),
                DropItem.CreateTempDropItemByStaticItem(ItemStaticData.ArtifactDustItemID, request.SellPowder),
            ],
            true,
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    this.Session.AccountManager.ArtifactManager.SellArtifacts(request, Sold);
            }
        );
    }

    public void OnAutoSelect() =>
        AutoArtifactSelectPanel.ShowDialog(
            this.Session.LobbyTopCanvas,
            setting =>
            {
                // The dialog can outlive this component, whose controls must not be touched then.
                if (!this.IsAlive)
                    return;
                // Automatic selection replaces the earlier picks instead of adding to them.
                SelectArtiSet.Clear();
                SelectArtiSet.UnionWith(ArtiDataList.Where(artifact => CanSell(artifact) && setting.Check(artifact)));
                ArtifactScrollRect.RefreshNowItems();
                ShowText();
            }
        );

    protected override void OnStart()
    {
        OnSortOut(true);
        MoneyImage.ShowArt(ItemStaticData.GetStaticData(ItemStaticData.MoneyItemID)?.Icon);
        PowderImage.ShowArt(ItemStaticData.GetStaticData(ItemStaticData.ArtifactDustItemID)?.Icon);
    }

    /// <summary>
    /// Worn or locked artifacts cannot be sold, nor can those without static data or whose data
    /// forbid it. Both the cards and automatic selection use this rule.
    /// </summary>
    private static bool CanSell(ArtifactData artifact) =>
        !artifact.IsEquiped && !artifact.IsLock && artifact.StaticData is { CanSell: true };

    private void Pick(ArtifactInfoUI card)
    {
        if (card.ArtifactData is not { } artifact)
            return;
        // Remove returns false when the artifact was not picked, so one click adds it and the next
        // takes it out.
        if (!SelectArtiSet.Remove(artifact))
            SelectArtiSet.Add(artifact);
        card.ShowChecked(SelectArtiSet.Contains(artifact));
        ShowText();
    }

    private void ShowText()
    {
        // Each artifact's sell list must hold coins at index 0 and dust at index 1. Two artifacts
        // giving 100 and 250 coins show +350, and an empty set shows +0.
        var yields = SelectArtiSet.Select(ArtifactStaticData.GetArtifactSellItemList).ToList();
        SelectedMoneyCount.Text = $"+{yields.Sum(each => each[0].Count)}";
        SelectedPowderCount.Text = $"+{yields.Sum(each => each[1].Count)}";
        SellBtnText.Text = $"{LocalizationText.GetText("UI_Storage_Sell")}({SelectArtiSet.Count})";
    }

    private void Sold(WWWError? error, ServerBaseResult? result)
    {
        // Any answer ends the mode if the page still exists. The reward panel below does not
        // depend on that, so it appears even after the page is gone.
        if (this.IsAlive)
            OnSortOut(true);
        // A refusal is left to the request layer, and nothing is removed here.
        if (error is null && result is not null)
            DropResultMessagePanel.ShowPanel(result.Drop);
    }
}
