/*
 * Turns the toggles for enhancement, level and grade, plus a property filter, into the rule by
 * which a sale picks pieces. Init restores the toggles saved in the preferences and keeps the
 * caller's callback; OnClose builds the rule, saves the toggles, calls back and hides the panel.
 * Toggles are saved by position, while their number ranges come from the object names that the
 * template gives them, so the order and the names both matter.
 */
namespace Velmora.Client.Features.Equipment.Backpack;

/// <summary>Describes which pieces a sale picks by itself, and remembers the choice for next time.</summary>
public sealed partial class AutoEquipSelectPanel : SessionScreen
{
    public const string Name = "Equipment/AutoEquipSelectPanel";
    public const string SellEquipSetting = "SellEquipSetting";

    public readonly List<ToggleButton> EnhanceList = [],
        EquipLVList = [],
        ClassLVList = [];
    private EquipPropsFilterPanel EquipDataFilterPanel;
    private EquipFilterInfo EquipFilterInfo = new();
    private SelectSetting? SaveSetting;
    private Action<AutoEquipSelectSetting>? Callback;

    public static string SaveSettingString => Preferences.GetString(SellEquipSetting);

    public static void ShowDialog(SceneObject? inParent, Action<AutoEquipSelectSetting>? inCallback) =>
        Panels.Open<AutoEquipSelectPanel>(inParent, Name, panel => panel.Init(inCallback));

    public void Init(Action<AutoEquipSelectSetting>? inCallback)
    {
        if (SaveSettingString is { Length: > 0 } saved && Read(saved) is { } setting)
            SaveSetting = setting;
        // With nothing saved yet, SaveSetting stays null and the toggles keep the state they have.
        if (SaveSetting is { } kept)
        {
            for (var at = 0; at < kept.EquipLVList.Count; at++)
            {
                Restore(EnhanceList, kept.EnhanceList, at);
                Restore(EquipLVList, kept.EquipLVList, at);
                Restore(ClassLVList, kept.ClassLVList, at);
            }
        }
        Callback = inCallback;
        // Takes over the filter panel's own info, which OnClose later passes on as part of the
        // rule.
        EquipFilterInfo = EquipDataFilterPanel.EquipFilterInfo;
        EquipDataFilterPanel.RefreshUI();
    }

    public void OnClose()
    {
        var setting = new AutoEquipSelectSetting();
        // Each of the three lists needs at least one chosen toggle. If one list has none, the
        // callback still runs, but with a setting left at its defaults.
        if (new[] { EnhanceList, EquipLVList, ClassLVList }.All(list => list.Exists(toggle => toggle.IsSelect)))
        {
            setting.EquipFilterInfo = EquipFilterInfo;
            setting.EnhanceRangeList = Ranges(EnhanceList);
            setting.EquipLVRangeList = Ranges(EquipLVList);
            setting.ClassLVRangeList = Ranges(ClassLVList);
        }
        var saved = new SelectSetting();
        // The level list sets the number of rounds, and the two checks inside keep a shorter list
        // from being read past its end.
        for (var at = 0; at < EquipLVList.Count; at++)
        {
            if (at < EnhanceList.Count)
                saved.EnhanceList.Add(EnhanceList[at].IsSelect);
            saved.EquipLVList.Add(EquipLVList[at].IsSelect);
            if (at < ClassLVList.Count)
                saved.ClassLVList.Add(ClassLVList[at].IsSelect);
        }
        Preferences.SetString(SellEquipSetting, saved.ToJsonText());
        Callback?.Invoke(setting);
        SceneObject.SetActive(false);
    }

    /// <summary>Each chosen toggle reaches from just above the bound of the toggle before it up to its own.</summary>
    public static List<ValueRange> Ranges(List<ToggleButton> inToggles) =>
        [
            .. inToggles
                .Select((toggle, at) => (toggle, at))
                .Where(each => each.toggle.IsSelect)
                .Select(each => new ValueRange
                {
                    Min = each.at == 0 ? 0 : Bound(inToggles[each.at - 1]) + 1,
                    Max = Bound(each.toggle),
                }),
        ];

    /// <summary>
    /// The object name is the only source of the number. In a list named 3, 6, 9, choosing the
    /// second toggle gives Max 6 and Min 3 + 1 = 4. A name that is not a whole number counts as 0.
    /// </summary>
    private static int Bound(ToggleButton toggle) => int.TryParse(toggle.SceneObject.Name, out var bound) ? bound : 0;

    /// <summary>
    /// Skips positions that either side lacks, so saved states of another length do no harm, and
    /// sets the toggle without raising its event.
    /// </summary>
    private static void Restore(List<ToggleButton> toggles, List<bool> states, int at)
    {
        if (at < toggles.Count && at < states.Count)
            toggles[at].SetSelectNoFireEvent(states[at]);
    }

    private static SelectSetting? Read(string text) => JObject.Parse(text).ToRecord<SelectSetting>();

    /// <summary>Which toggles were on, by position, as the preference keeps them.</summary>
    public sealed class SelectSetting
    {
        public List<bool> EnhanceList = [];
        public List<bool> EquipLVList = [];
        public List<bool> ClassLVList = [];
    }
}
