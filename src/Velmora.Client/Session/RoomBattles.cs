namespace Velmora.Client.Session;

/// <summary>
/// What the battles that room servers fight keep from their start until the room answers. There is one battle of each
/// kind at a time, so a new start replaces whatever the last one left, and a reconnection finds it still in place.
/// </summary>
public sealed class RoomBattles
{
    private readonly Dictionary<Type, object> ends = [];

    /// <summary>The session's, or none while the game shuts down.</summary>
    internal static RoomBattles? Current => GameControl.IsGameOver ? null : GameControl.Instance.Session.RoomBattles;

    public StartBattleInfo? SceneStart { get; set; }

    public FantasyTeamGroup? FantasyTeams { get; set; }
    public SceneData? FantasyScene { get; set; }

    public StartBattleInfo? PVPStart { get; set; }
    public PVPNetBattleRequest? PVPRequest { get; set; }

    public GuildWarTeamGroup GuildWarTeams { get; set; } = new();
    public GuildWarPlayerInfo? GuildWarEnemy { get; set; }
    public string GuildWarLogID { get; set; } = "";
    public RoomDBInfo? GuildWarRoom { get; set; }

    public RTARoomNetControl? RTARoom { get; set; }
    public Action<WWWError?>? RTARoomEnd { get; set; }
    public string RTALastRoomID { get; set; } = "";
    public RTABattleNetControl? RTAMatch { get; set; }
    public Reply<PVPBattleEndResult>? RTAMatchEnd { get; set; }

    /// <summary>Where the battle of one kind of room reports its end.</summary>
    public RoomBattleEnd<TResult> EndOf<TResult>(Type inKind)
        where TResult : class =>
        (RoomBattleEnd<TResult>)(
            ends.TryGetValue(inKind, out var end) ? end : ends[inKind] = new RoomBattleEnd<TResult>()
        );
}
