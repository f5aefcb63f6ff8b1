/*
 * Lets the player try pieces on a copy of the role and sends the picks together once they are
 * confirmed. Setting RoleData draws the present state, and Init then clears the picks and fills
 * the list through RefreshUI and OnFilterEvent. A tap changes SelectEquipDataList, after which
 * RefreshTempRoleEquip rebuilds the copy and RefreshSelectList redraws slots, price, values and
 * buttons, in that order. OnChangeEquip checks the money, asks through EquipSixCheckBox and sends
 * the ids; OnDressed starts the screen over. The role in RoleData is the measure for costs and
 * comparisons, the copy in TempRoleData for what the cards show.
 */
namespace Velmora.Client.Features.Equipment.Dressing;

/// <summary>Dresses one role in all six slots at once: pick a piece per part, compare, and confirm in one request.</summary>
public sealed partial class EquipSixPanel : SessionScreen
{
    public const string Name = "Equipment/EquipSixPanel";
    public const int SetIconCount = 3;

    public RoleEquipmentSetUI OldEquipSetDisplay1;
    public readonly List<EquipSetIconUI> OldSetList = [];
    public readonly List<EquipSetIconUI> NewSetList = [];
    public TextLabel OldFightValue,
        NewFightValue,
        DiffentFightValue;

    private RoleIconUI RoleIconUI;
    private RoleEquipmentSetUI OldEquipSetDisplay2;
    /// <summary>
    /// This list, SelectEquipList and SetEffectList run in step: index 2 in each belongs to the
    /// part with the value 2. The template fills them.
    /// </summary>
    private readonly List<EquipmentInfoUI> SetDisplay2List = [];
    private readonly List<EquipmentInfoUI> SelectEquipList = [];
    private readonly List<SceneObject> SetEffectList = [];
    private SceneObject NowNullText,
        EquipInfoParent,
        UpgradeBtnDisable,
        EquipBtnDisable,
        NoEquipTip;
    private PropertyListUI OldPropertyListUI,
        NewPropertyListUI;
    private CenterScrollRect EquipScrollRect;
    private EquipPartSelectUI EquipPartSelectUI;
    private EquipFilterButton EquipFilterButton;
    private EquipSetSelectButton EquipSetSelectButton;
    private EquipPropertySelectButton MainPropertySelectButton,
        SubProperty1SelectButton,
        SubProperty2SelectButton;
    private EquipmentInfoUI EquipInfoUI;
    private ItemIconUI CostMoney;

    /// <summary>
    /// Holds at most one pick per part when changed by taps, because OnPickToggle removes the
    /// part's earlier pick before it adds a new one. It outlives a change of filter or part, which
    /// is how picks for several slots are gathered.
    /// </summary>
    public List<EquipmentData> SelectEquipDataList { get; private set; } = [];
    public List<EquipmentData> EquipDataList { get; private set; } = [];
    public EquipFilterInfo EquipFilterInfo { get; private set; } = new();
    /// <summary>
    /// The piece that the enhance button works on; null dims the button. Taps set it, and so does
    /// DisplayItem when it draws a picked card.
    /// </summary>
    private EquipmentData? NowSelectEquipData;
    private int NowSelectIndex;
    /// <summary>
    /// Copy of the role with the picks in place, rebuilt by RefreshTempRoleEquip; right after Init
    /// it equals the role, as there are no picks.
    /// </summary>
    private RoleData? TempRoleData;

    private EquipmentManager Manager => Session.AccountManager.EquipmentManager;
    private AccountData Account => Session.Account;

    /// <summary>Setting it draws the side of the role as it is now.</summary>
    public RoleData? RoleData
    {
        get;
        // The right side first shows the role unchanged, with its results hidden until
        // RefreshProperty finds a pick. A null role clears the icon and both slot displays and
        // stops before its values are read.
        set
        {
            field = value;
            RoleIconUI.SetData(value);
            OldEquipSetDisplay1.SetData(value);
            OldEquipSetDisplay2.SetData(value);
            if (value is null)
                return;
            OldFightValue.Text = $"{value.FightValue}";
            NewFightValue.SceneObject.SetActive(false);
            DiffentFightValue.SceneObject.SetActive(false);
            OldPropertyListUI.SetProperty(FinalValues(value));
            NewPropertyListUI.SceneObject.SetActive(false);
            NowNullText.SetActive(true);
            NewSetList.ForEach(icon => icon.SceneObject.SetActive(false));
            DisplaySetUIs(OldSetList, value);
        }
    }

