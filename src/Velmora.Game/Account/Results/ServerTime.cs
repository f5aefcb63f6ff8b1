namespace Velmora.Game.Account.Results;

/// <summary>The server's clock at the moment of an answer.</summary>
public class ServerTime
{
    public DateTime Now;
}
