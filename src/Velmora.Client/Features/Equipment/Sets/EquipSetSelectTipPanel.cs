/*
 * Lets the player pick sets for a filter from a list headed by an "all sets" entry. ShowPanel
 * opens it, Init stores the filter and draws, and each tap goes through SetUIValueToSetting, which
 * edits the filter's EquipSets directly and redraws. The callback waits until the panel is
 * disabled, so several choices are answered once.
 */
namespace Velmora.Client.Features.Equipment.Sets;

/// <summary>Lists every set for a filter to choose one or several, and answers when it closes.</summary>
public sealed class EquipSetSelectTipPanel : HangingTip
{
    public const string Name = "Equipment/EquipSetSelectTipPanel";

    private EquipSetIconUI AllToggle,
        EquipSetIconUITemplate;
    private List<EquipSetIconUI> EquipSetIconUIList = [];
    private EquipFilterInfo FilterInfo = new();
    private bool CanSelectSets;
    private Action<EquipFilterInfo>? Callback;

    public static void ShowPanel(
        bool inCanSelectSets,
        SceneObject? inParent,
        Vector3 inPosition,
        EquipFilterInfo inFilterInfo,
        Action<EquipFilterInfo>? inCallback
    ) =>
        Panels.Open<EquipSetSelectTipPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.CanSelectSets = inCanSelectSets;
                panel.Init(inFilterInfo, inCallback);
                panel.HangFrom(inPosition);
            }
        );

    public void Init(EquipFilterInfo inFilterInfo, Action<EquipFilterInfo>? inCallback)
    {
        (FilterInfo, Callback) = (inFilterInfo, inCallback);
        RefreshUI();
    }

    /// <summary>
    /// The filter is passed along so that each icon counts only the owned pieces of the filter's
    /// part.
    /// </summary>
    public void InitAllSetUIs() =>
        EquipSetIconUIList = EquipSetIconUITemplate.Fill(
            EquipmentSetStaticData.StaticDataMap.Values,
            (icon, set) => icon.SetData(set, null, FilterInfo)
        );

    public void RefreshUI()
    {
        InitAllSetUIs();
        AllToggle.ShowSelected(FilterInfo.EquipSets.Count == 0);
        foreach (var icon in EquipSetIconUIList)
            icon.ShowSelected(FilterInfo.EquipSets.Contains(icon.EquipmentSetStaticData!.ID));
        // AllToggle joins the same handler; its set is null, which the handler reads as "clear the
        // choice".
        foreach (var icon in EquipSetIconUIList.Append(AllToggle))
            icon.SetClick(SetUIValueToSetting);
    }

    public void SetUIValueToSetting(EquipSetIconUI inIcon)
    {
        var (sets, id) = (FilterInfo.EquipSets, inIcon.EquipmentSetStaticData?.ID);
        // Removal comes before Clear, because its result tells whether the tap was on a chosen
        // set. With one choice allowed and A chosen, tapping B leaves B, and tapping A leaves
        // nothing. With several allowed and A and B chosen, tapping A leaves B, and tapping C adds
        // it.
        var wasChosen = id is not null && sets.Remove(id);
        if (id is null || !CanSelectSets)
            sets.Clear();
        if (id is not null && !wasChosen)
            sets.Add(id);
        RefreshUI();
        if (!CanSelectSets)
            OnClose();
    }

    protected override void OnDisable()
    {
        // Runs however the panel gets disabled, even with nothing changed, but not during a scene
        // unload, when the listener may be going away too.
        if (!Scene.IsUnloading)
            Callback?.Invoke(FilterInfo);
    }

    [Template(Name)]
    static Node Build(EquipSetSelectTipPanel ui) =>
        Layout(
            ui,
            TipFrame(0)
                .Blocking()
                .Column(
                    Grid(
                        2,
                        Use(EquipSetIconUI.Choice).As(out ui.AllToggle),
                        Use(EquipSetIconUI.Choice).As(out ui.EquipSetIconUITemplate).Hidden()
                    )
                )
        );
}
