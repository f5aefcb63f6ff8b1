namespace Velmora.Tools.Tour;

/// <summary>The guild war's records: the home of a guild that sits a war out, its members and war plan, the ranking
/// with the hall of fame, another guild's card, the end-of-war reward and result, and one attack in full.</summary>
public sealed class GuildWarRecordsStop : TourStop
{
    private const string Neighbours = "Lanternward";

    private GuildSubInfo own = new(),
        rival = new();

    protected override void Visit()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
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
    }

    private PlayerInfo Member(string name, int cuid, string leader, GuildSubInfo guild) =>
        new()
        {
            Name = name,
            CUID = cuid,
            LV = 30 + cuid % 20,
            LeaderSID = leader,
            GuildSubInfo = guild,
        };

    private List<RoleData> Roles => GameControl.Account.RoleDataContainer.Roles;

    private GetGuildWarCampaignInfoListResult Ranking()
    {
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
        var guild = rival.Clone();
        (guild._id, guild.Name, guild.GuildLV) = (id, name, level);
        return guild;
    }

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

    private GuildWarBattleLog Attack()
    {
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
        log.SetBattleEndResult([
            Round(first, third, EBattleResult.Win, [.. third.RoleIDList]),
            Round(second, fourth, EBattleResult.Draw, fourth.RoleIDList[0]),
        ]);
        return log;
    }
}
