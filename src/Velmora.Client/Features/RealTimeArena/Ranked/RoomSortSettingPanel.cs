namespace Velmora.Client.Features.RealTimeArena.Ranked;

/// <summary>Chooses how the room list is ordered: by the time a room was opened or by its number of members.</summary>
public sealed class RoomSortSettingPanel : SessionScreen
{
    public const string Name = "RTA/RoomSortSettingPanel";

    private RoomSortSetting RoomSortSetting = new();
    private Action<RoomSortSetting>? Callback;
    public readonly List<SortToggle> SortToggles = [];

    /// <param name="inParent">Where the box opens, beside the control that asked for it.</param>
    public static void ShowPanel(
        SceneObject? inParent,
        RoomSortSetting inRoomSortSetting,
        Action<RoomSortSetting>? inCallback
    ) =>
        Panels.Open<RoomSortSettingPanel>(
            inParent ?? LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.Init(inRoomSortSetting, inCallback)
        );

    public void Init(RoomSortSetting inRoomSortSetting, Action<RoomSortSetting>? inCallback)
    {
        (RoomSortSetting, Callback) = (inRoomSortSetting, inCallback);
        SceneObject.SetActive(true);
        RefreshUI();
    }

    public void RefreshUI()
    {
        foreach (var toggle in SortToggles)
        {
            var isChosen = toggle.TypeName == $"{RoomSortSetting.SortType}";
            toggle.SetSelect(isChosen, RoomSortSetting.IsAscension);
        }
    }

    /// <summary>The key that is on becomes the order; a name that is no sort key leaves it as it was.</summary>
    public void OnSetUIToInfo()
    {
        foreach (var toggle in SortToggles.Where(toggle => toggle.IsOn))
        {
            if (Enum.TryParse<ERoomSortType>(toggle.TypeName, out var type))
                (RoomSortSetting.SortType, RoomSortSetting.IsAscension) = (type, toggle.IsAscension);
        }
        OnClickClose();
    }

    /// <summary>Closing without confirming calls back too, with the setting as it was.</summary>
    public void OnClickClose()
    {
        SceneObject.SetActive(false);
        Callback?.Invoke(RoomSortSetting);
    }

    [Template(Name)]
    static Node Build(RoomSortSettingPanel ui) =>
        Dialog("UI_RTA_SortRooms", ui.OnClickClose, width: 620)
            .Add(
                Row(Order(ui, ERoomSortType.Time), Order(ui, ERoomSortType.Count)).Gap(Space.M).With<ToggleGroup>(),
                Actions(PrimaryButton("UI_RTA_Confirm").Named("Confirm").OnClick(ui.OnSetUIToInfo))
            );

    static Node Order(RoomSortSettingPanel ui, ERoomSortType order) =>
        Use<SortToggle>()
            .Pad(Space.S, 0)
            .Grow()
            .Set<SortToggle>(sort => sort.SetSortInfo($"{order}", LocalizationText.GetText($"UI_RTA_SortBy{order}")))
            .Named($"By{order}")
            .Into(ui.SortToggles);
}
