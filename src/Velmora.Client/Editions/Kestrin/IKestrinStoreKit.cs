/*
 * Sets out the contract between the Kestrin edition and a store kit, with the plain data that
 * passes through it. A login runs Initialize, then GetGamesId and GetReceiptAuthData; a purchase
 * runs Payment, then OpenTransactionDialog, which takes the very result that Payment answered
 * with. Outcomes arrive through callbacks, and a failure travels inside them as a status or a
 * KestrinError.
 */
namespace Velmora.Client.Editions.Kestrin;

/// <summary>What the Kestrin edition asks of the Kestrin store's kit: its set-up, the player's game id and token, payments and the store's own pages.</summary>
public interface IKestrinStoreKit
{
    void Initialize(KestrinGamesStoreSdkSettings inSettings, Action<KestrinInitResult> inAnswer);

    /// <summary>
    /// KestrinControl reads this inside Initialize's answer, so the id has to be in place before
    /// that answer is given.
    /// </summary>
    string GetGamesId();

    /// <summary>Answers before it returns.</summary>
    void GetReceiptAuthData(Action<string> inAccessToken);

    void Payment(KestrinPaymentParameter inParameter, Action<KestrinPaymentResult> inAnswer);

    void OpenTransactionDialog(KestrinPaymentResult inPayment, Action<KestrinDialogResult> inAnswer);

    void OpenMenu(EKestrinMenu inMenu, Action<bool, string> inAnswer);
}

public sealed class KestrinGamesStoreSdkSettings
{
    public string AppId = "";
    public string ConsumerKey = "";
    public string ConsumerSecret = "";
    public string Environment = "";
    public string DevelopmentMode = "";
    public string GameName = "";
    public string OauthSignaturePublicKey = "";
    public int WebViewTimeoutMillis;
}

/// <summary>
/// The login in KestrinControl turns back on Error alone, so IsAlreadyInitialized goes on to the
/// game server just as Success does.
/// </summary>
public enum EKestrinInitStatus
{
    None,
    Success,
    Error,
    IsAlreadyInitialized,
}

public enum EKestrinDialogStatus
{
    None,
    Success,
    Cancel,
    Error,
}

public enum EKestrinMenu
{
    KestrinGamesStore,
    PointCharge,
    Settings,
    MyGame,
    Community,
    Terms,
    Inquiry,
    Annonucement,
    KestrinAccountPage,
    ApplicationUpdate,
}

public sealed record KestrinError(string Message);

public sealed record KestrinInitResult(EKestrinInitStatus Status, KestrinError? Error = null);

public sealed record KestrinDialogResult(EKestrinDialogStatus Status, KestrinError? Error = null);

public sealed class KestrinPaymentItem
{
    public string ItemId = "";
    public string ItemName = "";
    public int UnitPrice;
    public int Quantity = 1;
    public string ImageUrl = "";
    public string Description = "";
}

public sealed class KestrinPaymentParameter
{
    public string Method = "POST";
    public string Guid = "@me";
    public string AppId = "@app";
    public string Selector = "@self";
    public string Message = "...";
    public string CallbackUrl = "";
    public string? PaymentId;
    public List<KestrinPaymentItem> Items = [];
}

public sealed class KestrinPaymentResponse
{
    public string PaymentId = "";
    public string TransactionUrl = "";
    public string OrderedTime = "";
    public List<KestrinPaymentItem> PaymentItems = [];
}

/// <summary>
/// KestrinControl tests Error first and then uses Response without a null check, so a result with
/// no Error must carry a Response.
/// </summary>
public sealed record KestrinPaymentResult(int HttpStatus, KestrinError? Error, KestrinPaymentResponse? Response);
