namespace Velmora.Client.UI.Localization;

/// <summary>Lets the player choose the language. The game then starts again from the title, so that every screen follows.</summary>
public sealed partial class LocalizationSettingPanel : Component
{
    public const string Name = "Setting/LocalizationSettingPanel";

    private TextLabel NowLanguageInfo;
    private SceneObject LanguageListRoot;
    private LanguageUIItem LanguageUIItemTemplate;
    private List<LanguageUIItem> LanguageUIItemList = [];

    public void RefreshNowLanguage() =>
        NowLanguageInfo.SetTextValue(
            LocalizationText.GetText("UI_Setting_Language2") + LocalizationText.NowLanguageDisplayName
        );

    public void RefreshLanguageUIList() =>
        LanguageUIItemList.ForEach(item => item.Select.SetActive(item.Language == LocalizationText.NowLanguage));

    public void SetLanguage(LanguageUIItem inItem) =>
        MessageBox.ShowCheckBox(
            LocalizationText.GetText("UI_ChangeLanguageExitApp"),
            answer =>
            {
                // On the root, since a panel that closed half way would leave the game without texts.
                if (answer == MessageBox.EResult.OK)
                    GameControl.Instance.StartRoutine(CoSetLanguage(inItem.Language));
            }
        );

    protected override void OnStart()
    {
        EngineHelper.ReFillDatasToUIList(
            GameSettingControl.Instance.AvailableLanguages,
            LanguageUIItemList,
            LanguageUIItemTemplate,
            (language, item) => item.SetData(language)
        );
        Refresh();
    }

    private IEnumerator CoSetLanguage(Languages language)
    {
        yield return LocalizationText.CoSetNowLanguage(language);
        Refresh();
        GameControl.Instance.ReturnToLoginScene();
    }

    private void Refresh()
    {
        RefreshNowLanguage();
        RefreshLanguageUIList();
    }
}
