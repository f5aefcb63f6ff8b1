/*
 * Drives the guild war's popups, panels and single rows in a headless lobby with hand-built data,
 * and checks the texts, colours and hidden parts that come out. Each test first calls
 * StartInLobby, then opens a view through its own ShowPanel, or through Panels.Open for a row that
 * otherwise sits in a list. It reads the result by path with See, IsShown and Text, or from the
 * live object that Find returns. The small builders make guilds, ranking entries and an attack
 * log, so a test names only the values it is about.
 */
namespace Velmora.Journeys.GuildWar;

/// <summary>The war's cards and rows as they show what they are given: climbs and falls, ties, missing places, a
/// reward without its parts, and one attack seen from each of its guilds.</summary>
public sealed class GuildWarCardsJourney : HeadlessGame
{
    /// <summary>An attack log of Ada, of the guild "ours", on Tallow, of the guild "theirs", with no rounds yet.</summary>
    private static GuildWarBattleLog AdaAttacksTallow() =>
        GuildWarBattleLog.CreateBaseLog(
            "log",
            "600~1",
            new PlayerInfo
            {
                Name = "Ada",
                CUID = 7,
                GuildSubInfo = Guild("ours"),
            },
            new PlayerInfo
            {
                Name = "Tallow",
                CUID = 8,
                GuildSubInfo = Guild("theirs"),
            }
        );

    /// <summary>
    /// The id also makes the name, so a test can look for a guild on the screen by its id: "d"
    /// shows as 'Guild d'.
    /// </summary>
    private static GuildSubInfo Guild(string id) =>
        new()
        {
            _id = id,
            Name = $"Guild {id}",
            GuildLV = 7,
        };

    /// <summary>
    /// A rank of -1, the default, stands for no place: a test that passes only a score leaves the
    /// place to be worked out by the screen.
    /// </summary>
    private static GuildWarCampaignInfo Entry(string id, int score, int last = -1, int now = -1) =>
        new()
        {
            _id = id,
            GuildSubInfo = Guild(id),
            NowRankScore = score,
            LastCampaignRank = last,
            NowCampaignRank = now,
        };

    /// <summary>
    /// Covers both sources of a place: the number given with the own guild when it is missing from
    /// the list, and the one worked out from the scores when it is listed.
    /// </summary>
    [Fact]
    public void TheOwnRowMarksAClimbUpAndAFallDownAndTiedGuildsShareTheLowerPlace()
    {
        StartInLobby();
        (int Last, int Now, string Rank, string? Diff, Color? Color)[] cases =
        [
            (5, 3, "# 3", "▲ 2", GuildWarCampaignInfoUI.DownRankColor),
            (3, 5, "# 5", "▼ 2", GuildWarCampaignInfoUI.UpRankColor),
            (3, 3, "# 3", null, null),
            (-1, 4, "# 4", null, null),
            (-1, -1, "# -", null, null),
        ];
        // The difference is the last place less the present one: 5 to 3 gives 2 with an upward
        // arrow, 3 to 5 gives 2 with a downward one. It is hidden when the place is unchanged or
        // when the last place is -1; a present place of -1 reads "# -".
        foreach (var (last, now, rank, diff, color) in cases)
        {
            // The guild is not in the list, so its row keeps the place that the server gave it.
            GuildWarRankPopup.ShowPanel(new() { SelfCampaignInfo = Entry("own", 10_000, last, now) });
            See("GuildWarRankPopup/'No guild has been ranked in this season yet.'");
            var card = Find<GuildWarRankPopup>().SelfCampaignInfoUI;
            Assert.Equal(rank, card.RankLadder.Text);
            Assert.Equal(diff is not null, card.RankDiffArea.IsActive);
            if (diff is not null)
                Assert.Equal((diff, color), (card.RankDiffText.Text, card.RankDiffText.Color));
            // Closing the popup lets the next case open it afresh with its own entry.
            Click("GuildWarRankPopup/Close");
        }

        // The own guild is listed here, and its separate entry carries a place of 9 that the list
        // must overrule.
        var ranking = new GetGuildWarCampaignInfoListResult
        {
            GuildWarCampaignInfoList = [Entry("a", 500), Entry("b", 300), Entry("own", 300), Entry("d", 100)],
            SelfCampaignInfo = Entry("own", 300, now: 9),
        };
        GuildWarRankPopup.ShowPanel(ranking);
        See("GuildWarRankPopup/GuildWarCampaignInfoListUI/'Guild d'");
        // A place counts the guilds whose score is at least as high. For 300 these are 500, 300
        // and 300, so both tied guilds are third and nobody is second; 100 comes fourth. The
        // places are written into the entries that were passed in.
        Assert.Equal([1, 3, 3, 4], ranking.GuildWarCampaignInfoList.ConvertAll(entry => entry.NowCampaignRank));
        Assert.Equal("# 3", Find<GuildWarRankPopup>().SelfCampaignInfoUI.RankLadder.Text);
    }

