namespace Velmora.LocalServer.GuildWar;

public sealed partial class GuildWarHandler
{
    /// <summary>Spends a ticket on an enemy castle, and hands out the room in which its two battles are fought.</summary>
    public GuildWarCheckTicketResult CheckTicket(GuildWarCheckTicketRequest inRequest)
    {
        var (attack, log) = this.OpenAttack(inRequest.EnemyDefenderCUID);
        var stored = this.NewRoom(SceneStaticData.GVGSceneID);
        stored.BattleLogID = log._id;
        var room = this.StoreRoom(stored);
        attack.RoomID = room._id;
        this.SaveAttack(attack);
        return Answer(
            new GuildWarCheckTicketResult
            {
                ReadyStartBattle = true,
                LogID = log._id,
                Room = room,
            }
        );
    }

    /// <summary>An attack is fought in its room, which scores it; a report from the game is never taken for one.</summary>
    public GuildWarBattleEndResult FinishGuildWarBattle(GuildWarBattleEndRequest inRequest)
    {
        Require(
            Database.Find<WarAttack>(inRequest.LogID ?? "") is { } attack && attack.AttackerAccountID == Account.ID,
            GuildWarAttacks.UnknownError
        );
        throw new Refusal("NeedServerBattle");
    }
}