    /// <summary>What the change costs: the take-off money of what each pick displaces, and of each pick that another role wears.</summary>
    public ItemData SelectCostMoney
    {
        get
        {
            var isFree = Account.StatusContainer.IsFreeDressUp;
            long sum = 0;
            foreach (var pick in SelectEquipDataList)
            {
                // Looks in RoleData and not in TempRoleData, whose slots already hold the picks.
                // If a pick displaces a piece that costs 300 and another pick, worn by a second
                // role at 200, goes into an empty slot, the sum is 500.
                if (RoleData?.EquipmentMap.GetValueOrDefault($"{pick.Part}") is { EquipmentStaticData: { } worn })
                    sum += worn.EquipTakeOffMoney(isFree);
                // OnPickToggle turns away pieces that this role wears, so a pick marked as worn is
                // taken from another role and that removal is charged too.
                if (pick is { IsEquiped: true, EquipmentStaticData: { } row })
                    sum += row.EquipTakeOffMoney(isFree);
            }
            return ItemData.CreateTempMoneyItemData(sum);
        }
    }

    public static void ShowPanel(
        GameSession inSession,
        SceneObject? inParent,
        RoleData inRole,
        EEquipmentPart inPart
    ) =>
        Panels.Push<EquipSixPanel>(
            inParent,
            Name,
            panel =>
            {
                // The role and the part have to be set before Init, which clones the one and draws
                // the list for the other.
                panel.RoleData = inRole;
                panel.EquipFilterInfo.Part = inPart;
                panel.Init();
            }
        );

    /// <summary>
    /// Serves the first opening and the restart after a change. EquipFilterInfo is kept, so the
    /// player returns to the same part and filter.
    /// </summary>
    public void Init()
    {
        TempRoleData = RoleData?.Clone();
        // Emptied before the price is read further down, so that the price starts at 0.
        SelectEquipDataList = [];
        (NowSelectEquipData, NowSelectIndex) = (null, 0);
        UpgradeBtnDisable.SetActive(true);
        EquipBtnDisable.SetActive(true);
        EquipInfoParent.SetActive(false);
        SelectEquipList.ForEach(card => card.SceneObject.SetActive(false));
        CostMoney.SetData(SelectCostMoney);
        EquipFilterButton.SetData(EquipFilterInfo, _ => OnFilterEvent());
        EquipPartSelectUI.Init(EquipFilterInfo, OnFilterEvent);
        RefreshUI();
    }

    /// <summary>
    /// Writes the filter back into the buttons before the list is drawn. Their callbacks ignore the
    /// argument, since SetUIToInfo reads the three property buttons together.
    /// </summary>
    public void RefreshUI()
    {
        EquipSetSelectButton.SetData(EquipFilterInfo, RefreshUI);
        var (main, sub) = (LocalizationText.GetText("UI_Equip_MainStat"), LocalizationText.GetText("UI_Equip_Substat"));
        MainPropertySelectButton.Init(main, EquipFilterInfo.MainProperty, _ => SetUIToInfo());
        SubProperty1SelectButton.Init(sub, EquipFilterInfo.Sub1Property, _ => SetUIToInfo());
        SubProperty2SelectButton.Init(sub, EquipFilterInfo.Sub2Property, _ => SetUIToInfo());
        OnFilterEvent();
    }

    /// <summary>The property buttons changed: the filter takes their kinds.</summary>
    public void SetUIToInfo() =>
        SetUIToInfo(
            MainPropertySelectButton.Property,
            SubProperty1SelectButton.Property,
            SubProperty2SelectButton.Property
        );

    /// <summary>Two substat buttons that name one kind exchange theirs, so the other takes over the old choice.</summary>
    public void SetUIToInfo(EProperty inMain, EProperty inSub1, EProperty inSub2)
    {
        // With A and B in the filter, choosing B on the first button makes both buttons say B; the
        // swap stores B and A. None is left out because two empty buttons are no clash: with A and
        // None stored, clearing the first would otherwise swap to None and A and not clear it.
        if (inSub1 != EProperty.None && inSub1 == inSub2)
            (EquipFilterInfo.Sub1Property, EquipFilterInfo.Sub2Property) = (
                EquipFilterInfo.Sub2Property,
                EquipFilterInfo.Sub1Property
            );
        else
            (EquipFilterInfo.Sub1Property, EquipFilterInfo.Sub2Property) = (inSub1, inSub2);
        EquipFilterInfo.MainProperty = inMain;
        // Needed for the buttons too: after a swap the other one still shows the doubled kind
        // until it is set from the filter.
        RefreshUI();
    }

