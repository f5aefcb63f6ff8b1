/*
 * Offers a list of property kinds and reports the one chosen when the panel closes. ShowPanel
 * opens it, and Init stores the caller's kind and callback, clones a row per kind the first time,
 * and marks the current one. A tap stores its kind in Info and deactivates the panel; OnDisable
 * then passes Info to the callback, so that is the single way out for an answer.
 */
namespace Velmora.Client.Features.Equipment.Filters;

/// <summary>The eleven kinds that a piece's properties can have, and a row for all of them.</summary>
public sealed class EquipPropertySelectTipPanel : HangingTip
{
    public const string Name = "Equipment/EquipPropertySelectTipPanel";

    /// <summary>
    /// The rows are cloned in this order. None is left out because the separate "all" row stands
    /// for it.
    /// </summary>
    public static readonly IReadOnlyList<EProperty> Kinds =
    [
        EProperty.AttackValue,
        EProperty.DefenceValue,
        EProperty.HPValue,
        EProperty.AttackRate,
        EProperty.DefenceRate,
        EProperty.HPRate,
        EProperty.SpeedValue,
        EProperty.CriticalRate,
        EProperty.CriticalDamageRate,
        EProperty.EffectHitRate,
        EProperty.ResistanceRate,
    ];

    private Action<EProperty>? Callback;
    /// <summary>
    /// Starts as the caller's kind, so closing without a tap reports that same kind back.
    /// </summary>
    private EProperty Info;
    private PropertyValueUI PropertyValueUITemplate;
    private PropertyValueUI AllPropertyValueUI;
    /// <summary>
    /// Holds the cloned rows only; the "all" row and the template are kept apart, and RefreshUI
    /// marks the "all" row separately.
    /// </summary>
    public readonly List<PropertyValueUI> UIList = [];

    public static void ShowPanel(
        SceneObject? inParent,
        EProperty inProperty,
        Vector3 inPosition,
        Action<EProperty> inCallback
    ) =>
        Panels.Open<EquipPropertySelectTipPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Init(inProperty, inCallback);
                panel.HangFrom(inPosition);
            },
            inIsOnTop: true
        );

    public void Init(EProperty inProperty, Action<EProperty>? inCallback)
    {
        (Info, Callback) = (inProperty, inCallback);
        // A later Init on the same panel finds the rows in place and only moves the mark, which
        // keeps the kinds from being listed twice.
        if (UIList.Count == 0)
            InitAllUIs();
        RefreshUI();
    }

    public void InitAllUIs()
    {
        foreach (var kind in Kinds)
        {
            var row = PropertyValueUITemplate.SceneObject.Clone(PropertyValueUITemplate.SceneObject.Parent, true);
            var ui = row.Get<PropertyValueUI>()!;
            ShowKindOnly(ui, kind);
            row.Name = $"{kind}";
            UIList.Add(ui);
        }
        // The template has no kind of its own and would otherwise appear as an extra row.
        PropertyValueUITemplate.SceneObject.SetActive(false);
    }

    /// <summary>A kind's icon and name, without the number that the row would show beside them.</summary>
    public static void ShowKindOnly(PropertyValueUI inRow, EProperty inKind)
    {
        // Comes first, so that the following lines can replace the name it shows and hide its
        // numbers. RefreshUI and OnSelect later read a row's kind back from its PropertyValue.
        inRow.DisplayStaticDataProperty(new(inKind));
        inRow.PropertyName.SetTextValue(PropertyValue.GetPropertyDisplayNameWithPercent(inKind));
        inRow.StaticDataValueText.SetActivity(false);
        inRow.PropertyValueText.SetActivity(false);
    }

    /// <summary>
    /// Marks one choice: with Info at HPRate the "all" row goes dark and the sixth kind lights up;
    /// with None only the "all" row is lit.
    /// </summary>
    public void RefreshUI()
    {
        AllPropertyValueUI.Select.SetActivity(Info == EProperty.None);
        foreach (var row in UIList)
            row.Select.SetActivity(Info != EProperty.None && row.PropertyValue?.EPropertyType == Info);
    }

    public void OnSelect(PropertyValueUI inRow)
    {
        // A row without a property value counts as None, the same as the "all" row.
        Info = inRow == AllPropertyValueUI ? EProperty.None : inRow.PropertyValue?.EPropertyType ?? EProperty.None;
        RefreshUI();
        // Deactivating the panel triggers OnDisable, which sends Info to the owner, so Info must
        // be set before this.
        SceneObject.SetActive(false);
    }

    // However it closes, the owner hears the kind that is chosen now.
    protected override void OnDisable()
    {
        // While the scene unloads the owner is being torn down as well, so no answer is sent.
        if (!Scene.IsUnloading)
            Callback?.Invoke(Info);
    }

    [Template(Name)]
    static Node Build(EquipPropertySelectTipPanel ui) =>
        Layout(
            ui,
            TipFrame(0)
                .Blocking()
                .Column(
                    Row(Label("UI_Equip_AllStats", Style.Strong).Pad(Space.M, 0).Grow())
                        .Height(42)
                        .On(Surface.Stripe)
                        .With<PropertyValueUI>()
                        .Over(Box().On(Surface.Frame with { Corner = 0 }).Fill().As(out SceneObject allMark))
                        .Set<PropertyValueUI>(row => row.Select = allMark)
                        .As(out ui.AllPropertyValueUI)
                        .Named("AllStats")
                        .OnClick(ui.OnSelect, ui.AllPropertyValueUI),
                    Use(PropertyValueUI.Compact)
                        .As(out ui.PropertyValueUITemplate)
                        .Named("Stat")
                        .OnClick(ui.OnSelect, ui.PropertyValueUITemplate)
                )
                .Gap(4)
                .Width(420)
        );
}
