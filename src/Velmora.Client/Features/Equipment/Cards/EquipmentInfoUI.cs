namespace Velmora.Client.Features.Equipment.Cards;

/// <summary>The card of one piece of equipment, alone or against the piece that it would replace.</summary>
public sealed partial class EquipmentInfoUI : Component, IDataUpdateListener
{
    public TextLabel? Name,
        GroupName,
        EquipSetCount,
        SubPropertyScoreText,
        SimpleSubPropertyScoreText;
    private TextLabel? Description,
        EquipLV,
        StrengthenLV,
        SubPropertyRandomTipText;
    private Image? Icon,
        BG;
    public Image? EquipRoleIcon,
        PanelBG;
    private SceneObject? Disable;
    private SceneObject? Selected;
    private SceneObject? NullText,
        LockIcon,
        NewIcon,
        MainPropertyRandomTip;
    private EquipSetIconUI? EquipSetIconUI,
        FullEquipSetIconUI;
    private EquipSetIconListUI? EquipSetIconListUI;
    public RoleIconUI? EquipRoleData;
    private PropertyValueUI? MainPropertyValueUI;
    private PropertyListUI? SubPropertyListUI;
    private TipPanelHelper? TipPanelHelper;

    /// <summary>A long press opens the tip, and a tap the information panel.</summary>
    public bool IsShowTips,
        IsShowPanel;
    public bool IsNullNeedHide,
        IsShowSwitchedIcon;
    public EquipmentData? OldEquipmentData { get; private set; }
    public RoleData? RoleData { get; private set; }
    public Action<EquipmentInfoUI>? OnClick;
    public readonly Signal<EquipmentInfoUI> OnDataChangedEvent = new();

    /// <summary>Setting it keeps the role and the comparison.</summary>
    public EquipmentData? EquipmentData
    {
        get;
        set
        {
            field = value;
            TipPanelHelper = TipPanelHelper.BindTipButton(SceneObject, OnHold, _ => FireClickEvent());
            SceneObject.SetActive(value is not null || !IsNullNeedHide);
            ShowIdentity(value);
            ShowMainProperty(value);
            ShowSubProperties(value);
            ShowSet(value);
            EquipRoleData?.SetData(RoleData);
            OnDataChangedEvent.Invoke(this);
        }
    }

    public string? NowBGImage =>
        EquipmentData switch
        {
            null => null,
            { EquipmentStaticData.IsReincarnation: true } => ItemIconUI.FrameOf(
                EquipmentStaticData.ReincarnationClassLV
            ),
            var piece => ItemIconUI.FrameOf(piece.ClassLV),
        };

    /// <summary>Dims the card that the holding screen cannot take, as one that cannot be sold.</summary>
    public void ShowDisabled(bool inIsShown) => Disable.SetActivity(inIsShown);

    /// <summary>Ticks the card that the holding screen has picked, as for a sale or a change.</summary>
    public void ShowChecked(bool inIsShown) => Selected.SetActivity(inIsShown);

    public void SetData(EquipmentData? inEquipment, RoleData? inRoleData = null, EquipmentData? inOldEquipment = null)
    {
        (OldEquipmentData, RoleData) = (inOldEquipment, inRoleData);
        EquipmentData = inEquipment;
    }

    public void OnUpdatedEffect(EquipmentData inBefore, EquipmentData inAfter) =>
        SubPropertyListUI?.DisplayPropertyEffect(inBefore.EquipmentProperty, inAfter.EquipmentProperty);

    public void FireClickEvent()
    {
        OnClick?.Invoke(this);
        if (IsShowPanel)
            OnOpenEquipmentPanel();
    }

    public void OnOpenEquipmentPanel()
    {
        if (EquipmentData is not null)
            EquipmentInfoPanel.ShowPanel(TopLayer.For(this), EquipmentData, RoleData);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (EquipmentData is { } shown && this.Session.AccountData?.EquipmentContainer.Find(shown._id) is { } fresh)
            EquipmentData = fresh;
    }

    private void OnHold(TipPanelHelper press)
    {
        if (IsShowTips && EquipmentData is { } piece)
            EquipmentTipPanel.ShowPanel(
                TopLayer.For(this),
                piece,
                RoleData,
                tip => press.ShowPanel(SceneObject, tip.SceneObject)
            );
    }

    private void ShowIdentity(EquipmentData? piece)
    {
        NullText.SetActivity(piece is null);
        Name.SetTextValue(piece?.ItemStaticData?.ItemName);
        GroupName.SetTextValue(piece?.GroupName);
        Description.SetTextValue(piece?.ItemStaticData?.ItemDescription);
        EquipLV.SetTextValue($"{piece?.EquipLV}");
        StrengthenLV.ShowPlus(piece?.LV ?? 0);
        Icon.ShowArt(piece?.ItemStaticData?.Icon);
        BG.ShowArt(NowBGImage);
        PanelBG.SetActivity(piece is not null);
        LockIcon.SetActivity(piece is { IsLock: true });
        NewIcon.SetActivity(piece is { IsNew: true });
        EquipRoleIcon.ShowArt(
            this.Session.AccountData?.RoleDataContainer.GetRoleByID(piece?.EquipRole)?.StaticData?.HeadS
        );
    }

    private void ShowMainProperty(EquipmentData? piece)
    {
        var main = piece?.MainProp;
        MainPropertyValueUI.SetActivity(main is not null);
        MainPropertyRandomTip.SetActivity(piece is not null && main is null);
        if (main is null)
            return;
        if (OldEquipmentData?.MainProp is { } before)
            MainPropertyValueUI?.DisplayPropertyWithDiff(before, main, isDisplayNew: true);
        else
            MainPropertyValueUI?.DisplayProperty(main);
    }

    private void ShowSubProperties(EquipmentData? piece)
    {
        SimpleSubPropertyScoreText?.SetTextValue($"{piece?.GetSubPScore()}");
        SubPropertyScoreText?.SetTextValue(
            piece is null ? "" : $"{LocalizationText.GetText("UI_Equip_SecondaryScore")}:{piece.GetSubPScore()}"
        );
        var subs = piece?.SubProps is { SourceValues.Count: > 0 } held ? held : null;
        var row = piece?.EquipmentStaticData;
        SubPropertyListUI.SetActivity(subs is not null);
        SubPropertyRandomTipText?.ShowText(
            LocalizationText.GetFormat("UI_Item_RandomSubProperty", row?.MinClassLV, row?.MaxClassLV),
            isShown: piece is not null && subs is null
        );
        if (subs is null)
            return;
        if (OldEquipmentData?.SubProps is { } before)
            SubPropertyListUI?.SetDynamicProperty(before, subs);
        else
            SubPropertyListUI?.SetSimpleProperty(subs);
        if (IsShowSwitchedIcon && piece!.SwitchPropRecord is { } record)
            SubPropertyListUI?.ShowSwitchedIcon(record.SwitchedProp);
    }

    private void ShowSet(EquipmentData? piece)
    {
        var set = piece?.EquipmentSetStaticData;
        EquipSetCount?.SetTextValue(EquipSetIconUI.WriteProgress(set, RoleData));
        foreach (var icon in (ReadOnlySpan<EquipSetIconUI?>)[EquipSetIconUI, FullEquipSetIconUI])
        {
            icon?.SetData(set, RoleData);
            icon.SetActivity(set is not null);
        }
        var possible = set is null ? piece?.EquipmentStaticData?.SetEnumList ?? [] : [];
        EquipSetIconListUI?.SetData(possible);
        EquipSetIconListUI.SetActivity(possible.Count > 0);
    }
}
