namespace Velmora.LocalServer.RealTimeArena;

/// <summary>Lets a developer set a season's score and losing run, and have its reward paid again.</summary>
public sealed partial class RTARankBattleHandler
{
    /// <summary>The run of defeats after which a tester expects to meet the computer; here it fills any seat left empty anyway.</summary>
    public const int BotLoseStreak = 3;

    private const int MostGMScore = 100_000;

    [DeveloperOnly]
    public JObject GMResetSeasonRewarded(RTAGMSeasonRequest inRequest) =>
        ChangeStanding(inRequest, standing => standing.IsRewarded = false);

    [DeveloperOnly]
    public JObject GMSetSeasonScore(RTAGMSeasonRequest inRequest)
    {
        Require(inRequest.Score is >= 0 and <= MostGMScore, "GMCountTooLarge");
        return ChangeStanding(inRequest, standing => standing.Score = inRequest.Score);
    }

    [DeveloperOnly]
    public JObject GMSetLoseCountToBOT(RTAGMSeasonRequest inRequest) =>
        ChangeStanding(inRequest, standing => (standing.ContinueLose, standing.ContinueWin) = (BotLoseStreak, 0));

    private JObject ChangeStanding(RTAGMSeasonRequest request, Action<RTARankPlayerInfo> change)
    {
        Require(ActivityStaticData.GetStaticData(request.Season)?.Type == EActivityType.RTASeason, SeasonNotOpenError);
        var standing = RTARanking.StandingOf(this, request.Season);
        change(standing);
        RTARanking.Store(Database, standing);
        return [];
    }
}
