namespace Velmora.LocalServer.GuildWar;

/// <summary>
/// The life of an attack on the server: the ticket that opens it, the two battles that the room builds from the
/// server's own records, and the scoring of its end, which happens once whichever way the end arrives.
/// </summary>
public static class GuildWarAttacks
{
    public const string NotNowError = "GuildWarNotNow";
    public const string NotPlacedError = "NotPlaced";
    public const string NotEnemyError = "NotEnemyCastle";
    public const string DestroyedError = "CastleDestroyed";
    public const string AttackedAlreadyError = "CastleAttackedAlready";
    public const string NoAttacksLeftError = "NoAttacksLeft";
    public const string ProtectedError = "MainCastleProtected";
    public const string UnknownError = "AttackUnknown";
    public const string DeadRoleError = "RoleDiedInWar";

    /// <summary>Mid castles that must stand, for the main castle behind them to be out of reach.</summary>
    private const int MidCastlesThatProtect = 2;

    public static string LogsOfPlayer(int inCUID) => $"gwlogs {inCUID}";

    public static string LogsOfGuild(string inWarID, string inGID) => $"gwlogs {inWarID} {inGID}";

    extension(Ledger ledger)
    {
        /// <summary>
        /// Opens an attack of the account on the castle of an enemy defender, by every rule of the war: a running war, a
        /// castle of one's own to attack from and attacks left, an enemy castle that stands, has not been attacked by
        /// the member already, and is not a main castle behind two standing mid castles.
        /// </summary>
        public (WarAttack Attack, GuildWarBattleLog Log) OpenAttack(int inDefenderCUID)
        {
            var (guild, _) = ledger.RequireWarGuild();
            var calendar = ledger.WarCalendar();
            Ledger.Require(calendar.IsWarNow, NotNowError);
            var camp = ledger.CurrentCamp(guild.Info._id, calendar);
            var enemy = camp.IsMatched ? ledger.FindCamp(camp.WarID, camp.Campaign.EnemyGuildID) : null;
            Ledger.Require(enemy is not null, NotNowError);
            var own = camp.CastleDefendedBy(ledger.Account.Info.CUID);
            Ledger.Require(own is not null, NotPlacedError);
            var target = enemy.CastleDefendedBy(inDefenderCUID);
            Ledger.Require(target is not null, NotEnemyError);
            Ledger.Require(target.NowHP > 0, DestroyedError);
            Ledger.Require(!own.AttatkedCastleIDs.Contains(target._id), AttackedAlreadyError);
            Ledger.Require(own.AttatkedCastleIDs.Count < GuildWarCastleInfo.AttackCountPerDay, NoAttacksLeftError);
            Ledger.Require(
                target.CastleID != GuildWarCastleInfo.MainCastleIndex
                    || enemy.Castles.Count(castle =>
                        GuildWarCastleInfo.MidCastleIDList.Contains(castle.CastleID)
                        && castle is { NoDefender: false, NowHP: > 0 }
                    ) < MidCastlesThatProtect,
                ProtectedError
            );
            ledger.Spend(ItemStaticData.GuildWarEnterItemID, 1);

            var attacker = ServerWorld.CardOf(ledger.Account);
            var defender = ledger.CardInWar(enemy, inDefenderCUID) ?? new() { CUID = inDefenderCUID };
            var log = GuildWarBattleLog.CreateBaseLog(ledger.Database.NewID(), camp.WarID, attacker, defender);
            (log.AttackerGID, log.DefenderGID) = (camp.GID, enemy.GID);
            var attack = new WarAttack
            {
                LogID = log._id,
                WarID = camp.WarID,
                AttackerAccountID = ledger.Account.ID,
                AttackerCUID = attacker.CUID,
                AttackerGID = camp.GID,
                DefenderCUID = inDefenderCUID,
                DefenderGID = enemy.GID,
                TargetCastleID = target.CastleID,
            };
            own.AttatkedCastleIDs.Add(target._id);
            own.BattleState = GuildWarPlayerBattleState.Create(log._id, target.CastleID);
            ledger.SaveCamp(camp);
            ledger.SaveLog(log);
            return (attack, log);
        }

        public void SaveAttack(WarAttack inAttack) => ledger.Database.Put(inAttack.LogID, inAttack);

        public void SaveLog(GuildWarBattleLog inLog) =>
            ledger.Database.Put(
                inLog._id,
                inLog,
                LogsOfPlayer(inLog.AttackerPlayerInfo.CUID),
                LogsOfPlayer(inLog.DefenderPlayerInfo.CUID),
                LogsOfGuild(inLog.WarID, inLog.AttackerGID),
                LogsOfGuild(inLog.WarID, inLog.DefenderGID)
            );

        /// <summary>The account's open attack in this room, or the refusal that it has none.</summary>
        public WarAttack OpenAttackIn(string inLogID, string inRoomID) =>
            ledger.Database.Find<WarAttack>(inLogID) is { IsSettled: false } attack
            && attack.AttackerAccountID == ledger.Account.ID
            && attack.RoomID == inRoomID
                ? attack
                : throw new Refusal(UnknownError);

