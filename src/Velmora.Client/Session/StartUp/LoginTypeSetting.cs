namespace Velmora.Client.Session.StartUp;

/// <summary>The shipped override of the configured login mode.</summary>
public static class LoginTypeSetting
{
    public const string FileName = "LoginTypeSetting.txt";

    /// <summary>A name or number of <see cref="ELoginType"/>, or empty for no override.</summary>
    public static string LoginType { get; set; } = "";

    public static IEnumerator CoInit() =>
        OverrideFile.CoRead(FileName, text => LoginType = text, () => " >> " + LoginType);

    public static void ApplyTo(GameSettingControl inSetting)
    {
        if (!Enum.TryParse(LoginType, out ELoginType mode))
            return;
        inSetting.LoginMode = mode;
        Log.Info("LoginTypeSetting 更換LoginType 完成  =>" + LoginType);
    }
}
