/*
 * Provides three floating tips, two with a fixed paragraph and one that lists equipment sets. Each
 * static ShowPanel asks the cache helper for the component by its template name under the given
 * parent, then runs SetData on it. SetData ends by handing the tip to the caller's optional
 * callback, which is how a caller reaches the instance, since ShowPanel returns nothing.
 */
namespace Velmora.Client.Features.Haven.SteelStore;

/// <summary>How a made-to-measure piece's score grows.</summary>
public sealed class CustomizedEquipScoreTips : Component
{
    public const string Name = "HavenSteelStore/CustomizedEquipScoreTips";

    public static void ShowPanel(SceneObject? inParent, Action<CustomizedEquipScoreTips>? inCallback) =>
        CacheObjectHelper.LoadSingleCacheComponentByName<CustomizedEquipScoreTips>(
            inParent,
            Name,
            tip => tip.SetData(inCallback)
        );

    /// <summary>
    /// The question goes to EquipmentTipPanel with the same parent, so the answer follows that
    /// class's check and not a lookup of this tip's own name.
    /// </summary>
    public static bool IsPanelShow(SceneObject? inParent) => EquipmentTipPanel.IsPanelShow(inParent);

    /// <summary>
    /// There is nothing to fill in, because the text is fixed in the template; a null callback is
    /// simply skipped.
    /// </summary>
    public void SetData(Action<CustomizedEquipScoreTips>? inCallback) => inCallback?.Invoke(this);

    [Template(Name)]
    static Node Build(CustomizedEquipScoreTips ui) =>
        Floating(TipFrame(560).Column(Paragraph("UI_Haven_CustomizedScoreTips")));
}

/// <summary>What a legend piece takes.</summary>
public sealed class LegendCraftScoreTips : Component
{
    public const string Name = "HavenSteelStore/LegendCraftScoreTips";

    public static void ShowPanel(SceneObject? inParent, Action<LegendCraftScoreTips>? inCallback) =>
        CacheObjectHelper.LoadSingleCacheComponentByName<LegendCraftScoreTips>(
            inParent,
            Name,
            tip => tip.SetData(inCallback)
        );

    public static bool IsPanelShow(SceneObject? inParent) => EquipmentTipPanel.IsPanelShow(inParent);

    public void SetData(Action<LegendCraftScoreTips>? inCallback) => inCallback?.Invoke(this);

    [Template(Name)]
    static Node Build(LegendCraftScoreTips ui) =>
        Floating(TipFrame(560).Column(Paragraph("UI_Haven_LegendCraftScoreTips")));
}

/// <summary>The sets that a series can give.</summary>
public sealed class ObtainableSetsTips : Component
{
    public const string Name = "HavenSteelStore/ObtainableSetsTips";

    /// <summary>
    /// Build assigns this through its out argument, so the template has to be built before SetData
    /// runs.
    /// </summary>
    private EquipSetIconListUI EquipSetIconListUI;

    public static void ShowPanel(
        SceneObject? inParent,
        List<EquipmentSetStaticData> inSets,
        Action<ObtainableSetsTips>? inCallback
    ) =>
        CacheObjectHelper.LoadSingleCacheComponentByName<ObtainableSetsTips>(
            inParent,
            Name,
            tip => tip.SetData(inSets, inCallback)
        );

    public static bool IsPanelShow(SceneObject? inParent) => EquipmentTipPanel.IsPanelShow(inParent);

    public void SetData(List<EquipmentSetStaticData> inSets, Action<ObtainableSetsTips>? inCallback)
    {
        // The icons are set before the callback runs, so a caller that measures or places the tip
        // there works with the filled list.
        EquipSetIconListUI.SetData(inSets);
        inCallback?.Invoke(this);
    }

    [Template(Name)]
    static Node Build(ObtainableSetsTips ui) =>
        Floating(
            TipFrame(560)
                .Column(
                    Label("UI_Haven_ObtainableSets", Style.Strong),
                    Use<EquipSetIconListUI>().As(out ui.EquipSetIconListUI)
                )
        );
}
