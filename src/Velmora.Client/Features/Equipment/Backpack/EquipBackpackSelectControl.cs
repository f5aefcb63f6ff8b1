/*
 * Runs the sell mode: it holds the picked pieces, marks the cards and sends the sale. OnSortOut
 * enters or leaves the mode, picks arrive by card, by select all or by the automatic rule, and
 * OnSell asks for confirmation before the request goes out. The owner must supply EquipDataList
 * and call OnDisplayEquip for each card it draws, since the grid recycles cells and the marks have
 * to be set again from SelectEuipSet.
 */
namespace Velmora.Client.Features.Equipment.Backpack;

/// <summary>The sell mode of an equipment list: pick pieces by hand, all at once or by a rule, and sell them.</summary>
public sealed class EquipBackpackSelectControl : Component
{
    public EquipPartSelectUI? EquipPartSelectUI;
    public CenterScrollRect EquipScrollRect;
    public List<EquipmentData> EquipDataList = [];
    public readonly List<SceneObject> SortOutTool = [],
        HideWhenSortOut = [];
    public TextLabel SelectedCount;
    private HashSet<EquipmentData> SelectEuipSet = [];
    private Action? Callback;
    public ToggleButton SortOutButton;

    /// <summary>
    /// The mode button's own state is the only record of the mode. Setting it raises no toggle
    /// event, swaps the sell tools with the normal controls and refreshes the visible cells so that
    /// their cards follow.
    /// </summary>
    public bool IsSortOutMode
    {
        get => SortOutButton.IsSelect;
        set
        {
            SortOutButton.SetSelectNoFireEvent(value);
            EquipPartSelectUI.SetActivity(!value);
            SortOutTool.ForEach(tool => tool.SetActive(value));
            HideWhenSortOut.ForEach(other => other.SetActive(!value));
            EquipScrollRect.RefreshNowItems();
        }
    }

    /// <summary>
    /// The callback runs after each change of the picks and after OnSortOut.
    /// </summary>
    public void SetCallback(Action? inCallback) => Callback = inCallback;

    public void OnSortOut(bool inIsForceOff)
    {
        // Cleared before the mode is set, because that setter refreshes the cells and they read
        // this set.
        SelectEuipSet.Clear();
        IsSortOutMode = !inIsForceOff && !IsSortOutMode;
        ShowCount();
        Callback?.Invoke();
    }

    /// <summary>The mode button reports its new state, which the control works out itself.</summary>
    public void OnSortOutButton(ToggleButton inButton)
    {
        // The press has already flipped the button, so it is flipped back and OnSortOut can do the
        // flip itself. From off, the press gives on, this line gives off, and OnSortOut ends at
        // on.
        inButton.SetSelectNoFireEvent(!inButton.IsSelect);
        OnSortOut(false);
    }

    public void OnDisplayEquip(EquipmentInfoUI inCard)
    {
        // A reused card may still carry marks and a click handler from sell mode, so they are
        // removed here.
        if (!IsSortOutMode || inCard.EquipmentData is not { } piece)
        {
            inCard.ShowChecked(false);
            inCard.ShowDisabled(false);
            inCard.OnClick = null;
            return;
        }
        inCard.IsShowPanel = false;
        var canSell = CanSell(piece);
        inCard.ShowDisabled(!canSell);
        inCard.ShowChecked(canSell && SelectEuipSet.Contains(piece));
        inCard.OnClick = canSell ? Pick : null;
    }

    public void OnSelectAll()
    {
        // Adds to the picks made so far, whereas the automatic rule below replaces them.
        SelectEuipSet.UnionWith(EquipDataList.Where(CanSell));
        Changed();
    }

    public void OnAutoSelect() =>
        AutoEquipSelectPanel.ShowDialog(
            this.Session.LobbyTopCanvas,
            setting =>
            {
                // The dialog can answer after this control is gone.
                if (!this.IsAlive)
                    return;
                SelectEuipSet.Clear();
                SelectEuipSet.UnionWith(EquipDataList.Where(piece => CanSell(piece) && setting.Check(piece)));
                Changed();
            }
        );

    /// <summary>
    /// The null callback matters later: it makes Sold show the full drop panel instead of the short
    /// gold message.
    /// </summary>
    public void OnSell() => Sell(null);

    /// <summary>For a screen that takes the sold pieces away itself: the callback runs whatever the answer.</summary>
    public void OnSell(Action? inCallback) => Sell(inCallback ?? (() => { }));

    private static bool CanSell(EquipmentData piece) => !piece.IsEquiped && !piece.IsLock;

    private void Pick(EquipmentInfoUI card)
    {
        // Remove succeeds for a picked piece and so unpicks it; otherwise Add picks it. One click
        // thus toggles, and only this card needs redrawing.
        if (card.EquipmentData is not { } piece || SelectEuipSet.Remove(piece) is false && !SelectEuipSet.Add(piece))
            return;
        card.ShowChecked(SelectEuipSet.Contains(piece));
        ShowCount();
        Callback?.Invoke();
    }

    private void Changed()
    {
        EquipScrollRect.RefreshNowItems();
        ShowCount();
        Callback?.Invoke();
    }

    private void ShowCount() =>
        SelectedCount.Text = LocalizationText.GetFormat("UI_Storage_Select", SelectEuipSet.Count);

    private void Sell(Action? callback)
    {
        if (SelectEuipSet.Count == 0)
            return;
        // Copies the picks into the request, so the confirmation and the sale use the same pieces
        // even if the set changes meanwhile.
        var request = EquipSellRequest.CreateRequest([.. SelectEuipSet]);
        SellMessageBox.ShowMessage(
            request,
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    this.Session.AccountManager.EquipmentManager.SellEquips(
                        request,
                        (error, result) => Sold(error, result, callback)
                    );
            }
        );
    }

    /// <summary>The callback runs first, whatever the answer.</summary>
    private void Sold(WWWError? error, ServerBaseResult? result, Action? callback)
    {
        callback?.Invoke();
        if (this.IsAlive)
            OnSortOut(true);
        // A refusal is left to the request layer.
        if (error is not null || result is null)
            return;
        // With a callback, the gold shown is the count of the first dropped item, or 0 when
        // nothing dropped.
        if (callback is null)
            DropResultMessagePanel.ShowPanel(result.Drop);
        else
            ButtomPopupMessage.ShowMessage(
                LocalizationText.GetFormat("UI_Haven_ReceivedGold", result.Drop.Items.FirstOrDefault()?.Count ?? 0)
            );
    }
}
