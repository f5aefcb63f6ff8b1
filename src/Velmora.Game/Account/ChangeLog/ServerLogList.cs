namespace Velmora.Game.Account.ChangeLog;

/// <summary>A page of a server's change log.</summary>
public class ServerLogList
{
    public List<ServerLog> theDataList = [];
    public string BackendMessage = "";
}
