/*
 * Asks for an identifier and a password and hands them to the callback given to ShowPanel. Init
 * fills the form with the pair saved at the last login and puts the focus on the identifier.
 * OnLogin saves the new pair, calls back and destroys the form.
 */
namespace Velmora.Client.Features.Account.Login;

/// <summary>The form for logging in with an identifier and a password.</summary>
public sealed partial class BuildinLoginPanel : Component
{
    public const string Name = "Login/BuildinLoginPanel";

    private const string IDKey = "BuildinLoginPanelSaveID";
    private static readonly StoredSecret StoredPassword = new(PasswordKey);

    /// <summary>
    /// A constant, so StoredPassword can use it although it is declared further down; a static
    /// readonly field in this place would still be null at that moment.
    /// </summary>
    private const string PasswordKey = "BuildinLoginPanelSavePassword";

    private InputField IDInput;
    private InputField PasswordInput;
    private Action<string, string>? Callback;

    public static string SaveID
    {
        get => Preferences.GetString(IDKey);
        set => Preferences.SetString(IDKey, value);
    }

    /// <summary>Kept in the system's store of secrets, never in the plain preferences.</summary>
    public static string SavePassword
    {
        get => StoredPassword.Value;
        set => StoredPassword.Value = value;
    }

    public static void ForgetPassword() => StoredPassword.Forget();

    public static void ShowPanel(Action<string, string> inCallback) =>
        GameResourceLoader.Instance.InstanceSceneObjectAsync<BuildinLoginPanel>(Name, panel => panel?.Init(inCallback));

    public void OnLogin()
    {
        // With either input empty, nothing is saved or called back, and the form stays open.
        if (IDInput.Text == "" || PasswordInput.Text == "")
            return;

        (SaveID, SavePassword) = (IDInput.Text, PasswordInput.Text);
        Callback?.Invoke(IDInput.Text, PasswordInput.Text);
        SceneObject.Destroy();
    }

    private void Init(Action<string, string> callback)
    {
        (Callback, IDInput.Text, PasswordInput.Text) = (callback, SaveID, SavePassword);
        IDInput.Focus();
    }
}
