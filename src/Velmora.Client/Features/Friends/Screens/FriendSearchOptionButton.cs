/*
 * Holds what the friend search goes by and shows it on a button. FriendPanel reads Type when it
 * builds a search request.
 */
namespace Velmora.Client.Features.Friends.Screens;

/// <summary>Whether the search goes by name or by a Captain's number.</summary>
public sealed class FriendSearchOptionButton : Component
{
    public ESearchFirendType Type { get; private set; }
    private TextLabel Title;

    public void SetType(ESearchFirendType inType)
    {
        Type = inType;
        Title.Text = LocalizationText.GetText(
            inType == ESearchFirendType.CUID ? "UI_Friend_PlayerID" : "UI_Friend_Nickname"
        );
    }

    /// <summary>
    /// SetType itself is the chooser's callback, so a choice updates both Type and the title.
    /// </summary>
    public void OpenFriendSearchFilterPanel() =>
        FriendSearchOptionPanel.ShowPanel(this.Session.LobbyTopCanvas, Type, SetType);

    [Template("Friend/FriendSearchOptionButton")]
    static Node Build(FriendSearchOptionButton ui) =>
        SecondaryButton().Named("SearchKind").OnClick(ui.OpenFriendSearchFilterPanel).As(out ui.Title);
}
