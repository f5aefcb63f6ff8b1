namespace Velmora.Client.UI.Widgets;

/// <summary>Lets a template's button open a web page.</summary>
public sealed class URLControlUI : Component
{
    private string URL = "";

    public void OnClick() => GameControl.OpenURL(GameControl.ResolveLink(URL));
}
