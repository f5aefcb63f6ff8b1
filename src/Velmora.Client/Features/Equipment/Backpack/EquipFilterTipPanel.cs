namespace Velmora.Client.Features.Equipment.Backpack;

/// <summary>Edits an equipment filter in place, hung from its button: order, hiding worn pieces and, in full, sets and stats.</summary>
public sealed partial class EquipFilterTipPanel : HangingTip
{
    public const string Name = "Equipment/EquipFilterTipPanel";
    public const string SimpleName = "Equipment/EquipSimpleFilterTipPanel";

    private EquipPropsFilterPanel? EquipDataFilterPanel;
    private EquipFilterInfo EquipFilterInfo = new();
    private Action<EquipFilterInfo>? Callback;
    private bool isSimple;
    private Toggle HideEquipmentToggle;
    public readonly List<SortToggle> SortUIList = [];

    public static void ShowPanel(
        SceneObject? inParent,
        Vector3 inPosition,
        EquipFilterInfo inFilter,
        bool inIsSimple,
        Action<EquipFilterInfo>? inCallback
    ) =>
        Panels.Open<EquipFilterTipPanel>(
            inParent,
            inIsSimple ? SimpleName : Name,
            panel =>
            {
                panel.isSimple = inIsSimple;
                panel.Init(inFilter, inCallback);
                panel.HangFrom(inPosition);
            },
            inIsCovered: false,
            inIsOnTop: true
        );

    public void Init(EquipFilterInfo inFilter, Action<EquipFilterInfo>? inCallback)
    {
        EquipFilterInfo = inFilter;
        EquipDataFilterPanel?.SetData(inFilter);
        Callback = inCallback;
        RefreshUI();
    }

    public void RefreshUI()
    {
        HideEquipmentToggle.SetSilently(EquipFilterInfo.IsHideEquipped);
        foreach (var sort in SortUIList)
        {
            var isChosen = sort.TypeName == $"{EquipFilterInfo.SortType}";
            sort.Name.Text = EquipFilterInfo.GetSortDisplayText(Enum.Parse<ESortType>(sort.TypeName));
            sort.SetSelect(isChosen, !isChosen || EquipFilterInfo.IsAscension);
        }
    }

    public void SetUIToInfo()
    {
        EquipFilterInfo.IsHideEquipped = HideEquipmentToggle.IsOn;
        if (SortUIList.Find(sort => sort.IsOn) is { } chosen)
            (EquipFilterInfo.SortType, EquipFilterInfo.IsAscension) = (
                Enum.Parse<ESortType>(chosen.TypeName),
                chosen.IsAscension
            );
        RefreshUI();
    }

    public void OnHideChange(bool inIsOn) => SetUIToInfo();

    public void OnSortToggleChange() => SetUIToInfo();

    public void OnAllToggleSelect()
    {
        EquipFilterInfo.ClearFilter();
        EquipDataFilterPanel?.RefreshUI();
        RefreshUI();
    }

    // The owner always hears of the filter when the tip closes, changed or not.
    protected override void OnDisable()
    {
        if (!Scene.IsUnloading)
            Callback?.Invoke(EquipFilterInfo);
    }
}
