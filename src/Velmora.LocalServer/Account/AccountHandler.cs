/*
 * Lets a logged-in player read and change the name, dialog and frame kept in Account.Info, and
 * look up a player's card. Each change runs its Require checks before it writes to the account,
 * then answers with Info and an AccountInfo event. Renaming also goes through the claims of
 * CaptainNames: it asks whether the name is held, pays if an item is used, moves the claim and
 * only then stores the name.
 */
namespace Velmora.LocalServer.Account;

/// <summary>The login, and the player's card.</summary>
public sealed partial class AccountHandler : RouteHandler
{
    public AccountInfo QueryAccountInfo() => Account.Info;

    /// <summary>The first name is free. Its screen and the renaming item's know the same refusals by different names.</summary>
    public ChangeAccountNameResult ChangeName(ChangeAccountNameRequest inRequest)
    {
        var name = PlayerText.NameOf(inRequest.Name);
        RequireVisible(name);
        var itemID = inRequest.ChangeNameItemData.StaticID;
        // An empty item ID means the free naming; any other makes this a paid one, which also
        // picks the error codes below.
        var isPaid = itemID != "";
        Require(
            !BanWordStaticData.HasBanWordAndBanWordForName(Player.LoginType, name),
            isPaid ? "PlayerNameHasBanWord" : "GuildIntroHasBanWord"
        );
        Require(
            !BanWordStaticData.IsWordLimitNoMatch(name) && !string.IsNullOrWhiteSpace(name),
            isPaid ? "PlayerNameLengthNotMatch" : "PlayerNameLengthNotEnough"
        );
        Require(
            // The prologue's naming is free until the prologue is passed, so a name whose answer was lost can be sent again.
            isPaid
                ? ItemStaticData.GetStaticData(itemID)?.ItemType == EItemType.SpecialProps
                : !Account.TutorialInfoContainer.IsPassTutor(TutorialStaticData.LobbyActiveID),
            "NeedRenameItem"
        );
        // A claim held by this same account does not count as taken, so a player may send their
        // own name again.
        Require(!this.IsCaptainNameTaken(name), CaptainNames.TakenError, "Another Captain has that name.");
        // Paid only after the checks above, so a name they refuse costs no item.
        if (isPaid)
            Spend(itemID, 1);
        // Must run before Info.Name changes: with the new name already stored, both keys would be
        // equal and the method would return without claiming anything.
        this.ClaimCaptainName(Account.Info.Name ?? "", name);
        Account.Info.Name = name;
        return Answer(new ChangeAccountNameResult { AccountInfo = Account.Info }, EServerEvent.AccountInfo);
    }

    [Touches(nameof(AccountData.Info))]
    public ChangePlayerInfoResult ChangeDialog(ChangePlayerInfoRequest inRequest)
    {
        // The limit applies to the text as sent, before cleaning and before banned words are
        // replaced. Unlike a name, a dialog with banned words is not refused.
        Require(inRequest.Dialog.Length <= ChangePlayerInfoRequest.LongestDialog, "TextTooLong");
        Account.Info.Dialog = BanWordStaticData.ReplaceBanWord(Player.LoginType, PlayerText.Cleaned(inRequest.Dialog));
        return Answer(new ChangePlayerInfoResult { AccountInfo = Account.Info }, EServerEvent.AccountInfo);
    }

    /// <summary>The table's first frame is everyone's.</summary>
    [Touches(nameof(AccountData.Info))]
    public ChangePlayerInfoResult ChangeFrame(ChangePlayerInfoRequest inRequest)
    {
        var frame = ItemStaticData.GetStaticData(inRequest.Frame);
        var isOwned =
            Account.ItemContainer.GetItemCount(inRequest.Frame) > 0 || frame == new PlayerInfo().FrameItemStaticData;
        // An empty Frame passes without being owned. An unknown ID gives a null frame, which the
        // pattern refuses whatever isOwned says.
        Require(inRequest.Frame == "" || (frame is { ItemType: EItemType.Frame } && isOwned), "FrameNotOwned");
        Account.Info.Frame = inRequest.Frame;
        return Answer(new ChangePlayerInfoResult { AccountInfo = Account.Info }, EServerEvent.AccountInfo);
    }

    public PlayerCardData QueryPlayerCardData(PlayerCardRequest inRequest)
    {
        var card = this.CardOf(inRequest.CUID) ?? throw new Refusal("NoAccount", "There is no such player.");
        card.MaxFriendCount = FriendData.MaxFriendCount;
        // Counted at each query from the FriendData records grouped under the player's number.
        card.FriendCount = Database.InGroup<FriendData>($"{inRequest.CUID}").Count;
        return card;
    }
}
