namespace Velmora.LocalServer.GuildWar;

/// <summary>
/// One guild's side of one war as the server keeps it: all of its castles, which are also its defenders' war records,
/// and its entry in the war's ranking. It is filed under its war, so that pairing finds the camps of a war.
/// </summary>
public sealed class WarCamp
{
    public string GID = "";
    public string WarID = "";
    public List<GuildWarCastleInfo> Castles = [];

    /// <summary>Set when the war begins: the enemy, the scores and, once the war is over, its outcome.</summary>
    public GuildWarCampaignInfo Campaign = new();

    /// <summary>The war is over and this camp's outcome is in its guild's standing.</summary>
    public bool IsSettled;

    public bool IsMatched => Campaign.HasEnemy;

    public static string KeyOf(string inWarID, string inGID) => $"{inWarID} {inGID}";

    public static string GroupOf(string inWarID) => $"war {inWarID}";

    public GuildWarCastleInfo? CastleOf(string inCastleID) => Castles.Find(castle => castle.CastleID == inCastleID);

    public GuildWarCastleInfo? CastleDefendedBy(int inCUID) =>
        inCUID < 1 ? null : Castles.Find(castle => castle.DefenderCUID == inCUID);
}
