/*
 * Gets a Wendrix account from the player and hands it to the callback with a number for the kind
 * of login. Show and ShowBind load the same panel and differ in the canvas and in what Fill makes
 * visible. The guest button uses the stored values, while the form's buttons read theirs through
 * ReadForm and finish in Remember, which stores the account the server returned. Every success
 * ends in Answer, which hides the panel and runs the callback. A refusal only shows a message and
 * leaves the panel open for another try.
 */
using System.Text.RegularExpressions;

namespace Velmora.Client.Editions.Wendrix;

/// <summary>The Wendrix account screen: a guest login, a login by e-mail, a registration, and in the lobby the binding of a guest.</summary>
public sealed partial class WendrixPanel : Component
{
    public const string Name = "SDK/WendrixPanel";

    private const string IDKey = "WendrixID";
    private const string EmailKey = "WendrixEmail";
    /// <summary>
    /// Can stand above PasswordKey because that is a constant; a static readonly key declared below
    /// would still be null here.
    /// </summary>
    private static readonly StoredSecret StoredPassword = new(PasswordKey);

    private const string PasswordKey = "WendrixPassword";

    private SceneObject LoginPanel;
    private SceneObject EmailPanel;
    private SceneObject SaveButton;
    private SceneObject BackButton;
    private SceneObject LoginButton;
    private SceneObject CloseBtn;
    private InputField EmailInput;
    private InputField PasswordInput;
    private bool IsBind;
    private Action<WendrixInfo?, int>? Callback;

    private static readonly Regex emailPattern = EmailPattern();

    public static string SaveID
    {
        get => Preferences.GetString(IDKey);
        set => Preferences.SetString(IDKey, value);
    }

    public static string SaveEmail
    {
        get => Preferences.GetString(EmailKey);
        set => Preferences.SetString(EmailKey, value);
    }

    /// <summary>Kept in the system's store of secrets, never in the plain preferences.</summary>
    public static string SavePassword
    {
        get => StoredPassword.Value;
        set => StoredPassword.Value = value;
    }

    private static WendrixManager Manager => GameControl.Instance.AccountManager.WendrixManager;

    public static void ForgetPassword() => StoredPassword.Forget();

    public static void Show(Action<WendrixInfo?, int> inCallback) =>
        Open(LoginStageControl.LoginStageCanvas, panel => panel.Fill(inCallback, isBind: false));

    public static void ShowBind(string inUserID, Action<WendrixInfo?, int> inCallback) =>
        Open(LobbyStageControl.LobbyTopCanvas, panel => panel.Fill(inCallback, isBind: true));

    /// <summary>
    /// Logs in with whatever is stored: nothing on a first visit, the ID for a returning guest, and
    /// the e-mail and password as well once both are known. One without the other is not sent.
    /// </summary>
    public void OnGuestLogin()
    {
        var login = new WendrixLoginInfo { UserID = SaveID };
        var (email, password) = (SaveEmail, SavePassword);
        if (email != "" && password != "")
            (login.Email, login.Password) = (email, password);
        // Noted before the request, so the reply knows whether an ID was already stored. Only a
        // first login stores the new ID; a later one leaves the stored ID as it is.
        var hadID = login.UserID != "";
        // A refusal comes without an account, which the player is told of below.
        Manager.WendrixLogin(
            login,
            (_, account) =>
            {
                if (account is null)
                {
                    Refuse("UI_SDKLoginError");
                    return;
                }
                if (!hadID)
                    SaveID = account._id;
                // Kind 0 marks a guest, for whom WendrixControl sends no event, and 3 a login with
                // the stored e-mail.
                Answer(account, login.IsGuestLogin ? 0 : 3);
            }
        );
    }

    public void OnEmailLogin()
    {
        LoginPanel.SetActivity(false);
        EmailPanel.SetActivity(true);
        BackButton.SetActivity(true);
    }

    public void OnBack()
    {
        LoginPanel.SetActivity(true);
        EmailPanel.SetActivity(false);
        BackButton.SetActivity(false);
    }