    public void OnFilterEvent()
    {
        // Cleared before the list is drawn, because DisplayItem sets it again if a picked piece is
        // among the cards of the new list.
        NowSelectEquipData = null;
        UpgradeBtnDisable.SetActive(true);
        EquipBtnDisable.SetActive(SelectEquipDataList.Count == 0);
        DisplayAllEquips(EquipFilterInfo.FilterList(Account.EquipmentContainer.Datas));
    }

    public void DisplayAllEquips(List<EquipmentData> inPieces) => ShowList(inPieces, inIsKeepingPlace: false);

    /// <summary>
    /// Draws one card of the list and sets its flags, handler and check mark whatever its state
    /// was, so a card used again for another piece keeps nothing of the old one. A picked piece
    /// also becomes the target of the enhance button.
    /// </summary>
    public void DisplayItem(EquipmentInfoUI inCard, EquipmentData inPiece)
    {
        (inCard.IsShowTips, inCard.IsShowPanel, inCard.OnClick) = (true, false, OnPickToggle);
        inCard.SetData(inPiece, TempRoleData);
        var isPicked = IsPicked(inPiece);
        inCard.ShowChecked(isPicked);
        if (!isPicked)
            return;
        (NowSelectEquipData, NowSelectIndex) = (inPiece, EquipDataList.IndexOf(inPiece));
        UpgradeBtnDisable.SetActive(inPiece.IsMaxLv);
        EquipBtnDisable.SetActive(SelectEquipDataList.Count == 0);
    }

    /// <summary>
    /// A second tap on a picked piece drops it, and a tap on another piece of the same part takes
    /// its place.
    /// </summary>
    public void OnPickToggle(EquipmentInfoUI inCard)
    {
        if (inCard.EquipmentData is not { } piece || RoleData is not { } role)
            return;
        // A piece already on this role would change nothing, and SelectCostMoney would charge for
        // it, so it is refused with a message.
        if (piece.EquipRole == role._id)
        {
            ButtomPopupMessage.ShowText("UI_Equip_EquipmentMsg1");
            return;
        }
        if (IsPicked(piece))
        {
            NowSelectEquipData = null;
            SelectEquipDataList.RemoveAll(pick => pick._id == piece._id);
            RefreshTempRoleEquip();
            EquipInfoParent.SetActive(false);
        }
        else
        {
            SelectEquipDataList.RemoveAll(pick => pick.Part == piece.Part);
            SelectEquipDataList.Add(piece);
            NowSelectEquipData = piece;
            // Has to come before the card and the light below, which both read TempRoleData and
            // would otherwise show the role without this piece.
            RefreshTempRoleEquip();
            EquipInfoUI.SetData(piece, TempRoleData);
            EquipInfoParent.SetActive(true);
            ShowEffect(piece);
        }
        RefreshSelectList();
    }

    /// <summary>A tap on a chosen piece's slot takes the choice back.</summary>
    public void OnUnpick(EquipmentInfoUI inCard)
    {
        if (inCard.EquipmentData is not { } piece)
            return;
        SelectEquipDataList.RemoveAll(pick => pick._id == piece._id);
        NowSelectEquipData = null;
        RefreshTempRoleEquip();
        EquipInfoParent.SetActive(false);
        RefreshSelectList();
    }

    public void RefreshTempRoleEquip()
    {
        TempRoleData = Dressed(RoleData);
        OldEquipSetDisplay2.SetData(TempRoleData);
    }

