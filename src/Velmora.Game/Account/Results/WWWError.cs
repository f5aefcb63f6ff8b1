namespace Velmora.Game.Account.Results;

/// <summary>Why a request failed. On the wire it is the text "ID_Message".</summary>
public sealed class WWWError(string inID, string inMessage)
{
    /// <summary>The identifier of transport failures, and of refusals that name none.</summary>
    public const string WWW_ERROR = "E0001";

    public string ID = inID;
    public string Message = inMessage;

    /// <summary>Set once the player has been told, so that the caller does not show it again.</summary>
    public bool IsProcessed;

    public WWWError(string inID)
        : this(inID, inID) { }

    /// <summary>Only a text with exactly one underscore has an identifier of its own.</summary>
    public static WWWError Parse(string inText) =>
        inText.Split('_') is [var id, var message] ? new(id, message) : new(WWW_ERROR, inText);

    public override string ToString() => ID + "_" + Message;
}
