/*
 * Shows the guild war's record screens twice over. The first half hands the panels results built
 * in memory by Ranking, Reward and Attack, which need no stored war. The second half has SeedWars
 * write seasons, camps and logs to the server, then has the client query them and opens the
 * screens by their own buttons. The fields own and rival are filled while the lobby is being
 * started, so the helpers that use them work only after that.
 */
namespace Velmora.Tools.Tour;

/// <summary>The guild war's records: the home of a guild that sits a war out, its members and war plan, the ranking
/// with the hall of fame, another guild's card, the end-of-war reward and result, and one attack in full.</summary>
public sealed class GuildWarRecordsStop : TourStop
{
    private const string Neighbours = "Lanternward";

    /// <summary>
    /// Snapshots of the two guilds, taken in the seeding callback of Visit. Until then they are
    /// blank objects, not null.
    /// </summary>
    private GuildSubInfo own = new(),
        rival = new();

    protected override void Visit()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                // Throws unless exactly one guild has this name, while the rival is simply the
                // first guild with another name.
                var guild = it.AllGuildsHere().Single(each => each.Info.Name == Neighbours);
                it.Enrol(guild, it.Account, PlayerGuildInfo.PresidentAuthority);
                guild.Record.GuildWarMemo =
                    "Hold the mid castles. Towers of the second line at night, one ticket each.";
                it.SaveGuild(guild);
                own = guild.Info.CreateSubInfo();
                rival = it.AllGuildsHere().First(each => each.Info.Name != Neighbours).Info.CreateSubInfo();
            }
        );

        // The guild's own screen loads the guild, whose war plan the memo shows.
        Click("Guild");
        Click("DropResultMessagePanel/Close");
        Click("Home");
        GuildWarJoinFailPanel.ShowPanel();
        Look("JoinFail");
        Click("Members");
        Look("MembersEmpty");
        Click("GuildWarMemberPanel/Close");

        GuildWarMemoPanel.ShowPanel(null);
        Look("MemoEdit");
        Click("GuildWarMemoPanel/Close");

        // An empty result comes first, so the same popup is seen without entries and then with
        // them.
        GuildWarRankPopup.ShowPanel(new GetGuildWarCampaignInfoListResult());
        Look("RankEmpty");
        Click("GuildWarRankPopup/Close");
        GuildWarRankPopup.ShowPanel(Ranking());
        Look("Rank");
        Click("RewardTip");
        Look("RewardTip");
        Click("GuildWarCampaignInfoUI[1]/Detail");
        Look("GuildDetail");
        Click("GuildWarGuildDetailPanel/MembersTab");
        Look("GuildMembers");
        Click("GuildWarGuildDetailPanel/Close");
        Click("GuildWarRankPopup/Close");

        // The win has an MVP and the loss has none, so the two calls cover both layouts of the
        // reward.
        GuildWarRewardPanel.ShowPanel(Reward(isWin: true), null);
        Look("RewardWin");
        Click("GuildWarRewardPanel/Detail");
        Look("Result");
        Click("GuildWarResultPanel/Close");
        Click("GuildWarRewardPanel/Close");
        GuildWarRewardPanel.ShowPanel(Reward(isWin: false, hasMVP: false), null);
        Look("RewardLoseNoMVP");
        Click("GuildWarRewardPanel/Close");

        GuildWarBattleLogPanel.ShowPanel(Attack(), own._id);
        Look("Attack");
        Click("GuildWarBattleLogPanel/Close");

        // The client keeps running through this edit, so the query on the next line is what brings
        // the new war data to it.
        Server.EditAccount(SeedWars);
        GameControl.Instance.AccountManager.GuildWarManager.QueryFullGuildWarData(null);
        GuildWarJoinFailPanel.ShowPanel();
        Click("Members");
        Look("Members");
        Click("GuildWarMemberPanel/Filter");
        Look("Sorts");
        Click("GuildWarMemberPanel/ByRecord");
        Look("SortedByRecord");
        Click("GuildWarMemberPanel/LogTab");
        Look("WarLog");
        Click("GuildWarMemberPanel/Close");
        Click("GuildWarJoinFailPanel/Rank");
        Look("Ranking");
        Click("GuildWarRankPopup/RecordTab");
        Look("PastWars");
        Click("GuildWarRankPopup/FameTab");
        Look("HallOfFame");
        Click("GuildWarRankPopup/Close");
    }

    /// <summary>
    /// Three seasons of wars between the player's guild and its neighbours: two past seasons with their places, two
    /// settled wars of this season, and today's war, which the guild sits out, with its castles held and attacks fought.
    /// </summary>
    private static void SeedWars(Ledger it)
    {
        // Loaded afresh from the ledger, since this runs in a later edit than the one that
        // enrolled the player.
        var guild = it.AllGuildsHere().Single(each => each.Info.Name == Neighbours);
        var rivalGuild = it.AllGuildsHere().First(each => each.Info.Name != Neighbours);
        var (gid, rid) = (guild.Info._id, rivalGuild.Info._id);
        guild.Info.AddExp(40_000);
        it.SaveGuild(guild);
        var calendar = it.WarCalendar();
        // Moves the calendar's start back by 26 weeks, so that the present falls in a later
        // season. The war's id is refreshed before the season is read below, as both depend on the
        // start.
        calendar.StartWeek -= 2 * 13;
        calendar.RefreshGuildWarID();
        it.SaveWarCalendar(calendar);
        var season = calendar.NowSeasonID;

        foreach (var (past, first) in new[] { ("1", gid), ("2", rid) })
        {
            // The second place goes to whichever guild was not first: the player's guild wins
            // season 1 and comes second in season 2, and the rival the reverse.
            foreach (var (rank, id) in new[] { (1, first), (2, first == gid ? rid : gid) })
            {
                var standing = GuildWarInfo.Create(it.Database.NewID(), id, past);
                standing.Rank = rank;
                it.SaveStanding(standing);
            }
        }

        var week = TimeHelper.NowGameWeek;
        // The two wars of last week give one win, 2480 against 1360, and one loss, 900 against
        // 1750.
        foreach (
            var (warID, ownDamage, rivalDamage) in new[]
            {
                ($"{week - 1}~5", 2_480, 1_360),
                ($"{week - 1}~3", 900, 1_750),
            }
        )
        {
            // The two camps mirror each other, with enemy and damage swapped, so that one side's
            // win is the other's loss.
            var ownCamp = SettledCamp(it, guild.Info.CreateSubInfo(), rid, warID, season, ownDamage, rivalDamage);
            var rivalCamp = SettledCamp(
                it,
                rivalGuild.Info.CreateSubInfo(),
                gid,
                warID,
                season,
                rivalDamage,
                ownDamage
            );
            ownCamp.Campaign.MVPPlayerCUID = it.Account.Info.CUID;
            it.SaveCamp(ownCamp);
            it.SaveCamp(rivalCamp);
        }
        foreach (var (rank, id, score) in new[] { (1, gid, 10_096), (2, rid, 9_900) })
        {
            // Unlike the past seasons, this takes the standing through StandingOf and sets its
            // rank and score before saving it.
            var standing = it.StandingOf(season, id);
            (standing.Rank, standing.RankScore) = (rank, score);
            it.SaveStanding(standing);
        }

        var members = guild.MemberList.ConvertAll(member => member.PlayerInfo.CUID);
        // Saves a war record for each member, including those who get no castle below.
        foreach (var cuid in members)
            it.SaveMember(it.MemberOf(cuid));
        var camp = it.CurrentCamp(gid, calendar);
        (string Castle, int Attack, int Wins, int Damage)[] held =
        [
            ("M", 24, 2, 240),
            ("1", 44, 3, 420),
            ("1-4", 16, 1, 120),
        ];
        // Zip stops at the shorter list, so with two members only castles M and 1 are held, and
        // members after the third hold none.
        foreach (var (cuid, (castleID, attack, wins, damage)) in members.Zip(held))
        {
            // The castle ids in the list above must exist in the camp, or the assignment below
            // fails on null.
            var castle = camp.CastleOf(castleID)!;
            (castle.DefenderCUID, castle.AttackScore, castle.AttackWinCount, castle.DamageScore) = (
                cuid,
                attack,
                wins,
                damage
            );
        }
        // The castles were changed on the camp object, so it is saved only once they are all set.
        it.SaveCamp(camp);

        // Lives only as a card inside the logs; no account or guild member is created for it.
        var enemy = new PlayerInfo
        {
            Name = "Tallow",
            CUID = 990_001,
            GuildSubInfo = rivalGuild.Info.CreateSubInfo(),
        };
        foreach (
            var (index, (first, second)) in new[]
            {
                (EBattleResult.Win, EBattleResult.Draw),
                (EBattleResult.Lose, EBattleResult.Lose),
                (EBattleResult.Win, EBattleResult.Win),
            }.Index()
        )
        {
            // The remainder goes round the members again when there are fewer than three: with
            // two, the indexes are 0, 1, 0.
            var member = it.FreshCard(members[index % members.Count])!;
            // Only the middle log is an attack by the enemy; in the other two a member attacks.
            var (attacker, defender) = index == 1 ? (enemy, member) : (member, enemy);
            var log = GuildWarBattleLog.CreateBaseLog(it.Database.NewID(), camp.WarID, attacker, defender);
            log.SetBattleEndResult([new BattleEndData { Result = first }, new BattleEndData { Result = second }]);
            // Oldest first: index 0 gives 120 minutes ago, index 1 gives 80 and index 2 gives 40.
            log.StartTime = TimeHelper.NowTime.AddMinutes(-40 * (3 - index));
            it.SaveLog(log);
        }
    }

    /// <summary>
    /// Builds one side of a finished war without saving it, so that the caller can still add to it,
    /// as it does with the MVP.
    /// </summary>
    private static WarCamp SettledCamp(
        Ledger it,
        GuildSubInfo guild,
        string enemyGID,
        string warID,
        string season,
        int damage,
        int enemyDamage
    )
    {
        var campaign = GuildWarCampaignInfo.Create(it.Database.NewID(), guild, warID, season, "", 0, 10_000, 0.5f);
        (campaign.IsMatched, campaign.EnemyGuildID, campaign.TotalDamageScore) = (true, enemyGID, damage);
        // Only greater damage wins, so with equal damage neither side would be marked as the
        // winner.
        campaign.IsWin = damage > enemyDamage;
        return new WarCamp
        {
            GID = guild._id,
            WarID = warID,
            Campaign = campaign,
            IsSettled = true,
        };
    }

    /// <summary>
    /// The level is made up from the CUID and falls between 30 and 49 for CUIDs from 0 up: 9001
    /// leaves a remainder of 1 and gives 31. The player's own card in Attack gets its level this
    /// way too, not from the account.
    /// </summary>
    private PlayerInfo Member(string name, int cuid, string leader, GuildSubInfo guild) =>
        new()
        {
            Name = name,
            CUID = cuid,
            LV = 30 + cuid % 20,
            LeaderSID = leader,
            GuildSubInfo = guild,
        };

    /// <summary>
    /// Read from the client's account at each use, so it needs the lobby to have been started.
    /// </summary>
    private List<RoleData> Roles => GameControl.Account.RoleDataContainer.Roles;

    private GetGuildWarCampaignInfoListResult Ranking()
    {
        // The id joins the guild's id and the score as text. Two entries here share the score
        // 10420, and the guild's id keeps them apart.
        GuildWarCampaignInfo Entry(GuildSubInfo guild, int score, int last, int damage) =>
            new()
            {
                _id = guild._id + score,
                GuildSubInfo = guild,
                NowRankScore = score,
                LastRankScore = score - 40,
                LastCampaignRank = last,
                TotalDamageScore = damage,
                RankRate = 0.3f,
            };
        // The same object serves as an entry in the list and as the player's own line, so the two
        // agree.
        var self = Entry(own, 10_420, 4, 2_310);
        return new()
        {
            GuildWarCampaignInfoList =
            [
                Entry(rival, 10_640, 1, 3_020),
                self,
                Entry(Other("tour-a", "Cinderhold", 8), 10_420, 2, 1_980),
                Entry(Other("tour-b", "Quillfen", 6), 10_050, -1, 1_200),
            ],
            SelfCampaignInfo = self,
        };
    }

    /// <summary>A guild that the server does not know, drawn with the rival's emblem.</summary>
    private GuildSubInfo Other(string id, string name, int level)
    {
        // Renamed on a clone, because changing rival itself would alter the other entries and the
        // later panels that use it.
        var guild = rival.Clone();
        (guild._id, guild.Name, guild.GuildLV) = (id, name, level);
        return guild;
    }

    /// <summary>
    /// Builds both sides from one flag, so the damage figures and the results cannot contradict
    /// each other. The castle is the same either way.
    /// </summary>
    private GuildWarEndReward Reward(bool isWin, bool hasMVP = true)
    {
        var castle = new GuildWarCastleInfo
        {
            CastleID = "2-4",
            AttackWinCount = 2,
            AttackDrawCount = 1,
            AttackScore = 44,
            DefenseWinCount = 1,
            DefenseScore = 24,
            DamageScore = 420,
        };
        // From the same earlier score of 10000, the winner rises by 96 to 10096 and the loser
        // falls by 100 to 9900.
        GuildWarCampaignInfo Side(GuildSubInfo guild, int damage, bool won) =>
            new()
            {
                GuildSubInfo = guild,
                TotalDamageScore = damage,
                NowRankScore = won ? 10_096 : 9_900,
                LastRankScore = 10_000,
                LastCampaignRank = 3,
                NowCampaignRank = won ? 2 : 5,
                IsWin = won,
            };
        // The remainder picks the second role for the MVP, or the first when there is only one;
        // with no roles it throws. The drop is 34 items for a win and 15 for a loss.
        return new()
        {
            IsCamapaignReward = true,
            IsWin = isWin,
            MVP = hasMVP ? Member("Halcyon", 9001, Roles[1 % Roles.Count].StaticID, own) : null,
            SelfCastle = castle,
            SelfCampaign = Side(own, isWin ? 2_480 : 1_360, isWin),
            EnemyCampaign = Side(rival, isWin ? 1_360 : 2_480, !isWin),
            RewardRate = 2,
            Drop = new DropResult
            {
                Items = [DropItem.CreateTempDropItemByStaticItem(ItemStaticData.MysticItemID, isWin ? 34 : 15)],
            },
        };
    }

    /// <summary>
    /// Both sides are drawn from the player's own roles, three to a team, at offsets 0, 3, 6 and 9.
    /// The account therefore needs at least ten roles, as the second round names the first role of
    /// the fourth team.
    /// </summary>
    private GuildWarBattleLog Attack()
    {
        // Skip and Take give a smaller team, not an error, when roles run short. Positions start
        // at 0 within each team, whatever the offset.
        TeamData Team(int from) =>
            TeamData.CreateTeamData(
                new TeamSetting
                {
                    RolePosMap = Roles
                        .Skip(from)
                        .Take(3)
                        .Select((role, index) => (role._id, index))
                        .ToDictionary(pair => pair._id, pair => pair.index),
                },
                Roles
            );
        // Only the defenders' losses are passed in; the attackers' are left unset.
        BattleEndData Round(TeamData attackers, TeamData defenders, EBattleResult result, params string[] dead) =>
            new()
            {
                StartBattleInfo = new StartBattleInfo { CampData1 = attackers, CampData2 = defenders },
                Result = result,
                Camp2DeadList = [.. dead],
            };
        var (first, second, third, fourth) = (Team(0), Team(3), Team(6), Team(9));
        var log = GuildWarBattleLog.CreateBaseLog(
            "tour-log",
            "600~1",
            Member(GameControl.Account.Info.Name, GameControl.Account.Info.CUID, Roles[0].StaticID, own),
            Member("Tallow", 9002, Roles[4 % Roles.Count].StaticID, rival)
        );
        // The won round lists the whole defending team as dead, while the drawn one lists a single
        // defender and leaves the rest standing.
        log.SetBattleEndResult([
            Round(first, third, EBattleResult.Win, [.. third.RoleIDList]),
            Round(second, fourth, EBattleResult.Draw, fourth.RoleIDList[0]),
        ]);
        return log;
    }
}
