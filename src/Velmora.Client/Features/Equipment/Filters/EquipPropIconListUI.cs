/*
 * Builds a row of selectable property cards by cloning a template card once for each kind assigned
 * to PropList. Every clone reports its tap to OnClickProp, which moves the selection and then
 * passes the card to the outside callback. Covers and selection are applied to the cards that
 * exist at that moment, so the kinds must be set before either is asked for.
 */
namespace Velmora.Client.Features.Equipment.Filters;

/// <summary>A row of property kinds to pick one from, with covers on those that a piece cannot have.</summary>
public sealed class EquipPropIconListUI : Component
{
    private EquipPropIconUI EquipPropIconUITemplate;
    private List<EquipPropIconUI> EquipPropIconUIList = [];
    private EquipPropIconUI? NowSelectedUI;
    private Action<EquipPropIconUI>? OnClickCallback;

    private List<EProperty> _PropList = [];

    public List<EProperty> PropList
    {
        get => _PropList;
        // Each assignment destroys the old cards and builds new ones, even for the same list, so
        // covers and frames have to be applied again afterwards.
        set
        {
            _PropList = value;
            EquipPropIconUIList.ForEach(icon => icon.SceneObject.Destroy());
            EquipPropIconUIList.Clear();
            foreach (var kind in value)
            {
                var icon = EquipPropIconUITemplate
                    .SceneObject.Clone(EquipPropIconUITemplate.SceneObject.Parent, true)
                    .Get<EquipPropIconUI>()!;
                icon.Prop = kind;
                icon.SetClick(OnClickProp);
                EquipPropIconUIList.Add(icon);
            }
        }
    }

    public void SetData(List<EProperty> inProps) => PropList = inProps;

    /// <summary>
    /// May be set before or after the cards are built, because they are bound to OnClickProp, which
    /// reads this field at the time of the tap.
    /// </summary>
    public void SetOnClickCallback(Action<EquipPropIconUI>? inCallback) => OnClickCallback = inCallback;

    /// <summary>Covers every kind that is not among the piece's level-0 main stats.</summary>
    public void UIShowCoverByStaticID(string inEquipmentID)
    {
        var row = EquipmentStaticData.GetStaticData(inEquipmentID);
        // An unknown id leaves this null, and since null differs from true below, every card is
        // then covered.
        var allowed = row is null ? null : EquipMainPropertyStaticData.GetFirstStaticData(row, 0, true);
        foreach (var icon in EquipPropIconUIList)
            icon.SetCover(allowed?.PropertySetting.Contain(icon.Prop) != true);
    }

    /// <summary>
    /// Selects without calling back. A kind that is not in the row clears every frame and leaves no
    /// card selected.
    /// </summary>
    public void SelectUIByProp(EProperty inProp)
    {
        foreach (var icon in EquipPropIconUIList)
            icon.OnOtherSelect(inProp);
        NowSelectedUI = EquipPropIconUIList.Find(icon => icon.Prop == inProp);
    }

    public void OnClickProp(EquipPropIconUI inIcon)
    {
        // The old card compares its kind with the tapped one: going from AttackRate to HPRate
        // switches its frame off, while tapping the same card again keeps it on.
        NowSelectedUI?.OnOtherSelect(inIcon);
        NowSelectedUI = inIcon;
        inIcon.ShowSelected(true);
        OnClickCallback?.Invoke(inIcon);
    }

    protected override void OnStart() => EquipPropIconUITemplate.SceneObject.SetActive(false);

    [Template("Equipment/EquipPropIconListUI")]
    static Node Build(EquipPropIconListUI ui) =>
        Grid(0, 0, Use<EquipPropIconUI>().As(out ui.EquipPropIconUITemplate)).Gap(Space.S);
}
