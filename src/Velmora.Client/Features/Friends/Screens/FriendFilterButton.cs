/*
 * Shows the sort text of a FriendFilterInfo and opens FriendFilterPanel on that same object. The
 * panel writes the choice straight into it, so the owner's callback needs no argument and can read
 * its own instance again.
 */
namespace Velmora.Client.Features.Friends.Screens;

/// <summary>Shows the friend list's order, and opens the chooser that changes it.</summary>
public sealed class FriendFilterButton : Component
{
    private TextLabel NowSettingText;

    public FriendFilterInfo NowFilterInfo { get; private set; } = new();
    public Action? Callback { get; private set; }

    public void SetData(FriendFilterInfo inSetting, Action? inCallback)
    {
        (NowFilterInfo, Callback) = (inSetting, inCallback);
        NowSettingText.Text = NowFilterInfo.NowSortText;
    }

    public void OnOpenFriendFilter() =>
        FriendFilterPanel.ShowPanel(this.Session.LobbyTopCanvas, NowFilterInfo, OnChosen);

    private void OnChosen(FriendFilterInfo inSetting)
    {
        // NowFilterInfo needs no reassignment, because the panel hands back the instance it was
        // given.
        NowSettingText.Text = inSetting.NowSortText;
        Callback?.Invoke();
    }

    [Template("Friend/FriendFilterButton")]
    static Node Build(FriendFilterButton ui) =>
        SecondaryButton().Named("Order").OnClick(ui.OnOpenFriendFilter).As(out ui.NowSettingText);
}