    public void RefreshSelectList()
    {
        // For each part either the pick card or the worn card under it is visible. A pick for part
        // 2 shows SelectEquipList[2] and hides SetDisplay2List[2]; taking it back reverses that.
        for (var part = 0; part < SelectEquipList.Count; part++)
        {
            var pick = SelectEquipDataList.Find(each => (int)each.Part == part);
            var card = SelectEquipList[part];
            card.OnClick = OnUnpick;
            card.SetData(pick, TempRoleData);
            card.SceneObject.SetActive(pick is not null);
            SetDisplay2List.ElementAtOrDefault(part)?.SceneObject.SetActive(pick is null);
        }
        CostMoney.SetData(SelectCostMoney);
        EquipScrollRect.RefreshNowItems();
        RefreshProperty();
        // Set after the list has been redrawn, since DisplayItem can change NowSelectEquipData.
        UpgradeBtnDisable.SetActive(NowSelectEquipData is null or { IsMaxLv: true });
        EquipBtnDisable.SetActive(SelectEquipDataList.Count == 0);
    }

    public void RefreshProperty()
    {
        // The values before are drawn even without a pick; the values after need at least one, and
        // otherwise the notice takes their place.
        if (RoleData is not { } role)
            return;
        var before = FinalValues(role);
        OldPropertyListUI.SetProperty(before);
        var isPicked = SelectEquipDataList.Count > 0;
        NewFightValue.SceneObject.SetActive(isPicked);
        NewPropertyListUI.SceneObject.SetActive(isPicked);
        NowNullText.SetActive(!isPicked);
        if (!isPicked)
        {
            NewSetList.ForEach(icon => icon.SceneObject.SetActive(false));
            DiffentFightValue.SceneObject.SetActive(false);
            return;
        }
        var dressed = Dressed(role)!;
        NewPropertyListUI.SetProperty(before, FinalValues(dressed));
        NewFightValue.Text = $"{dressed.FightValue}";
        ShowDifference(DiffentFightValue, role.FightValue, dressed.FightValue);
        DisplaySetUIs(NewSetList, dressed);
    }

    /// <summary>Each active set bonus once for every time that it applies, in the role's order; the rest show no set.</summary>
    public static void DisplaySetUIs(List<EquipSetIconUI> inIcons, RoleData inRole)
    {
        // Keys are repeated by their count and cut to the number of icons: A twice and B twice on
        // three icons give A, A, B. Icons beyond the end get null.
        var shown = inRole
            .EquipmentSetPropertyMap.SelectMany(bonus => Enumerable.Repeat(bonus.Key, bonus.Value))
            .Take(inIcons.Count)
            .ToList();
        foreach (var (index, icon) in inIcons.Index())
        {
            icon.SceneObject.SetActive(true);
            icon.SetData(shown.ElementAtOrDefault(index), inRole);
        }
    }

    /// <summary>Restarts the set's light on every slot that the set's bonus now reaches.</summary>
    public void ShowEffect(EquipmentData inPiece)
    {
        // Looks at the dressed copy, so the new pick counts. A piece that does not yet bring its
        // set to a bonus lights nothing.
        if (TempRoleData is not { } dressed || !dressed.EquipmentSetPropertyMap.Keys.Any(set => set.ID == inPiece.Set))
            return;
        foreach (var worn in dressed.EquipmentMap.Values.Where(worn => worn.Set == inPiece.Set))
            SetEffectList.ElementAtOrDefault((int)worn.Part)?.Replay();
    }

    public void OnClear()
    {
        SelectEquipDataList.Clear();
        RefreshTempRoleEquip();
        RefreshSelectList();
    }

    public void OnUpgrade()
    {
        if (NowSelectEquipData is not { } piece || RoleData is not { } role)
            return;
        if (piece.IsMaxLv)
        {
            ButtomPopupMessage.ShowText("UI_EnhanceEquipment_Tip1");
            return;
        }
        // OnStrengthened takes the piece back afterwards, as the pick held here has to be
        // exchanged for the new one.
        EquipmentUpgradePanel.ShowPanel(Session.LobbyUIRoot, piece, role, OnStrengthened);
    }

    public void OnChangeEquip()
    {
        if (SelectEquipDataList.Count == 0 || RoleData is not { } role)
            return;
        // Worked out once, so the check and the box use the same price.
        var cost = SelectCostMoney;
        if (!ItemCostControlHelper.ProcessCheckItemCostOrGuideToStore(new() { Items = [cost] }))
            return;
        EquipSixCheckBox.ShowCheckBox(
            role.FightValue,
            Dressed(role)!.FightValue,
            cost,
            isAccepted =>
            {
                // The ids are gathered when the player accepts, from the picks as they stand then.
                if (isAccepted)
                    Manager.EquipsToRole(role, SelectEquipDataList.ConvertAll(pick => pick._id), OnDressed);
            }
        );
    }

