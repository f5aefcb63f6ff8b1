namespace Velmora.LocalServer.GuildWar;

/// <summary>
/// What the server alone knows of one attack: who attacks which castle of which war, in which room, and whether it
/// has been scored. The battle log of the same identifier is what both sides read.
/// </summary>
public sealed class WarAttack
{
    public string LogID = "";
    public string WarID = "";
    public string AttackerAccountID = "";
    public int AttackerCUID;
    public string AttackerGID = "";
    public int DefenderCUID;
    public string DefenderGID = "";
    public string TargetCastleID = "";
    public string RoomID = "";
    public bool IsSettled;

    /// <summary>Both battles as the room made them, and the ends of those fought so far, for settling an attack cut off by a stop of the server.</summary>
    public List<StartBattleInfo> Rounds = [];

    public List<BattleEndData> Ends = [];

    /// <summary>The ends of both battles for one who never comes back: those fought stand, the rest are lost.</summary>
    public List<BattleEndData> EndsAsAbandoned()
    {
        var ends = Ends.ConvertAll(end => end.DeepClone());
        for (var round = ends.Count; round < GuildWarTeamGroup.TeamCount; round++)
        {
            var lost = new BattleEndData
            {
                StartBattleInfo =
                    Rounds.ElementAtOrDefault(round)?.DeepClone()
                    ?? StartBattleInfo.CreateBattleInfo(new() { StaticID = SceneStaticData.GVGSceneID }),
            };
            lost.StartBattleInfo.Round = round + 1;
            lost.SetIsWin(false);
            ends.Add(lost);
        }
        return ends;
    }
}