    public void OnLoginByEmail()
    {
        if (ReadForm() is not { } login)
            return;
        // ReadForm fills in the stored ID, which may belong to another account than the typed
        // e-mail. Emptied, the request names the account by e-mail and password only.
        login.UserID = "";
        // A refusal comes without an account, and Remember tells the player so.
        Manager.WendrixLogin(login, (_, account) => Remember(account, "UI_SDKLoginError", 2));
    }

    /// <summary>
    /// The stored ID decides the route. With none, the form goes out as a login that creates the
    /// account; with one, as from an earlier guest login, the e-mail is bound to that ID. Both
    /// report kind 1, and only the failure message differs.
    /// </summary>
    public void OnRegister()
    {
        if (ReadForm() is not { } login)
            return;
        // A refusal comes without an account, and Remember tells the player so.
        if (login.UserID == "")
            Manager.WendrixLogin(login, (_, account) => Remember(account, "UI_RegisterFailed", 1));
        else
            Manager.WendrixBind(login, (_, account) => Remember(account, "UI_GoldFlow_BindingFailed", 1));
    }

    public void OnClose() => SceneObject.SetActive(false);

    private static void Open(SceneObject? parent, Action<WendrixPanel> fill) =>
        CacheObjectHelper.LoadCacheComponentByName<WendrixPanel>(
            parent,
            Name,
            panel =>
            {
                if (panel is null)
                    return;
                panel.SceneObject.MoveToLast();
                fill(panel);
            }
        );

    private void Fill(Action<WendrixInfo?, int> callback, bool isBind)
    {
        (Callback, IsBind) = (callback, isBind);
        // The panel comes from a cache and may still show its last state, so every switch is set
        // in both modes. Login starts at the choice of buttons; binding goes straight to the form,
        // with a close button in place of back and login.
        LoginPanel.SetActivity(!isBind);
        BackButton.SetActivity(!isBind);
        LoginButton.SetActivity(!isBind);
        EmailPanel.SetActivity(isBind);
        CloseBtn.SetActivity(isBind);
        // Registration is offered only while no e-mail is stored. Remember stores one, so the
        // button is gone the next time the panel is filled.
        SaveButton.SetActivity(SaveEmail == "");
    }

    /// <summary>None when the form is not filled in as it must be; the player has then been told why.</summary>
    private WendrixLoginInfo? ReadForm()
    {
        // Empty fields are tested before the pattern, so a blank e-mail gets the message for
        // missing input and not the one for a bad format.
        var (email, password) = (EmailInput.Text, PasswordInput.Text);
        if (email == "" || password == "")
            return Hint("UI_CheckIn_InvalidEmailOrPassword");
        if (!emailPattern.IsMatch(email))
            return Hint("UI_CheckIn_InvalidEmailFormat");
        return new()
        {
            UserID = SaveID,
            Email = email,
            Password = password,
        };
    }

    /// <summary>
    /// Ends the form's three requests. The values stored are those of the server's account, not the
    /// typed ones, and a refusal leaves the stored ones untouched. The next guest login then sends
    /// them by itself.
    /// </summary>
    private void Remember(WendrixInfo? account, string failureKey, int kind)
    {
        if (account is null)
        {
            Refuse(failureKey);
            return;
        }
        (SaveID, SaveEmail, SavePassword) = (account._id, account.Email, account.Password);
        Answer(account, kind);
    }

    private void Answer(WendrixInfo account, int kind)
    {
        // Hidden before the callback runs, so what the callback shows does not share the screen
        // with this panel.
        SceneObject.SetActive(false);
        Callback?.Invoke(account, kind);
    }

    private static void Refuse(string key) => MessageBox.ShowMessage(LocalizationText.GetText(key));

    /// <summary>
    /// Returns null in the form's type, so ReadForm can show the message and give up in one
    /// statement.
    /// </summary>
    private static WendrixLoginInfo? Hint(string key)
    {
        ButtomPopupMessage.ShowText(key);
        return null;
    }

    /// <summary>
    /// Checks the shape only: one @ with text before it, and after it a dot with text on both
    /// sides.
    /// </summary>
    [GeneratedRegex(@"^[^@\s]+@[^@\s]+\.[^@\s]+$")]
    private static partial Regex EmailPattern();
}
