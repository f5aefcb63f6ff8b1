namespace Velmora.Client.Features.GuildWar.Castle;

/// <summary>The pictures of a castle on the war map: one for each kind of castle and each state of its walls.</summary>
public static class GuildWarCastleArt
{
    public const int Intact = 0,
        Damaged = 1,
        Destroyed = 2;

    public static readonly IReadOnlyList<int> States = [Intact, Damaged, Destroyed];

    public static string Picture(string inCastleID, int inState) =>
        $"UI/Image/UI_Guild[UI89_Castle{Kind(inCastleID)}_{inState}]";

    /// <summary>At half HP or more the walls stand whole; above nothing they are damaged; at nothing, destroyed.</summary>
    public static int StateOf(float inHPRate) =>
        inHPRate >= 0.5f ? Intact
        : inHPRate > 0 ? Damaged
        : Destroyed;

    private static string Kind(string inCastleID) =>
        inCastleID == GuildWarCastleInfo.MainCastleIndex ? "Main"
        : GuildWarCastleInfo.MidCastleIDList.Contains(inCastleID) ? "Mid"
        : "Tower";
}
