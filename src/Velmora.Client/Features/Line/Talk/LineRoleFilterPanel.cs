/*
 * Lets the player pick a sort order with two toggles and writes it into the caller's
 * LineRoleFilterInfo on confirm. Taps change only TempLineRoleFilterInfo and the look of the
 * toggles; OnConfirm then reads the toggles, updates the shared object and runs the callback.
 * Closing without confirming leaves the caller's order as it was.
 */
namespace Velmora.Client.Features.Line.Talk;

/// <summary>Chooses the order of the messenger's contacts: newest contact first, or those with waiting chats.</summary>
public sealed class LineRoleFilterPanel : SessionScreen
{
    public const string Name = "Line/LineRoleFilterPanel";

    /// <summary>Closes the panel opened last.</summary>
    public static Action? OnCloseLineRoleFilterPanel;

    private readonly List<SortToggle> SortUIList = [];
    private LineRoleFilterInfo LineRoleFilterInfo = new();
    private Action? Callback;
    private LineRoleFilterInfo TempLineRoleFilterInfo = new();

    public static void ShowPanel(SceneObject? inParent, LineRoleFilterInfo inSetting, Action? inCallback) =>
        Panels.Open<LineRoleFilterPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Init(inSetting, inCallback);
                // Points at the newest panel, replacing the handler of one opened before.
                OnCloseLineRoleFilterPanel = panel.OnClose;
            },
            inIsOnTop: true
        );

    public void Init(LineRoleFilterInfo inSetting, Action? inCallback)
    {
        (LineRoleFilterInfo, Callback) = (inSetting, inCallback);
        RefreshUI(inSetting);
    }

    /// <summary>The chosen order turns round; another starts descending.</summary>
    public void OnSelect(ELineRoleSortType inType)
    {
        // A second tap on Unread flips its direction, while a tap on Newset replaces the draft
        // with a new one.
        if (inType == TempLineRoleFilterInfo.SortType)
            TempLineRoleFilterInfo.IsAscension = !TempLineRoleFilterInfo.IsAscension;
        else
            TempLineRoleFilterInfo = new() { SortType = inType };
        RefreshUI(TempLineRoleFilterInfo);
    }

    public void OnConfirm()
    {
        // Reads the toggles rather than the draft. With none on, the order stays, but the callback
        // still runs.
        foreach (var toggle in SortUIList.Where(toggle => toggle.IsOn))
        {
            if (Enum.TryParse<ELineRoleSortType>(toggle.TypeName, out var type))
                LineRoleFilterInfo.SortType = type;
            LineRoleFilterInfo.IsAscension = toggle.IsAscension;
        }
        Callback?.Invoke();
    }

    /// <summary>
    /// Hides the panel without destroying it, so the static handler stays set until OnDestroy.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnDestroy()
    {
        // Delegates are equal when target and method match, so a panel clears only its own handler
        // and leaves that of a newer one.
        if (OnCloseLineRoleFilterPanel == OnClose)
            OnCloseLineRoleFilterPanel = null;
    }

    private void RefreshUI(LineRoleFilterInfo inSetting)
    {
        foreach (var toggle in SortUIList)
        {
            // With Unread ascending, the Unread toggle gets true and true, and the Newset toggle
            // false and false.
            var isChosen = toggle.TypeName == $"{inSetting.SortType}";
            toggle.SetSelect(isChosen, isChosen && inSetting.IsAscension);
        }
    }

    [Template(Name)]
    static Node Build(LineRoleFilterPanel ui) =>
        Dialog("UI_LoveTalk_Set", ui.OnClose, width: 620)
            .Add(
                Row(Order(ui, ELineRoleSortType.Newset), Order(ui, ELineRoleSortType.Unread))
                    .Gap(Space.M)
                    .With<ToggleGroup>(),
                Actions(PrimaryButton("UI_MsgBox_Confirm").OnClick(ui.OnConfirm))
            );

    /// <summary>
    /// The enum's name is the key that RefreshUI compares and OnConfirm parses back, so it must be
    /// exactly the member's name. Into puts the toggle in SortUIList, which both of them walk.
    /// </summary>
    static Node Order(LineRoleFilterPanel ui, ELineRoleSortType order) =>
        Use<SortToggle>()
            .Pad(Space.S, 0)
            .Grow()
            .Set<SortToggle>(sort => sort.SetSortInfo($"{order}", LineRoleFilterInfo.GetSortDisplayText(order)))
            .Named($"By{order}")
            .Into(ui.SortUIList)
            .OnClick(ui.OnSelect, order);
}
