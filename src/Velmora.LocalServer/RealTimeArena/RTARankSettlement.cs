namespace Velmora.LocalServer.RealTimeArena;

/// <summary>
/// What a ranked match does to its fighters, once: each player's score moves by the rules of Game, the record counts the
/// win or loss, the level's quests count, and both players get the log. The computer opponent keeps no standing.
/// </summary>
public static class RTARankSettlement
{
    /// <summary>Call it inside a transaction; the result is the one that the room sends.</summary>
    public static RTABattleResult Settle(ServerDatabase inDatabase, RTAData inMatch, int inWinCamp)
    {
        var info = inMatch.RTAInfo!;
        var schedule = ServerWorld.ScheduleOf(inDatabase);
        var season =
            (
                RTARanking.RunningSeason(schedule)
                ?? schedule.GetLastOpenedActivitySettingByType(EActivityType.RTASeason)
            )?.ActivityID
            ?? "";
        long winCUID = info.GetPlayerCUIDByCamp(inWinCamp);

        var fighters = info.PlayerInfos.ConvertAll(player => Open(inDatabase, player, inMatch.AIBotCUID));
        var standings = fighters.ConvertAll(fighter =>
            fighter.Ledger is { } ledger ? RTARanking.StandingOf(ledger, season) : null
        );
        for (var index = 0; index < standings.Count; index++)
            standings[index] ??= BotStanding(info.PlayerInfos[index], standings[1 - index]);

        var ranked = standings.ConvertAll(standing => new RTARankData { PlayerInfo = standing });
        var changes = RTARankPlayerInfo.GetBattleResultAddScores(ranked, winCUID);
        foreach (var (index, fighter) in fighters.Index())
        {
            var standing = standings[index]!;
            standing.AddScore(changes[index]);
            standing.AddWinInfo(standing.PlayerInfo!.CUID == winCUID);
            (standing.LastCUID, standing.LastBattleTime) = (info.PlayerInfos[1 - index].CUID, TimeHelper.NowTime);
            if (fighter.Ledger is not { } ledger)
                continue;
            RTARanking.Store(inDatabase, standing);
        }

        var result = new RTABattleResult
        {
            WinCUID = winCUID,
            WinCamp = inWinCamp,
            RankDatas = [.. standings.Select(standing => Placed(inDatabase, standing!))],
            AddScores = changes,
        };
        var log = RTALogData.CreateLog(inMatch, result, winCUID, season);
        foreach (var (index, fighter) in fighters.Index())
        {
            if (fighter.Ledger is not { } ledger)
                continue;
            RTARanking.AddLog(inDatabase, ledger.Account.ID, log);
            ledger.Count(EQuestCondition.RTARankBattleCount);
            if (info.PlayerInfos[index].CUID == winCUID)
                ledger.Count(EQuestCondition.RTARankBattleWinCount);
            ledger.Reach(EQuestCondition.RTARankLV, result.RankDatas[index].GetLVStaticData()?.LV ?? 1);
        }
        return result;
    }

    /// <summary>A stored player's ledger; none for the computer opponent.</summary>
    private static (Ledger? Ledger, PlayerInfo Player) Open(ServerDatabase database, PlayerInfo player, long botCUID) =>
        player.CUID == botCUID
        || database.Find<AccountNumber>($"{player.CUID}") is not { } number
        || database.OpenPlayer(number.AccountID) is not { } stored
            ? (null, player)
            : (new Ledger(database, stored), player);

    /// <summary>The computer opponent meets a player on that player's own score.</summary>
    private static RTARankPlayerInfo BotStanding(PlayerInfo bot, RTARankPlayerInfo? opponent) =>
        new()
        {
            PlayerInfo = bot,
            Score = opponent?.Score ?? RTARankPlayerInfo.IniScore,
            Season = opponent?.Season ?? "",
        };

    private static RTARankData Placed(ServerDatabase database, RTARankPlayerInfo standing) =>
        database.Find<RTARankPlayerInfo>(standing._id) is null
            ? new() { PlayerInfo = standing }
            : RTARanking.PlacedOf(database, standing);
}
