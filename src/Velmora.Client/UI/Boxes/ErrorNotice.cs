using System.Diagnostics.CodeAnalysis;

namespace Velmora.Client.UI.Boxes;

/// <summary>Tells the player why a request was refused: <c>if (ErrorNotice.Show(error)) return;</c></summary>
public static class ErrorNotice
{
    private const string KeyPrefix = "Error_";

    /// <summary>True when there is an error. One that the player has already been told of shows and calls nothing.</summary>
    public static bool Show([NotNullWhen(true)] WWWError? inError, Action? inOnClosed = null)
    {
        if (inError is { IsProcessed: false })
        {
            inError.IsProcessed = true;
            MessageBox.ShowMessage(TextOf(inError), _ => inOnClosed?.Invoke());
        }

        return inError is not null;
    }

    /// <summary>
    /// The words that the language file keeps for the refusal's own identifier. An identifier that is a text key of its
    /// own comes whole, as the server sends such a one alone.
    /// </summary>
    public static string TextOfIdentifier(WWWError inError) =>
        LocalizationText.GetText(LocalizationText.KeyTextMap.ContainsKey($"{inError}") ? $"{inError}" : inError.ID);

    /// <summary>The words that the language file keeps for the refusal's message, a text key of its own coming whole.</summary>
    public static string TextOfMessage(WWWError inError) =>
        LocalizationText.GetText(
            LocalizationText.KeyTextMap.ContainsKey($"{inError}") ? $"{inError}" : inError.Message
        );

    /// <summary>Our own text for the error, else the server's sentence, else a general apology. Never a code.</summary>
    public static string TextOf(WWWError inError)
    {
        string[] keys =
        [
            $"{inError}",
            inError.Message,
            inError.ID,
            KeyPrefix + inError.Message,
            KeyPrefix + inError.ID,
        ];
        if (Array.Find(keys, LocalizationText.KeyTextMap.ContainsKey) is { } key)
            return LocalizationText.GetText(key);

        var isSentence = inError.ID != WWWError.WWW_ERROR && inError.Message.Contains(' ');
        return isSentence ? RichText.Escape(inError.Message) : LocalizationText.GetText("UI_ServerError");
    }
}
