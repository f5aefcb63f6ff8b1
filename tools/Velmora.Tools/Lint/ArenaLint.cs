/*
 * Checks the level tables of both arenas, the league icons and the season rewards. Check runs the
 * rows through CheckArenaLevel, CheckRankedLevel and an inline check for rewards, then tests each
 * level table as a whole for its first level.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the levels of both arenas and the rewards of the ranked seasons.</summary>
public sealed class ArenaLint : TableLint
{
    protected override void Check()
    {
        foreach (var league in PVPLVStaticData.RankLeagueStaticData.Values)
            Picture(league["Icon"]);
        Each<PVPLVStaticData>(CheckArenaLevel);
        Each<RTALVStaticData>(CheckRankedLevel);
        Each<RTASeasonRewardStaticData>(reward =>
        {
            Row<RTALVStaticData>($"{reward.LV}");
            Row<ActivityStaticData>(reward.Season);
            Drops(reward.Drops);
        });

        // An empty table passes; once it has a row, it must have the key "1".
        Require(
            PVPLVStaticData.Rows.Count == 0 || PVPLVStaticData.Map.ContainsKey("1"),
            "PVPLV lacks level 1, where every player starts"
        );
        Require(
            RTALVStaticData.Rows.Count == 0 || RTALVStaticData.Map.ContainsKey("1"),
            "RTALV lacks level 1, which every standing falls back to"
        );
    }

    private void CheckArenaLevel(PVPLVStaticData level)
    {
        Text(level.Name);
        Picture(level.Icon);
        Drops(level.FirstTimeReward, level.WeekReward, level.WinReward, level.LoseReward);
        Row<PVPLVStaticData>($"{level.ResetLV}");
        Require(
            level.WinScore >= 0 && level.LoseScore >= 0,
            "WinScore and LoseScore are what a battle adds and removes, so neither is negative"
        );
        // Where IsNeedRank is set, the level below must exist: level 3 asks for level 2.
        Require(
            !level.IsNeedRank || PVPLVStaticData.GetStaticData(level.LV - 1) is not null,
            "a poor place has no lower level to drop to"
        );
        // Finds gaps between levels: if this one ends at 1199, some level must accept 1200. The
        // top level is exempt, as nothing follows it.
        Require(
            level.IsTopLV || PVPLVStaticData.Rows.Any(other => other.IsMatchScore(level.MaxScore + 1)),
            $"no level holds the score {level.MaxScore + 1}"
        );
    }

    private void CheckRankedLevel(RTALVStaticData level)
    {
        Text(level.Name);
        Picture(level.Icon);
        Require(level.MinWinScore <= level.MaxWinScore, "MinWinScore is above MaxWinScore");
        // With losses written as negative numbers, -20 as MaxLoseScore and -10 as MinLoseScore
        // pass, because -20 <= -10.
        Require(level.MaxLoseScore <= level.MinLoseScore, "MaxLoseScore, the largest loss, must be the lower number");
    }
}
