using System.Reflection;

namespace Velmora.Game.Account;

/// <summary>
/// The answer to a login: everything that the player has, with the account's number and the session that every later
/// request carries.
/// </summary>
public sealed class LoginResult : AccountData
{
    private static readonly FieldInfo[] AccountFields = typeof(AccountData).GetFields(
        BindingFlags.Instance | BindingFlags.Public
    );

    public string AID = "";
    public string SessionID = "";

    /// <summary>An answer that shares the account's parts, so that it costs no copy of them.</summary>
    public static LoginResult Of(AccountData inAccount, string inSessionID)
    {
        var result = new LoginResult { AID = inAccount.ID, SessionID = inSessionID };
        foreach (var field in AccountFields)
            field.SetValue(result, field.GetValue(inAccount));
        return result;
    }
}