    protected override void OnEnable()
    {
        SetEffectList.ForEach(effect => effect.SetActive(false));
        // Matched by OpenBtn in OnDisable, so the toolbar button comes back when the screen is
        // left.
        LobbyToolBarUIControl.CloseBtn();
        // Looked up again by id, because the account may hold another object for the piece by now;
        // it becomes null if the piece is gone.
        if (NowSelectEquipData is { } shown)
            NowSelectEquipData = Owned(shown._id);
    }

    protected override void OnDisable()
    {
        LobbyToolBarUIControl.OpenBtn();
        // Nothing is sent once the session has gone, as when the game shuts down.
        if (!Scene.IsUnloading && !GameControl.IsGameOver && Session.AccountData is not null)
            Manager.SetNewFalse();
    }

    protected override void OnCreate()
    {
        foreach (var card in SelectEquipList)
            (card.IsShowPanel, card.IsShowTips) = (false, true);
    }

    /// <summary>
    /// From 1200 to 1150 it shows the down sign with 50, the sign standing in for the minus; equal
    /// values hide the label. EquipSixCheckBox uses it as well.
    /// </summary>
    internal static void ShowDifference(TextLabel inText, int inBefore, int inAfter)
    {
        var difference = inAfter - inBefore;
        var setting = GameSettingControl.Instance;
        inText.SceneObject.SetActive(difference != 0);
        inText.Text = difference < 0 ? $"{PropertyValueUI.Down} {-difference}" : $"{PropertyValueUI.Up} {difference}";
        inText.SetTextColor((difference < 0 ? setting.PropertyDownTextColor : setting.PropertyUpTextColor).ToColor());
    }

    private static PropertySetting FinalValues(RoleData role) =>
        AbilityData.CreateFinalValuePropertySetting(role.CreateRolePropertySetting());

    private EquipmentData? Owned(string id) => Account.EquipmentContainer.Find(id);

    private bool IsPicked(EquipmentData piece) => SelectEquipDataList.Exists(pick => pick._id == piece._id);

    /// <summary>A copy of the role with every pick in its slot.</summary>
    private RoleData? Dressed(RoleData? role)
    {
        // Clone has to give the copy its own EquipmentMap, or the picks would be written into the
        // real role. A null role gives null.
        var copy = role?.Clone();
        foreach (var pick in SelectEquipDataList)
            copy?.EquipmentMap[$"{pick.Part}"] = pick;
        return copy;
    }

    private void ShowList(List<EquipmentData> inPieces, bool inIsKeepingPlace)
    {
        // Stored before the fill, because DisplayItem looks up a picked card's index in this list.
        EquipDataList = inPieces;
        NoEquipTip.SetActive(inPieces.Count == 0);
        EquipScrollRect.Fill<EquipmentInfoUI, EquipmentData>(EquipDataList, DisplayItem, inIsKeepingPlace);
    }

    /// <summary>A strengthened pick is replaced by its new copy; the list keeps its place.</summary>
    private void OnStrengthened(EquipmentData inPiece)
    {
        // The role is read again since its values may have changed with the piece; the one at hand
        // stays if the account does not find it. Setting it hides the results on the right, and
        // RefreshSelectList below brings them back.
        if (RoleData is { } role)
            RoleData = Account.RoleDataContainer.GetRoleByID(role._id) ?? role;
        // Matched by id and not by reference, because the strengthened piece can be a different
        // object from the one picked.
        SelectEquipDataList.RemoveAll(pick => pick._id == inPiece._id);
        SelectEquipDataList.Add(inPiece);
        ShowList(EquipFilterInfo.FilterList(Account.EquipmentContainer.Datas), inIsKeepingPlace: true);
        RefreshSelectList();
    }

    private void OnDressed(WWWError? inError, EquipsResult? inResult)
    {
        // A refusal is left to the request layer; either way the screen starts over from the player's current data.
        SelectEquipDataList.Clear();
        // Must come before Init, which clones RoleData for the new round.
        if (RoleData is { } role)
            RoleData = Account.RoleDataContainer.GetRoleByID(role._id) ?? role;
        Init();
    }
}
