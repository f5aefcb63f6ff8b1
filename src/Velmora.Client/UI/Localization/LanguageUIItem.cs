/*
 * Remembers which language its entry stands for, so that the settings panel can read it on a click
 * and when it marks the current one.
 */
namespace Velmora.Client.UI.Localization;

/// <summary>One language on offer.</summary>
public sealed class LanguageUIItem : Component
{
    public Languages Language { get; private set; }
    public TextLabel LanguageText;
    public SceneObject Select;

    public void SetData(Languages inLanguage)
    {
        Language = inLanguage;
        LanguageText.SetTextValue(LocalizationText.GetNowLanguageDisplayName(inLanguage));
    }
}
