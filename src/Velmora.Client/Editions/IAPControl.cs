namespace Velmora.Client.Editions;

/// <summary>Routes a purchase for real money to the platform of the edition, which pays and answers whether the store may go on.</summary>
public sealed class IAPControl
{
    public int Coins;

    private static ELoginType LoginMode => GameSettingControl.Instance.LoginMode;

    /// <summary>
    /// Answers at most once, often frames later. Our own login modes have no platform to pay: the purchase quietly does
    /// not go on, and the answer false only frees the control that asked.
    /// </summary>
    public void CheckBuyCommodity(BuyCommodityRequest inBuyRequest, Action<bool> inCallback)
    {
        var loginType = GameAccountControl.LoginInfo?.LoginType ?? ELoginType.ID_Password;
        (inBuyRequest.LoginType, inBuyRequest.NewTavoria) = (loginType, TavoriaControl.IsNewTavoria);
        if (App.IsDevelopment)
        {
            inBuyRequest.LoginType = ELoginType.ID_Password;
            inCallback(true);
            return;
        }

        if (Is(ELoginType.Tavoria, loginType))
            TavoriaControl.Instance.CheckBuyCommodity(inBuyRequest, inCallback);
        else if (Is(ELoginType.Kestrin, loginType))
            KestrinControl.Instance.CheckBuyCommodity(inBuyRequest, inCallback);
        else if (Is(ELoginType.Steam, loginType))
            SteamControl.Instance.CheckBuyCommodity(inBuyRequest, inCallback);
        else if (Is(ELoginType.Saffrel, loginType))
            SaffrelControl.Instance.CheckBuyCommodity(inBuyRequest, inCallback);
        else if (Is(ELoginType.Wendrix, loginType))
            WendrixControl.Instance.CheckBuyCommodity(inBuyRequest, inCallback);
        else
            inCallback(false);
    }

    private static bool Is(ELoginType edition, ELoginType account) => LoginMode == edition || account == edition;
}
