/*
 * Shows one language as a toggle with its name and reports a click to the callback from SetData,
 * which decides whether the choice changes.
 */
namespace Velmora.Client.Features.Roles.Voices;

/// <summary>One language in the choice of a role's voice.</summary>
public sealed class RoleSoundLanguageUI : Component
{
    public ToggleButton ToggleButton;
    public TextLabel LanguageText;
    private RoleSoundData? RoleSoundData;
    public Languages Languages { get; private set; }
    private Action<RoleSoundLanguageUI>? Callback;

    public void SetData(RoleSoundData inChoice, Languages inLanguage, Action<RoleSoundLanguageUI>? inCallback)
    {
        (RoleSoundData, Languages, Callback) = (inChoice, inLanguage, inCallback);
        LanguageText.Text = LocalizationText.GetText($"UI_RoleSound_{inLanguage}");
        // Set without firing the event, so that filling a row does not count as a choice.
        ToggleButton.SetSelectNoFireEvent(inLanguage == inChoice.SoundLanguage);
    }

    public void OnClick() => Callback?.Invoke(this);
}
