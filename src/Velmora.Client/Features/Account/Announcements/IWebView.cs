namespace Velmora.Client.Features.Account.Announcements;

/// <summary>A device's view of a web page inside the game.</summary>
public interface IWebView
{
    void Load(string inAddress);

    void Show(float inSeconds);

    void Hide(float inSeconds);
}
