namespace Velmora.Game.Common.Texts;

/// <summary>A text that a server sends in several languages at once. The first one serves for any that is missing.</summary>
public sealed class CustomLocalizationText
{
    public List<CustomLocalizationSetting> Setting = [];

    public string GetText() => GetText(StaticDataHelper.NowLanguage);

    public string GetText(Languages inLanguage) =>
        Setting.Find(setting => setting.Lang == inLanguage) is { Text: not "" } own
            ? own.Text
            : Setting.FirstOrDefault()?.Text ?? "";

    public CustomLocalizationText Clone() => new() { Setting = Setting.ConvertAll(setting => setting.Clone()) };
}
