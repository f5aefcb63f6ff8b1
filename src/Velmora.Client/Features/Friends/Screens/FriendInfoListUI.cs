/*
 * Fills the scroll list with one FriendInfoUI cell for each player and remembers which list is
 * shown.
 */
namespace Velmora.Client.Features.Friends.Screens;

/// <summary>The players of one list, each with the actions that its list allows.</summary>
public sealed class FriendInfoListUI : Component
{
    public List<PlayerInfo> PlayerInfos { get; private set; } = [];
    public EFriendPanelType NowType { get; private set; }

    public CenterScrollRect FriendUIList => Get<CenterScrollRect>()!;

    public void SetData(List<PlayerInfo> inPlayers, EFriendPanelType inType)
    {
        (PlayerInfos, NowType) = (inPlayers, inType);
        FriendUIList.Fill(
            inPlayers,
            (FriendInfoUI cell, PlayerInfo player) =>
            {
                // Set again on every fill, because a recycled cell may still carry the buttons of
                // another tab.
                cell.SetType(NowType);
                cell.SetData(player);
            },
            keepsPlace: true
        );
    }
}
