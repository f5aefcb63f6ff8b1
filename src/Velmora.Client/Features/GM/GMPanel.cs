using System.Globalization;

namespace Velmora.Client.Features.GM;

/// <summary>
/// The developers' panel: it sends the server's GM requests, changes a few local values and starts test battles and
/// routines. The server answers its routes only when it runs for developers.
/// </summary>
public sealed partial class GMPanel : Component
{
    public const string Name = "GM/GMPanel";
    public const string SaveIDKey = "GMPanel-SaveID";
    public const string SaveValueKey = "GMPanel-SaveValue";
    public const string WrongPasswordMessage = "Please enter the correct password to use this function";

    private Button FunctionButton;
    private InputField IDInput;
    public InputField ValueInput;
    private InputField ValueInput2;
    public TextLabel InfoText;
    public InputField PasswordInput;

    private bool isBuilt;

    /// <summary>The access code of the four guild-war resets, from the configuration.</summary>
    public static string Password => GameSettingControl.Instance.GMPassword;

    public static string SaveID
    {
        get => Preferences.GetString(SaveIDKey);
        set => Preferences.SetString(SaveIDKey, value);
    }

    public static string SaveValue
    {
        get => Preferences.GetString(SaveValueKey);
        set => Preferences.SetString(SaveValueKey, value);
    }

    public string InputText1 => IDInput.Text;
    public string InputText2 => ValueInput.Text;
    public string InputText3 => ValueInput2.Text;

    /// <summary>The second field as a whole number; anything else counts as 1, so that a stray letter still does one.</summary>
    public int ValueInputInt => ReadWholeNumber(ValueInput.Text);

    public int ValueInputInt2 => ReadWholeNumber(ValueInput2.Text);

    /// <summary>The command buttons built at the first start, in their order.</summary>
    public IReadOnlyList<Button> FunctionButtons => functionButtons;

    private readonly List<Button> functionButtons = [];

    private static AccountManager Managers => GameControl.Instance.AccountManager;

    public static void ShowPanel(SceneObject? inParent) =>
        CacheObjectHelper.LoadSingleCacheComponentByName<GMPanel>(inParent, Name, null);

    /// <summary>A signed decimal number of 32 bits, with blanks around it; 1 for any other text.</summary>
    public static int ReadWholeNumber(string? inText) => TryReadWholeNumber(inText, out var value) ? value : 1;

    public static bool TryReadWholeNumber(string? inText, out int outValue) =>
        int.TryParse(
            inText,
            NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture,
            out outValue
        );

    protected override void OnStart()
    {
        if (isBuilt)
            return;
        isBuilt = true;
        IDInput.Text = SaveID;
        ValueInput.Text = SaveValue;
        foreach (var (label, action) in StartUpCommands())
            AddFunctionButton(label, action);
    }

    protected override void OnEnable() => PasswordInput.Text = "";

    protected override void OnDisable()
    {
        if (IDInput.Text == "")
            return;
        SaveID = IDInput.Text;
        SaveValue = ValueInput.Text;
    }

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>A copy of the model button, after all the others, that runs the action and nothing else.</summary>
    public void AddFunctionButton(string inLabel, Action inAction)
    {
        var copy = FunctionButton.Clone(FunctionButton.SceneObject.Parent, isActive: true);
        copy.SceneObject.Name = $"GMCommand{functionButtons.Count + 1}";
        copy.Clicked.AreBindingsEnabled = false;
        copy.Clicked.RemoveAllListeners();
        copy.Clicked.AddListener(inAction);
        copy.SceneObject.GetInChildren<TextLabel>(includeInactive: true)?.Text = inLabel;
        functionButtons.Add(copy);
    }

    /// <summary>Runs a command only when the code typed matches, exactly; each accepted code is typed anew for the next.</summary>
    public void ProcessPasswordCheck(Action inAction)
    {
        if (Password == "" || PasswordInput.Text != Password)
        {
            MessageBox.ShowMessage(WrongPasswordMessage);
            return;
        }
        PasswordInput.Text = "";
        inAction();
    }

    public void CheckBox(string inFunctionName, Action<bool> inCallback) =>
        MessageBox.ShowCheckBox(
            LocalizationText.GetText("你確定要進行") + inFunctionName,
            result => inCallback(result == MessageBox.EResult.OK)
        );

    // The report of most commands: a line in the log, which is where the tester reads it.
    private static void Flag(WWWError? error) => DLogger.Log($"是否成功:{error is null}");

    private static void Outcome(WWWError? error) => MessageBox.ShowMessage(error is null ? "成功" : "失敗:" + error);

    /// <summary>A message whose {0} is the error's text, and empty on success.</summary>
    private static void Tell(string format, WWWError? error) =>
        MessageBox.ShowMessage(string.Format(CultureInfo.InvariantCulture, format, error?.ToString() ?? ""));
}
