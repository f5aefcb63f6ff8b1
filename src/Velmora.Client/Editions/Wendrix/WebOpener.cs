namespace Velmora.Client.Editions.Wendrix;

/// <summary>The Wendrix edition's bridge to the page that hosts the browser build. A native window has no page, so its values are empty.</summary>
public sealed class WebOpener : Component
{
    public string GetUserAgent() => "";

    public string GetQueryParams() => "";

    /// <summary>Does nothing in a native window; the payment's waiting screen opens its address itself.</summary>
    public void OpenWebPage(string inAddress) { }

    /// <summary>Called by the hosting page when its pop-up has closed, which ends a payment's wait early.</summary>
    public void OnPopupClosed()
    {
        Log.Info("WebOpener OnPopupClosed！");
        if (GameSettingControl.Instance.LoginMode == ELoginType.Wendrix)
            WendrixControl.IsOpenPayUrl = false;
    }
}
