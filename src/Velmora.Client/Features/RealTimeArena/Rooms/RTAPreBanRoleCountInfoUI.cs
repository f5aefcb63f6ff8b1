/*
 * Init binds the room's control, and RefreshUI mirrors the room's current count in the toggles and
 * in the label outside. OnChangeCount sends a new choice through the control. The room state
 * changes when the matching command arrives and RTARoomNetControl.Apply stores it, so the label
 * follows at a later RefreshUI. Throughout, a toggle's index in the list is the count it stands
 * for.
 */
namespace Velmora.Client.Features.RealTimeArena.Rooms;

/// <summary>The master's choice of how many characters each side pre-bans in the room's next match.</summary>
public sealed class RTAPreBanRoleCountInfoUI : Component
{
    public const string PreBanCountInfoLanguageKey = "UI_PreBanRoleCountInfo";

    /// <summary>Where the room's count is shown: the room screen's button that opens this choice.</summary>
    internal TextLabel? CountInfo;
    private SceneObject SelectPanel;
    private ToggleButton CountTemplate;
    private List<ToggleButton> PreBanCountUIs = [];

    public RTARoomNetControl? RTARoomNetControl { get; private set; }

    /// <summary>
    /// The count is both the key's ending and the format argument: 2 looks up
    /// UI_PreBanRoleCountInfo2 and fills in 2.
    /// </summary>
    public static string GetCountTextByIndex(int inCount) =>
        LocalizationText.GetFormat(PreBanCountInfoLanguageKey + inCount, inCount);

    public void Init(RTARoomNetControl inRoom)
    {
        RTARoomNetControl = inRoom;
        RefreshUI();
    }

    public void RefreshUI()
    {
        // OnEnable can come before Init has bound a room, and there is nothing to show yet.
        if (RTARoomNetControl?.RTARoomSyncData is not { } room)
            return;
        // The toggles are created once and reused. Zero is a choice too, hence the + 1: a maximum
        // of 3 would give four toggles, 0 to 3.
        if (PreBanCountUIs.Count == 0)
            PreBanCountUIs = CountTemplate.Fill(
                Enumerable.Range(0, RTAData.MaxBanCount + 1),
                (toggle, count) => toggle.SceneObject.GetInChildren<TextLabel>(true)?.Text = GetCountTextByIndex(count)
            );
        // Selection is set without firing the event, as this only reflects the room's state and is
        // no choice by the player.
        for (var count = 0; count < PreBanCountUIs.Count; count++)
            PreBanCountUIs[count].SetSelectNoFireEvent(count == room.NowPreBanCount);
        CountInfo?.Text = GetCountTextByIndex(room.NowPreBanCount);
    }

    public void OnOpenChangeCount() => SelectPanel.SetActive(true);

    public void OnChangeCount()
    {
        // FindIndex gives -1 when no toggle is selected; that is treated as a count of 0, and the
        // first toggle is selected to match.
        var count = PreBanCountUIs.FindIndex(toggle => toggle.IsSelect);
        if (count < 0)
        {
            count = 0;
            PreBanCountUIs.FirstOrDefault()?.SetSelectNoFireEvent(true);
        }
        // An unchanged count sends no command.
        if (RTARoomNetControl is { } room && count != room.RTARoomSyncData.NowPreBanCount)
            room.SetPreBanCount(count);
        SceneObject.SetActive(false);
    }

    protected override void OnEnable() => RefreshUI();

    /// <summary>The choice itself, which opens under the room screen's count button.</summary>
    [Template("RTA/RTAPreBanRoleCountInfoUI")]
    static Node Build(RTAPreBanRoleCountInfoUI ui) =>
        Row(
                Row(ToggleTab().Named("Count").Width(250).As(out ui.CountTemplate).Hidden()).Gap(Space.S),
                SmallButton("UI_MsgBox_Confirm").Named("SetCount").OnClick(ui.OnChangeCount)
            )
            .Gap(Space.S)
            .As(out ui.SelectPanel);
}
