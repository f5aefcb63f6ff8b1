namespace Velmora.Client.Features.Account.Announcements;

/// <summary>Opens the page of the Tavoria platform's coins.</summary>
public sealed class TavcoinShareButton : Component
{
    public void OnOpenTavcoin() => GameControl.OpenURL(GameControl.ResolveLink(GameSettingControl.Instance.TavcoinURL));
}
