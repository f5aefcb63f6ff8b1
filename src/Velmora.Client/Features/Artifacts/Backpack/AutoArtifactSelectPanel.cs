/*
 * Collects level and star ranges for an automatic sale pick and hands them over when the dialog is
 * disabled. ShowDialog stores the callback, the template fills two toggle lists from the bounds,
 * and OnDisable turns the selected toggles into ranges. There is no separate confirm step: closing
 * is itself the answer.
 */
namespace Velmora.Client.Features.Artifacts.Backpack;

/// <summary>Describes by level and star which artifacts a sale picks by itself.</summary>
public sealed partial class AutoArtifactSelectPanel : SessionScreen
{
    public const string Name = "Artifact/AutoArtifactSelectPanel";

    /// <summary>
    /// Ascending level bounds from which the template has the toggles made; firstAlone asks for the
    /// first bound, 0, to stand by itself.
    /// </summary>
    private static readonly int[] EnhanceBounds = [0, 2, 6, 12, 30];
    private static readonly int[] StarBounds = [3, 4, 5];

    public readonly List<ToggleButton> EnhanceList = [],
        StarList = [];
    private Action<AutoArtifactSelectSetting>? Callback;

    public static void ShowDialog(SceneObject? inParent, Action<AutoArtifactSelectSetting>? inCallback) =>
        Panels.Open<AutoArtifactSelectPanel>(inParent, Name, panel => panel.Callback = inCallback);

    /// <summary>
    /// Switching the object off brings on OnDisable, and with it the report.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnStart()
    {
        // Start with nothing selected, without firing the toggles' events.
        foreach (var toggle in EnhanceList.Concat(StarList))
            toggle.SetSelectNoFireEvent(false);
    }

    // Closing reports the setting, which picks nothing unless both a level and a star are chosen.
    protected override void OnDisable()
    {
        if (Scene.IsUnloading)
            return;
        var setting = new AutoArtifactSelectSetting();
        if (EnhanceList.Exists(toggle => toggle.IsSelect) && StarList.Exists(toggle => toggle.IsSelect))
        {
            setting.EnhanceRangeList = AutoEquipSelectPanel.Ranges(EnhanceList);
            setting.StarRangeList = AutoEquipSelectPanel.Ranges(StarList);
        }
        // The field is cleared before the call, so each opening reports once, and a callback that
        // opens the dialog again does not have its new callback wiped afterwards.
        var callback = Callback;
        Callback = null;
        callback?.Invoke(setting);
    }

    [Template(Name)]
    static Node Build(AutoArtifactSelectPanel ui) =>
        Dialog("UI_Artifact_AutoSelect", ui.OnClose, width: 1100)
            .Add(
                AutoEquipSelectPanel.Line(
                    "UI_Equip_MaxEnhance",
                    AutoEquipSelectPanel.Ranges(ui.EnhanceList, EnhanceBounds, "+{0}", "Enhance", firstAlone: true)
                ),
                AutoEquipSelectPanel.Line(
                    "UI_Hero_Grade",
                    AutoEquipSelectPanel.Ranges(ui.StarList, StarBounds, "{0} ★", "Star", firstAlone: true)
                )
            );
}
