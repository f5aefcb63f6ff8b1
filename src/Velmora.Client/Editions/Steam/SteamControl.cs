namespace Velmora.Client.Editions.Steam;

/// <summary>The Steam edition: its platform signs the player in and takes payments that the game server opens. Logging out ends the game.</summary>
public sealed class SteamControl : Component
{
    public const string SteamLoginType = "Steam";

    public static SteamControl Instance =>
        GameControl.Instance.Single(() => EngineHelper.CreateObject<SteamControl>(true));

    /// <summary>Ends with the game-server login, or without a session when the platform did not sign the player in.</summary>
    public IEnumerator ProcessSteamLogin()
    {
        StandInUser? user = null;
        yield return PublisherStandIn.CoSignIn(
            ELoginType.Steam,
            (signedIn, problem) =>
            {
                user = signedIn;
                if (signedIn is null)
                    Log.Info($"Steam did not sign in: {problem}");
            }
        );
        if (user is null)
            yield break;

        GameAccountControl.LoginInfo = GameAccountControl.CreateSteamLoginInfo(user.ID, user.Token);
        GameAccountControl.SendPublisherLogin("Steam LoginGameServer  遊戲 登入失敗:", _ => { });
        yield return Wait.Until(() => GameControl.AccountData is not null);
    }

    public void Logout(Action<bool> inCallback) => App.Quit();

    /// <summary>Answers true only once the platform has taken a payment that the game server opened and can match.</summary>
    public void CheckBuyCommodity(BuyCommodityRequest inBuyRequest, Action<bool> inCallback)
    {
        var info = new SteamIAPInfo
        {
            UserID = GameAccountControl.LoginInfo?.LoginID ?? "",
            CommodityID = inBuyRequest.CommodityStaticID,
            ItemName = inBuyRequest.CommodityStaticData?.CommodityName ?? "",
        };
        GameControl.Instance.AccountManager.SteamIAPManager.CreatePayment(
            info,
            (error, payment) =>
            {
                if (error is not null)
                {
                    ErrorNotice.Show(error);
                    inCallback(false);
                    return;
                }
                StartRoutine(
                    PublisherStandIn.CoPay(
                        payment!.OrderID,
                        info.ItemName,
                        paid =>
                        {
                            var isPaid = paid is EStandInPayment.Paid;
                            if (isPaid)
                                inBuyRequest.OrderID = payment.OrderID;
                            inCallback(isPaid);
                        }
                    )
                );
            }
        );
    }
}
