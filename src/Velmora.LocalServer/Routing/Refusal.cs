using System.Text.RegularExpressions;

namespace Velmora.LocalServer.Routing;

/// <summary>Ends a request with an error answer, and undoes all that it has changed.</summary>
/// <param name="inID">What the client's code and its text "Error_ID" go by.</param>
/// <param name="inMessage">What a player reads when the client has no text for it; the identifier's own words if none.</param>
/// <param name="inIsBare">Goes out as the identifier alone, as the friend requests' callers read their errors.</param>
public sealed partial class Refusal(string inID, string? inMessage = null, bool inIsBare = false)
    : Exception(inMessage ?? inID)
{
    public const string BadRequest = "BadRequest";
    public const string ServerError = "ServerError";

    /// <summary>The disk, or the size that the operator allows, has no room for what the request would store.</summary>
    public const string NoRoomLeft = "NoRoomLeft";

    public string ID => inID;

    /// <summary>Has exactly one underscore. An identifier that is a text key has its own, and goes alone.</summary>
    public string WireText =>
        inIsBare || inID.Contains('_') ? inID : $"{inID}_{(inMessage ?? WordsOf(inID)).Replace('_', ' ')}";

    /// <summary>"NotEnoughItem" reads "Not enough item", "RTARoomName" reads "RTA room name".</summary>
    private static string WordsOf(string inID)
    {
        var words = Word().Matches(inID).Select(word => word.Value).ToList();
        if (words.Count == 0)
            return inID;
        return string.Join(
            ' ',
            words.Select((word, at) => at == 0 || IsCapitals(word) ? word : word.ToLowerInvariant())
        );

        static bool IsCapitals(string word) => word.Length > 1 && word.All(char.IsUpper);
    }

    [GeneratedRegex("[A-Z]+(?![a-z])|[A-Z]?[a-z]+|[0-9]+")]
    private static partial Regex Word();
}
