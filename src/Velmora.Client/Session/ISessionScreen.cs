namespace Velmora.Client.Session;

/// <summary>A screen that works with the session it is handed when the panel stack opens it, and lends it to what it holds.</summary>
public interface ISessionScreen
{
    GameSession Session { get; set; }
}