        /// <summary>
        /// The two battles of an attack: the member's own Wardens, none that has died in this war, against the
        /// defender's stored teams, round 1 first team against first team.
        /// </summary>
        public List<StartBattleInfo> BattlesOf(WarAttack inAttack, GuildWarTeamGroup inSent)
        {
            var camp = ledger.FindCamp(inAttack.WarID, inAttack.AttackerGID)!;
            var dead = camp.CastleDefendedBy(inAttack.AttackerCUID)?.DeadRoleIDs ?? [];
            var teams = new GuildWarTeamGroup
            {
                FirstTeam = ledger.OwnWarTeam(inSent.FirstTeam, dead),
                SecondTeam = ledger.OwnWarTeam(inSent.SecondTeam, dead),
            };
            Ledger.Require(!teams.HasDuplicateRole, TeamData.HasDuplicateRoleError);
            var enemy = ledger.FindCamp(inAttack.WarID, inAttack.DefenderGID)!;
            var defence = DefenceOf(ledger, enemy, inAttack.DefenderCUID);
            var defenderName = ledger.CardInWar(enemy, inAttack.DefenderCUID)?.Name ?? "";
            List<StartBattleInfo> battles = [];
            for (var index = 0; index < 2; index++)
            {
                var info = StartBattleInfo.CreateBattleInfo(new() { StaticID = SceneStaticData.GVGSceneID });
                info.CampData1 = teams.GetTeamDataByIndex(index).Clone();
                info.CampData1.Name = ledger.Account.Info.Name;
                info.CampData2 = defence.GetTeamDataByIndex(index).Clone();
                info.CampData2.Name = defenderName;
                info.Round = index + 1;
                battles.Add(info);
            }
            return battles;
        }

        /// <summary>
        /// Scores an attack once: the attacked castle loses HP and counts a defence, the attacker's own castle counts
        /// the attack, its score and its dead, the attacker's camp gains the damage and the rank score, the log is
        /// closed and the attacker is paid. A defender or an attacker who has left the guild since changes nothing of it.
        /// </summary>
        public GuildWarBattleEndResult ConcludeAttack(string inLogID, List<BattleEndData> inBattles)
        {
            var attack = ledger.Database.Find<WarAttack>(inLogID);
            Ledger.Require(
                attack is { IsSettled: false } && attack.AttackerAccountID == ledger.Account.ID,
                UnknownError
            );
            attack.IsSettled = true;
            ledger.SaveAttack(attack);

            var camp = ledger.FindCamp(attack.WarID, attack.AttackerGID)!;
            var enemy = ledger.FindCamp(attack.WarID, attack.DefenderGID)!;
            var own = camp.CastleDefendedBy(attack.AttackerCUID);
            var target = enemy.CastleOf(attack.TargetCastleID)!;
            var report = new GuildWarBattleEndRequest { EndDatas = inBattles, LogID = inLogID };
            var (forAttacker, forDefender) = target.GetBattleResult(report);
            target.ApplyBattleResult(forDefender);
            var rankScore = target.GetAttackRankScore(report.Result, forAttacker.IsDestoryTower);
            if (own is not null)
            {
                own.ApplyBattleResult(forAttacker);
                own.DeadRoleIDs.UnionWith(report.AllDeadRoleIDs);
                if (own.BattleState?.LastGuildWarBattleID == inLogID)
                    own.BattleState = null;
            }
            camp.Campaign.AddScore(forAttacker.DamageScore, rankScore);
            ledger.SaveCamp(camp);
            ledger.SaveCamp(enemy);

            var log = ledger.Database.Find<GuildWarBattleLog>(inLogID)!;
            log.SetBattleEndResult(inBattles);
            ledger.SaveLog(log);
            ledger.Grant(GuildWarBattleLog.DropBattleEndReward(report.Result));

            var calendar = ledger.WarCalendar();
            return ledger.Answer(
                new GuildWarBattleEndResult
                {
                    WarData = ledger.WarDataOf(attack.AttackerGID, calendar),
                    BattleLog = log,
                    Result = report.Result,
                    DamageScore = forAttacker.DamageScore,
                }
            );
        }

        /// <summary>A team of the account's own Wardens at the places sent, none of them dead in this war; of a sent team only identifiers and places count.</summary>
        public TeamData OwnWarTeam(TeamData? sent, IReadOnlySet<string> dead)
        {
            var places = sent?.CreateTeamSetting().RolePosMap ?? [];
            Ledger.Require(places.Count > 0, TeamData.RoleCountCantBeZeroBeError);
            Ledger.Require(
                places.Count <= GuildWarTeamGroup.MaxGVGTeamRoleCount
                    && places.Count == sent!.RoleCount
                    && places.Values.Distinct().Count() == places.Count
                    && places.Values.All(TeamSetting.IntPositions.Contains),
                TeamData.RoleCountError
            );
            foreach (var roleID in places.Keys)
                ledger.OwnRole(roleID);
            Ledger.Require(!places.Keys.Any(dead.Contains), DeadRoleError);
            return TeamData.CreateTeamData(
                new TeamSetting { RolePosMap = places },
                ledger.Account.RoleDataContainer.Roles
            );
        }
    }

    /// <summary>The defender's stored teams: a made-up defender's from its guild, a player's from the player's own part.</summary>
    private static GuildWarTeamGroup DefenceOf(Ledger ledger, WarCamp enemy, int cuid)
    {
        var line = ledger.WarGuildOf(enemy.GID);
        var entry = line.IsServerOwned
            ? line.Defenders.Find(defender => defender.CUID == cuid)
            : ledger.Database.Find<WarMember>(WarMember.KeyOf(cuid))?.Entry;
        return entry?.DefenceTeamData ?? new();
    }
}
