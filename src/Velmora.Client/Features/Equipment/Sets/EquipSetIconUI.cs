namespace Velmora.Client.Features.Equipment.Sets;

/// <summary>The icon of an equipment set, with as much about the set as its template asks for.</summary>
public sealed partial class EquipSetIconUI : Component
{
    public TextLabel? Name,
        Title;
    private TextLabel? NeedCount,
        Description,
        AccountCount;
    public Image? Icon;
    private SceneObject? Select;
    private SceneObject? NoSet;
    private RoleData? RoleData;

    /// <summary>Its part narrows <see cref="AccountCount"/>.</summary>
    private EquipFilterInfo? FilterInfo;
    private TipPanelHelper? TipPanelHelper;
    private Action<EquipSetIconUI>? OnClickSet;

    public EquipmentSetStaticData? EquipmentSetStaticData
    {
        get;
        set
        {
            field = value;
            InitTip();
            NoSet.SetActivity(value is null);
            Icon.ShowArt(value?.Icon);
            Name.SetTextValue(value?.SetName);
            Title.SetTextValue(value?.TitleName);
            Description.SetTextValue(value?.SetDescription);
            NeedCount?.SetTextValue(WriteProgress(value, RoleData));
            AccountCount?.SetTextValue(value is null ? "" : $"{CountOwned(value)}");
        }
    }

    /// <summary>Who hears of a tap on the card.</summary>
    public void SetClick(Action<EquipSetIconUI>? inOnClick) => OnClickSet = inOnClick;

    /// <summary>Frames the card while the screen that holds it has it chosen.</summary>
    public void ShowSelected(bool inIsShown) => Select.SetActivity(inIsShown);

    /// <summary>The pieces that a role wears out of those that the set needs.</summary>
    public static string WriteProgress(EquipmentSetStaticData? inSet, RoleData? inRole) =>
        inSet is null ? "" : $"({inRole?.EquipmentSetCountMap.GetValueOrDefault(inSet.ID) ?? 0}/{inSet.Count})";

    public void SetData(
        EquipmentSetStaticData? inSet,
        RoleData? inRoleData = null,
        EquipFilterInfo? inFilterInfo = null
    )
    {
        (RoleData, FilterInfo) = (inRoleData, inFilterInfo);
        EquipmentSetStaticData = inSet;
    }

    public void InitTip() => TipPanelHelper = TipPanelHelper.BindTipButton(SceneObject, null, _ => FireClickEvent());

    public void OnOtherSelect(EquipSetIconUI inOther) =>
        Select.SetActivity(inOther.EquipmentSetStaticData == EquipmentSetStaticData);

    public void FireClickEvent() => OnClickSet?.Invoke(this);

    protected override void OnStart() => SetData(EquipmentSetStaticData, RoleData, FilterInfo);

    private int CountOwned(EquipmentSetStaticData set) =>
        this.Session.AccountData?.EquipmentContainer.Datas.Count(piece =>
            piece.Set == set.ID && (FilterInfo?.Part is null or EEquipmentPart.All || piece.Part == FilterInfo.Part)
        ) ?? 0;
}