    [Fact]
    public void SeasonsAreListedByTheirNamesAsTextAndAMissingPlaceOrRankIsLeftEmpty()
    {
        StartInLobby();
        var day = TimeHelper.NowTime.AddDays(-200);
        // Builds a season with as many ranked guilds as asked; fewer than three leaves a place on
        // the podium missing.
        ServerSeasonTop3Info Season(string id, int guilds) =>
            new()
            {
                _id = id,
                FirstDay = day,
                FinalDay = day.AddDays(90),
                GuildSubInfoList = [.. Enumerable.Range(1, guilds).Select(place => Guild($"{id}-{place}"))],
            };
        GuildWarRankPopup.ShowPanel(new());
        var fame = Find<GuildWarRankPopup>().SeasonTop3InfoListUI;
        fame.SetData([Season("9", 3), Season("10", 2), Season("8", 3)]);
        // Ids are compared as text, from the highest down: "9", "8", then "10", because "1" sorts
        // below "8". By number, 10 would have come first.
        Assert.Equal(["9", "8", "10"], fame.SeasonTop3Infos.ConvertAll(season => season._id));

        Click("GuildWarRankPopup/Close");

        // A row alone, as the list would fill it.
        Panels.Open<SeasonTop3InfoUI>(
            LobbyStageControl.LobbyTopCanvas,
            SeasonTop3InfoUI.Name,
            row => row.SetData(Season("10", 2))
        );
        See("SeasonTop3InfoUI/'Guild 10-2'");
        // The row has three fixed slots, and an unfilled one is hidden through its parent object,
        // so the parent's state is what is read.
        Assert.Equal(
            [true, true, false],
            Find<SeasonTop3InfoUI>().GuildSubInfoUIList.ConvertAll(slot => slot.SceneObject.Parent!.IsActive)
        );
        // The row was opened directly on the top canvas, so it is put away by hand before the next
        // panel is shown.
        Find<SeasonTop3InfoUI>().SceneObject.SetActive(false);

        GuildWarGuildDetailPanel.ShowPanel(
            new QueryGuildDataResult
            {
                GuildData = new GuildData
                {
                    Info = new GuildInfo { _id = "g", Name = "Quillfen" },
                    Record = new GuildRecord { WeeklySupportAidCount = 4, WeeklyAssistanceScore = 120 },
                },
            }
        );
        See("GuildWarGuildDetailPanel/'Quillfen'");
        // The data carries no war rank, and the panel writes a dash in its place.
        See("GuildWarGuildDetailPanel/'-'");
        // The guild's week, as the detail of a guild to join shows it.
        See("GuildWarGuildDetailPanel/'Aid given this week: 4'");
        See("GuildWarGuildDetailPanel/'Assistance this week: 120'");
        Assert.False(IsShown("GuildWarGuildDetailPanel/SignUpButton"));
    }

    [Fact]
    public void ARewardWithoutItsPartsHidesThemAndAnyOtherRewardGoesStraightOn()
    {
        StartInLobby();
        var calls = 0;
        // A reward that only marks a change of season, like no reward at all, runs the callback
        // without opening the panel; hence two calls and nothing shown.
        GuildWarRewardPanel.ShowPanel(new GuildWarEndReward { IsChangeSeason = true }, () => calls++);
        GuildWarRewardPanel.ShowPanel(null, () => calls++);
        Settle();
        Assert.Equal(2, calls);
        Assert.False(IsShown("GuildWarRewardPanel"));

        // A campaign reward with no win, MVP or drop set opens as a defeat with those two areas
        // hidden. After Close the count stands at 3, so the callback has run once for this panel.
        GuildWarRewardPanel.ShowPanel(new GuildWarEndReward { IsCamapaignReward = true }, () => calls++);
        See("GuildWarRewardPanel/'Defeat'");
        var panel = Find<GuildWarRewardPanel>();
        Assert.False(panel.MVPArea.IsActive);
        Assert.False(panel.Drop.SceneObject.IsActive);
        Click("GuildWarRewardPanel/Close");
        Assert.Equal(3, calls);
    }

