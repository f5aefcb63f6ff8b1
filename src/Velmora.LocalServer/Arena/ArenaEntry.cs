namespace Velmora.LocalServer.Arena;

/// <summary>What the arena shows of one account to the others: the index that opponent lists and rankings read.</summary>
public sealed class ArenaEntry
{
    public string AccountID = "";
    public PlayerInfo PlayerInfo = new();
    public int Score;
    public int NowLV = 1;
    public int Week;
    public TeamData DefenceTeam = new();

    public int CUID => PlayerInfo.CUID;
    public bool CanDefend => DefenceTeam.RoleCount > 0;
}
