/*
 * Checks that a login answer is the account's own JSON with AID and SessionID added at the top
 * level: once those two are removed, the wire text must equal the account's exactly.
 */
namespace Velmora.Game.Tests.Account;

public sealed class LoginResultTests
{
    [Fact]
    public void TheAnswerToALoginIsTheWholeAccountWithItsNumberAndSession()
    {
        var account = new AccountData { Info = { _id = "a1", Name = "Rook" }, BattleSeed = 7 };
        account.ItemContainer.Items.Add(ItemData.CreateItemData("1", 100, "i1"));

        var answer = LoginResult.Of(account, "s1").ToJson();

        Assert.Equal(("a1", "s1"), ((string?)answer["AID"], (string?)answer["SessionID"]));
        answer.Remove("AID");
        answer.Remove("SessionID");
        Assert.Equal(account.ToJson().ToWireText(), answer.ToWireText());
    }
}
