/*
 * Loads the template called ResourceName, creates a panel from it under the given parent, and
 * sends it the method named in ShowPanelMethod with this setting as the argument.
 */
namespace Velmora.Client.UI.Widgets;

/// <summary>Names a panel and what it is to show, for opening it from data.</summary>
public sealed class ShowPanelSetting
{
    public string ResourceName = "";
    public string DataID = "";
    public string DataType = "";
    public object? DataObject;
    public string ShowPanelMethod = "ShowPanel";

    public void ProcessShowPanel(SceneObject? inParent, Action<SceneObject?>? inCallback) =>
        GameResourceLoader.Instance.LoadAssetAsync<SceneObject>(
            ResourceName,
            GameResourceLoader.TemplateFileTypeName,
            template =>
            {
                var panel = CachePool.Instance.CreateObject(template, inParent);
                panel?.Send(ShowPanelMethod, this);
                // Runs after the panel was told what to show, and gets null if no panel was
                // created.
                inCallback?.Invoke(panel);
            }
        );
}
