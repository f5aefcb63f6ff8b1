namespace Velmora.LocalServer.Routing;

/// <summary>Ends a request with an error answer, and undoes all that it has changed.</summary>
/// <param name="inID">What the client's code and its text "Error_ID" go by.</param>
/// <param name="inMessage">What a player reads when the client has no text for it.</param>
/// <param name="inIsBare">Goes out as the identifier alone, as the friend requests' callers read their errors.</param>
public sealed class Refusal(string inID, string? inMessage = null, bool inIsBare = false) : Exception(inMessage ?? inID)
{
    public const string BadRequest = "BadRequest";
    public const string ServerError = "ServerError";

    /// <summary>The disk, or the size that the operator allows, has no room for what the request would store.</summary>
    public const string NoRoomLeft = "NoRoomLeft";

    public string ID => inID;

    /// <summary>Has exactly one underscore. An identifier that is a text key has its own, and goes alone.</summary>
    public string WireText => inIsBare || inID.Contains('_') ? inID : $"{inID}_{Message.Replace('_', ' ')}";
}
