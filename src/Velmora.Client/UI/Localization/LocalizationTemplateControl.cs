/*
 * Keeps one copy of a template in the scene and swaps it when the object is enabled under another
 * language. OnEnable compares, clears and requests; Replace takes in the loaded copy, and
 * NowInstance is null until then.
 */
namespace Velmora.Client.UI.Localization;

/// <summary>Loads the present language's variant of a template, for art with words in it.</summary>
public sealed class LocalizationTemplateControl : Component
{
    private string Template = "";

    public SceneObject? Root { get; private set; }
    public SceneObject? NowInstance { get; private set; }
    public Languages NowLanguage { get; private set; }
    public string TemplateName => StaticDataHelper.GetNowLanguageTemplate(Template);

    protected override void OnEnable()
    {
        if (NowInstance.IsAlive && NowLanguage == LocalizationText.NowLanguage)
            return;

        // Read before Replace(null), since the parent comes from the copy about to be destroyed.
        Root = NowInstance.IsAlive ? NowInstance.Parent : SceneObject;
        NowLanguage = LocalizationText.NowLanguage;
        Replace(null);
        GameResourceLoader.Instance.InstanceSceneObjectAsync(TemplateName, Root, Replace, () => TemplateName);
    }

    private void Replace(SceneObject? variant)
    {
        NowInstance?.Destroy();
        NowInstance = variant;
    }
}
