namespace Velmora.Client.Features.Friends.Screens;

/// <summary>Chooses the order of the friend list, and whether it rises or falls.</summary>
public sealed class FriendFilterPanel : Component
{
    public const string Name = "Friend/FriendFilterPanel";

    public readonly List<SortToggle> SortUIList = [];

    public FriendFilterInfo FriendFilterInfo { get; private set; } = new();
    public Action<FriendFilterInfo>? Callback { get; private set; }

    public static void ShowPanel(
        SceneObject? inParent,
        FriendFilterInfo inSetting,
        Action<FriendFilterInfo> inCallback
    ) =>
        Panels.Open<FriendFilterPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.SceneObject.MoveToLast();
                panel.SetData(inSetting, inCallback);
            }
        );

    public void SetData(FriendFilterInfo inSetting, Action<FriendFilterInfo> inCallback)
    {
        (FriendFilterInfo, Callback) = (inSetting, inCallback);
        RefreshUI();
    }

    public void OnSortToggleChange()
    {
        foreach (var sort in SortUIList.Where(sort => sort.IsOn))
            (FriendFilterInfo.SortType, FriendFilterInfo.IsAscension) = (
                Enum.Parse<EFriendSortType>(sort.TypeName),
                sort.IsAscension
            );
        RefreshUI();
        Callback?.Invoke(FriendFilterInfo);
        OnClose();
    }

    public void OnClose() => SceneObject.SetActive(false);

    private void RefreshUI()
    {
        foreach (var sort in SortUIList)
        {
            var kind = Enum.Parse<EFriendSortType>(sort.TypeName);
            sort.Name.Text = FriendFilterInfo.GetSortDisplayText(kind);
            var isChosen = kind == FriendFilterInfo.SortType;
            sort.SetSelect(isChosen, isChosen && FriendFilterInfo.IsAscension);
        }
    }

    [Template(Name)]
    static Node Build(FriendFilterPanel ui) =>
        Dialog("UI_Friend_OrderTitle", ui.OnClose, width: 760)
            .Add(
                Row(Enum.GetValues<EFriendSortType>().Select(kind => Order(ui, $"{kind}")))
                    .With<ToggleGroup>()
                    .Gap(Space.M)
            );

    internal static Node Order(FriendFilterPanel ui, string kind) =>
        Use<SortToggle>()
            .Pad(Space.S, 0)
            .Grow()
            .Set<SortToggle>(sort => sort.TypeName = kind)
            .Named($"By{kind}")
            .Into(ui.SortUIList)
            .OnClick(ui.OnSortToggleChange);
}
