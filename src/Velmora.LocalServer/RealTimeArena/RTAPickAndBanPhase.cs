using Velmora.LocalServer.Rooms;

namespace Velmora.LocalServer.RealTimeArena;

/// <summary>
/// The match's pre-bans, picks, bans and teams as the fighters choose them, refereed by the rules of Game: a wish out of
/// turn, for the other camp or of a character that is taken is dropped, and a fighter who runs out of time is chosen for.
/// </summary>
public sealed class RTAPickAndBanPhase : RTAPhase
{
    public const string TooFewHeroesError = "UI_RTA_TooFewHeroes";
    private RTAMatchPhases? referee;

    private RTAMatchPhases Referee =>
        referee ??= new(
            Data,
            CampRoles.ToDictionary(camp => camp.Key, camp => (IReadOnlyList<RoleData>)camp.Value),
            ComputerCamps.FirstOrDefault()
        );

    /// <summary>
    /// A fighter with fewer characters than the arena asks of its players could run out of picks once the other camp
    /// has taken and pre-banned its share, so such a match is not made.
    /// </summary>
    public override IEnumerable<JObject> Begin(DateTime inNow)
    {
        foreach (int camp in RTAData.AllCamps)
            Ledger.Require(
                ComputerCamps.Contains(camp)
                    || CampRoles.GetValueOrDefault(camp, []).DistinctBy(role => role.StaticID).Count()
                        >= RTAData.PlayerOwnRoleCountLimit,
                TooFewHeroesError
            );
        return Referee.Start();
    }

    public override IEnumerable<JObject> OnCommand(int inCamp, JObject inCommand, DateTime inNow) =>
        Referee.Receive(inCamp, inCommand);

    public override IEnumerable<JObject> OnTick(DateTime inNow) => Referee.OnClock();
}
