namespace Velmora.Client.Editions.Tavoria;

/// <summary>What the Tavoria edition asks of the Tavoria platform's kit: its start, the login of a user or guest, binding a guest, logging out and the coin page.</summary>
public interface ITavoriaKit
{
    /// <summary>The token of the logged-in user.</summary>
    string Token { get; }

    IEnumerator Initialize(Action<bool> inAnswer, ETavoriaLanguage inLanguage, string inPlatform);

    void SetLanguage(ETavoriaLanguage inLanguage);

    void OpenLogin(string inGameID, Action<TavoriaUserResult> inAnswer);

    void OpenAccountBindGame(string inGameID, string inAccountID, Action<TavoriaUserResult> inAnswer);

    void PostAccountBindGame(string inGameID, string inAccountID, Action<bool, string> inAnswer);

    void OpenLogout(Action<bool> inAnswer);

    void OpenPayment();
}

/// <summary>The user that the platform reports. A guest has no account name; coins are a decimal text.</summary>
public sealed record TavoriaUserResult(
    bool IsSuccess,
    string Exception,
    string user_id = "",
    string account = "",
    string coins = "0"
);

public enum ETavoriaLanguage
{
    en,
    zh,
    cn,
    jp,
    vi,
    th = 6,
    ms,
    fr = 9,
    ru,
    es,
    ko,
    de,
}