    [Fact]
    public void AnAttackReadsAsAWinForTheAttackersGuildAndAsABrokenDefenceForTheOther()
    {
        StartInLobby();
        var log = AdaAttacksTallow();
        // Results are stored from the attacker's side, and one win with one draw counts as a won
        // attack.
        log.SetBattleEndResult([
            new BattleEndData { Result = EBattleResult.Win },
            new BattleEndData { Result = EBattleResult.Draw },
        ]);

        (string Owner, string Text, string Enemy, Color Round1)[] sides =
        [
            ("ours", "Attack won", "Tallow", GuildWarBattleLogUI.WinColor),
            ("theirs", "Defence broken", "Ada", GuildWarBattleLogUI.LoseColor),
        ];
        foreach (var (owner, text, enemy, round1) in sides)
        {
            // The same log is shown twice and only the owner's guild id differs. It decides who is
            // the enemy and turns the first round's win into a loss for the defender, while the
            // draw keeps its colour on both sides.
            GuildWarBattleLogPanel.ShowPanel(log, owner);
            See($"GuildWarBattleLogPanel/'{text}'");
            var panel = Find<GuildWarBattleLogPanel>();
            Assert.Equal(enemy, panel.EnemyInfo.PlayerInfo!.Name);
            Assert.Equal(
                (round1, GuildWarBattleLogUI.DrawColor),
                (panel.Battle1ResultIcon.Color, panel.Battle2ResultIcon.Color)
            );
            Click("GuildWarBattleLogPanel/Close");
        }

        // Equal damage is the enemy's war: a row alone, as the record list would fill it.
        Panels.Open<GuildWarCampaignLogUI>(
            LobbyStageControl.LobbyTopCanvas,
            GuildWarCampaignLogUI.Name,
            row =>
                row.SetData(
                    new GuildWarCampaignLog
                    {
                        WarID = "630~1",
                        SelfTotalDamageScore = 300,
                        EnemyTotalDamageScore = 300,
                    }
                )
        );
        See("GuildWarCampaignLogUI/'Defeat'");
        // The war of game week 630 began on its Monday, thirty days and a half before this noon.
        Assert.Equal("30d", Text("GuildWarCampaignLogUI/DateText"));
    }

    [Fact]
    public void AWardenWhoFellIsMarkedInTheDetailOnWhicheverSideItFought()
    {
        StartInLobby(EAccountState.Rich);
        var roles = GameControl.Account.RoleDataContainer.Roles;
        // Picks are indexes into the account's roles, and their order gives the places in the
        // team. The teams below use indexes 0 to 7, so the account must hold at least eight roles.
        TeamData Team(params int[] picks)
        {
            var team = new TeamData();
            foreach (var (place, pick) in picks.Index())
                team.AddRole(place, roles[pick]);
            return team;
        }
        // Each side has one team per round: Item1 fights the first and Item2 the second.
        var (ours, theirs) = ((Team(0, 1), Team(2, 3)), (Team(4, 5), Team(6, 7)));
        var log = AdaAttacksTallow();
        // One warden falls on each side, at different places and in different rounds, so a mark on
        // the wrong side, team or place changes an expected list. Role 1 is second in the
        // attacker's first team; role 6 is first in the defender's second.
        log.SetBattleEndResult([
            new BattleEndData
            {
                StartBattleInfo = new() { CampData1 = ours.Item1, CampData2 = theirs.Item1 },
                Camp1DeadList = [roles[1]._id],
                Result = EBattleResult.Win,
            },
            new BattleEndData
            {
                StartBattleInfo = new() { CampData1 = ours.Item2, CampData2 = theirs.Item2 },
                Camp2DeadList = [roles[6]._id],
                Result = EBattleResult.Win,
            },
        ]);

        GuildWarBattleLogPanel.ShowPanel(log, "theirs");
        See("GuildWarBattleLogPanel/'Tallow'");
        var panel = Find<GuildWarBattleLogPanel>();
        // Only active icons are counted, which gives one mark for each role in the team, in the
        // order of places.
        bool[] Marks(List<RoleIconUI> icons) =>
            [.. icons.Where(icon => icon.SceneObject.IsActive).Select(icon => icon.IsDeadFrame!.IsActive)];
        // Seen from the defender's guild, the defender's teams are the owner's, and the attacker's the enemy's.
        Assert.Equal([true, false], Marks(panel.LogOwnerTeam2));
        Assert.Equal([false, false], Marks(panel.LogOwnerTeam1));
        Assert.Equal([false, true], Marks(panel.EnemyTeam1));
        Assert.Equal([false, false], Marks(panel.EnemyTeam2));
        // Ties the mark to its warden: the first icon of that team really is the fallen role 6.
        Assert.Equal(roles[6]._id, panel.LogOwnerTeam2[0].RoleData!._id);
    }
}
