/*
 * Lets the player pick a sort type and direction by editing the caller's FriendFilterInfo in
 * place. The base class reads and writes the choice through the SortType and IsAscension
 * overrides, and OnChosen passes the same object to the callback. No copy is kept, so a change
 * made here is already in the owner's object before the callback hears of it.
 */
namespace Velmora.Client.Features.Friends.Screens;

/// <summary>Chooses the order of the friend list, and whether it rises or falls.</summary>
public sealed class FriendFilterPanel : SortChoicePanel<EFriendSortType>
{
    public const string Name = "Friend/FriendFilterPanel";

    public FriendFilterInfo FriendFilterInfo { get; private set; } = new();
    public Action<FriendFilterInfo>? Callback { get; private set; }

    public static void ShowPanel(
        SceneObject? inParent,
        FriendFilterInfo inSetting,
        Action<FriendFilterInfo> inCallback
    ) => Panels.Open<FriendFilterPanel>(inParent, Name, panel => panel.SetData(inSetting, inCallback), inIsOnTop: true);

    public void SetData(FriendFilterInfo inSetting, Action<FriendFilterInfo> inCallback)
    {
        (FriendFilterInfo, Callback) = (inSetting, inCallback);
        // Must follow the assignment, since SortType and IsAscension read from FriendFilterInfo.
        RefreshUI();
    }

    protected override EFriendSortType SortType
    {
        get => FriendFilterInfo.SortType;
        set => FriendFilterInfo.SortType = value;
    }

    protected override bool IsAscension
    {
        get => FriendFilterInfo.IsAscension;
        set => FriendFilterInfo.IsAscension = value;
    }

    protected override string SortText(EFriendSortType inKind) => FriendFilterInfo.GetSortDisplayText(inKind);

    protected override void OnChosen() => Callback?.Invoke(FriendFilterInfo);

    [Template(Name)]
    static Node Build(FriendFilterPanel ui) => Choices(ui, "UI_Friend_OrderTitle");
}
