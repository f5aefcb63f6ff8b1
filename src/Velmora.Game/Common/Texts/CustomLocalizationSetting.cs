/*
 * Pairs a text with its language and finds a language by its exact enum name, with ENG for an
 * unknown one.
 */
namespace Velmora.Game.Common.Texts;

/// <summary>A server's text in one language.</summary>
public sealed class CustomLocalizationSetting
{
    public Languages Lang = Languages.ENG;
    public string Text = "";

    public static Languages GetLanguage(string inName) =>
        LocalizationText.StringLanguageMap.GetValueOrDefault(inName, Languages.ENG);

    public CustomLocalizationSetting Clone() => new() { Lang = Lang, Text = Text };
}
