/*
 * Keeps the figures of the three castle kinds in one table, from which Of picks a row by slot
 * identifier. GuildWarCastleInfo reads its level, icon, HP and scores through it.
 */
namespace Velmora.Game.GuildWar;

/// <summary>The figures in which a main castle, a mid castle and a tower differ.</summary>
internal sealed record CastleKind(
    int Level,
    string Icon,
    int BaseHP,
    int HPPerMember,
    int Score,
    int RankScore,
    int DestroyRankScore,
    int DestroyBonus
)
{
    private static readonly CastleKind Main = new(
        Level: 1,
        Icon: "UI/Image/UI_Guild[UI89_Building_ico03]",
        BaseHP: 1500,
        HPPerMember: 120,
        Score: 10,
        RankScore: 3,
        DestroyRankScore: 2,
        DestroyBonus: 800
    );
    private static readonly CastleKind Mid = new(
        Level: 2,
        Icon: "UI/Image/UI_Guild[UI89_Building_ico02]",
        BaseHP: 800,
        HPPerMember: 60,
        Score: 8,
        RankScore: 2,
        DestroyRankScore: 1,
        DestroyBonus: 440
    );
    /// <summary>
    /// With 0 HP per member, a tower stays at 200 HP whatever the member difference.
    /// </summary>
    private static readonly CastleKind Tower = new(
        Level: 3,
        Icon: "UI/Image/UI_Guild[UI89_Building_ico01]",
        BaseHP: 200,
        HPPerMember: 0,
        Score: 6,
        RankScore: 1,
        DestroyRankScore: 0,
        DestroyBonus: 100
    );

    /// <summary>
    /// Tower is the fallback: "2-7" ends here, but so does an empty or unknown identifier, without
    /// an error.
    /// </summary>
    public static CastleKind Of(string inCastleID) =>
        inCastleID == GuildWarCastleInfo.MainCastleIndex ? Main
        : GuildWarCastleInfo.MidCastleIDList.Contains(inCastleID) ? Mid
        : Tower;
}
