/*
 * Fights battles as the game would and sends their reports to Finish or Fail, where the server
 * replays them before it pays. Fight produces a report for a battle number, by default the one in
 * Issued, and can leave the battle early or make its choices in another way. Each accepted battle
 * report moves the number on by one, so the order of sending matters. The tests alter, repeat,
 * skip or hold back reports and then compare passes, coins, energy and stored accounts.
 */
namespace Velmora.LocalServer.Tests.Adventure;

/// <summary>The server pays a battle fought on the client only as its own replay of the battle ends.</summary>
public sealed class ReplayRouteTests : SceneReportTest
{
    private const string Energy = ItemStaticData.EnergyItemID;

    /// <summary>The stages of the campaign that are fought on the client, as often as the player likes.</summary>
    private static List<SceneStaticData> Campaign =>
        [
            .. SceneStaticData.MainLineScenes.Where(row =>
                row
                    is {
                        IsPrologue: false,
                        IsVideo: false,
                        ServerBattle: false,
                        IsUrgentScene: false,
                        HasEnterCount: false
                    }
            ),
        ];

    [Fact]
    public void AThousandHonestReportsArePaidAsTheirBattlesEnded()
    {
        // A million energy keeps a thousand entries from failing for want of it.
        LogIn(EAccountState.Rich, it => it.SetCount(Energy, 1_000_000));
        // The table gets a header and no rows, so it adds no finds to the wins; this test looks at
        // stars and passes.
        Table<DropStaticData>("DropID");
        // The fixed seed repeats the same draws on each run. Stages and choices share this one
        // generator, so adding or removing a draw shifts the ones after it.
        var (scenes, dice) = (Campaign, new Random(18));
        var (wins, losses) = (0, 0);
        var passes = Passes();

        for (var battle = 0; battle < 1000; battle++)
        {
            var row = scenes[dice.Next(scenes.Count)];
            // The remainder spreads three ways of choosing evenly over the battles: battle 6
            // leaves Fight its default, 7 chooses at random and 8 uses AIAsTold.
            var report = Fight(
                row.ID,
                choose: (battle % 3) switch
                {
                    0 => null,
                    1 => AtRandom(dice),
                    _ => AIAsTold(dice),
                }
            );
            // Stars are worked out on a clone, so that the scene data inside the report is sent as
            // it was fought.
            var stars = report.StartBattleInfo.SceneData.Clone().ProcessGetStar(report.BattleEndData);
            if (report.BattleEndData.IsWin)
            {
                Assert.Equal(stars, Call<SceneRewardData>(Finish, report).GotStars);
                wins++;
            }
            else
            {
                Call<SceneRewardData>(Fail, report);
                losses++;
            }
        }

        Assert.Equal(1000, wins + losses);
        // Without at least one win and one loss, one of the two routes would have gone untested.
        Assert.True(wins > 0 && losses > 0, $"{wins} won and {losses} lost.");
        // Passes are summed over the scenes, so a stage won again counts again, and a loss must
        // add nothing.
        Assert.Equal(passes + wins, Passes());
    }

    [Fact]
    public void AScriptThatClaimsEveryStageEarnsOnlyWhatItsBattlesWon()
    {
        LogIn();
        var coins = Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        var (claims, paid) = (0, 0);

        foreach (var row in SceneStaticData.MainLineScenes.Where(row => !row.IsPrologue))
        {
            var fought = Fight(row.ID);
            // Read before SetIsWin(true) overwrites the result below; afterwards the report no
            // longer tells whether the battle was won.
            var reallyWon = fought.BattleEndData.IsWin;
            // The forgery keeps the real start, seed and number but carries no choices, so there
            // is nothing behind its win.
            var forged = new SceneFinishInfo
            {
                BattleEndData = new() { StartBattleInfo = fought.StartBattleInfo, Result = EBattleResult.Win },
                BattleSeed = fought.BattleSeed,
                BattleNumber = fought.BattleNumber,
            };
            fought.BattleEndData.SetIsWin(true);
            claims++;

            // An accepted answer is a JSON object and so starts with a brace. The forgery goes
            // first: its refusal must leave the number usable for the fought report that follows.
            Assert.False(Send(Finish, forged).StartsWith('{'), $"A win in {row.ID} was paid without a battle.");
            if (Send(Finish, fought).StartsWith('{'))
            {
                // The check runs one way: a payment needs a real win, but a real win may still be
                // refused here.
                Assert.True(reallyWon, $"A lost battle in {row.ID} was paid.");
                paid++;
            }
        }

        Assert.True(paid < claims, $"{paid} of {claims} claims were paid.");
        // Each stage is tried once, so the payments must match the passed stages one for one; a
        // surplus would be a pass that nobody was paid for.
        Assert.Equal(
            paid,
            Account.SceneDataContainer.Scenes.Count(scene => scene.HasPass && !scene.SceneStaticData!.IsPrologue)
        );
        Assert.True(paid == 0 || Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID) > coins);
    }

    /// <summary>
    /// Each row names a change that the switch below carries out and the error expected for it,
    /// with | between errors that are equally acceptable. A name without a matching case would
    /// leave the report honest. MemberData reads this by name, so it has to stay public and static.
    /// </summary>
    public static TheoryData<string, string> Changes =>
        new()
        {
            { "Result", SceneHandler.ReportDiffersError },
            { "Deaths", SceneHandler.ReportDiffersError },
            { "Turns", SceneHandler.ReportDiffersError },
            { "TurnRole", SceneHandler.ReportDiffersError },
            // A stranger in the team either cannot make the choices of the one it replaced, or fights otherwise.
            { "Team", $"{BattleReplay.IllegalChoiceError}|{SceneHandler.ReportDiffersError}" },
            { "Seed", BattleSeeds.UnknownError },
            { "Number", BattleSeeds.UnknownError },
            { "Target", BattleReplay.IllegalChoiceError },
            { "Skill", BattleReplay.IllegalChoiceError },
            { "OneChoiceLess", BattleReplay.IllegalChoiceError },
            { "OneChoiceMore", BattleReplay.IllegalChoiceError },
            { "FarAhead", BattleSeeds.UnknownError },
            { "NoChoices", BattleReplay.IllegalChoiceError },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AReportChangedInAnyOneWayIsRefused(string change, string errorID)
    {
        LogIn(EAccountState.MidGame);
        var report = Fight("1_1_4");
        // The unchanged report must be a real win, so that the one change is the sole reason for a
        // refusal.
        Assert.True(report.BattleEndData.IsWin);
        var end = report.BattleEndData;
        // This is the very object in the report's list, so the cases that edit it edit the report.
        var choice = report.Choices[^1];
        switch (change)
        {
            case "Result":
                // The team is weakened until it really loses another stage; only then is the
                // claimed win false.
                Edit(it => it.SetTeamLevel(1));
                report = Fight("1_3_6");
                Assert.False(report.BattleEndData.IsWin);
                report.BattleEndData.SetIsWin(true);
                break;
            case "Deaths":
                // Swaps an empty list for one death and any other list for an empty one, so the
                // result differs from the truth either way.
                end.Camp1DeadList = end.Camp1DeadList.Count == 0 ? [report.RoleIDs[0]] : [];
                break;
            case "Turns":
                report.Turns--;
                break;
            case "TurnRole":
                end.TurnRole++;
                break;
            case "Team":
                var team = report.StartBattleInfo.CampData1.PositionRoleMap;
                var stranger = Account.RoleDataContainer.Roles.First(role => !report.RoleIDs.Contains(role._id));
                // The stranger takes the place of the Warden who chose first, so that the first choice is its own.
                var firstActor = report.Choices[0].SourceID.Split('-')[^1];
                // The last part of the source ID is taken as a position, as 1 would be in 2-0-1.
                // If the team has no such position, its first one is used instead.
                team[team.ContainsKey(firstActor) ? firstActor : team.Keys.First()] = stranger;
                break;
            case "Seed":
                report.BattleSeed++;
                break;
            case "Number":
                report.BattleNumber++;
                break;
            case "Target":
                // Switches between two targets, so the value changes whichever one was chosen.
                choice.TargetID = choice.TargetID == "2-0-0" ? "2-0-1" : "2-0-0";
                break;
            case "Skill":
                choice.SkillID = "H001_S1";
                choice.AI = null;
                break;
            case "OneChoiceLess":
                report.Choices.RemoveAt(report.Choices.Count - 1);
                break;
            case "OneChoiceMore":
                report.Choices.Add(choice);
                break;
            case "FarAhead":
                report.BattleNumber += 3;
                break;
            case "NoChoices":
                // The list is missing, not empty: the server has to refuse this as an illegal
                // choice instead of failing on the null.
                report.Choices = null!;
                break;
        }

        // Taken after the switch, as the Result case edits the account itself. The comparison then
        // shows that the refusal stored nothing.
        var before = StoredAccounts();
        Assert.Contains(WWWError.Parse(Send(Finish, report)).ID, errorID.Split('|'));
        Assert.Equal(before, StoredAccounts());
    }

    [Fact]
    public void AReportSentTwiceIsPaidOnceAndAnsweredAlike()
    {
        LogIn(EAccountState.MidGame);
        var report = Fight("1_1_1");
        var before = Account;

        var first = Send(Finish, report);
        var paid = Account;
        // The game sends the very same bytes again when it did not hear the answer.
        for (var again = 0; again < 5; again++)
            Assert.Equal(first, Send(Finish, report));
        // The number is the same but the content is not, so this no longer counts as a resend and
        // the number is found spent.
        report.Turns++;
        AssertRefused(BattleSeeds.SpentError, Finish, report);

        Assert.Equal(Pass(before) + 1, Pass(paid));
        Assert.True(Coins(paid) > Coins(before));
        Assert.Equal((Pass(paid), Coins(paid)), (Pass(Account), Coins(Account)));

        static int Pass(AccountData account) => account.SceneDataContainer.GetSceneDataByStaticID("1_1_1")!.PassCount;
        static long Coins(AccountData account) => account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
    }

    [Fact]
    public void OnlyTheLastFewAnswersAreKeptForAResend()
    {
        LogIn(EAccountState.MidGame);
        var reports = new List<SceneFinishInfo>();
        // The loop runs one time more than answers are kept. Were Kept 3, reports 0 to 3 would be
        // sent and the answer to report 0 would be dropped.
        for (var battle = 0; battle <= KeptReportAnswers.Kept; battle++)
        {
            reports.Add(Fight("1_1_1"));
            Call<SceneRewardData>(Finish, reports[^1]);
        }

        AssertRefused(BattleSeeds.SpentError, Finish, reports[0]);
        Assert.All(reports.Skip(1), report => Call<SceneRewardData>(Finish, report));
    }

    [Fact]
    public void NoBattleButTheOneNumberedLastIsPaid()
    {
        LogIn(EAccountState.MidGame);
        var (seed, number) = Issued;
        // A game that fights the next few numbers ahead, to pick a winning one, finds all of them refused.
        var ahead = Enumerable.Range(1, 3).Select(later => Fight("1_1_1", number: number + later)).ToList();
        Assert.All(ahead, report => AssertRefused(BattleSeeds.UnknownError, Finish, report));

        // Win or lose, the report of the issued number is accepted and uses that number up.
        var issued = Fight("1_1_1", number: number);
        Call<SceneRewardData>(issued.BattleEndData.IsWin ? Finish : Fail, issued);

        // The seed stays and the number moves by one. If it was 7, the reports ahead are for 8, 9
        // and 10: now 8 is payable, while 9 is still refused as unknown.
        Assert.Equal((seed, number + 1), Issued);
        AssertRefused(BattleSeeds.UnknownError, Finish, ahead[1]);
        Call<SceneRewardData>(Finish, ahead[0]);
    }

    /// <summary>A battle left costs its number and its entry; one cut off by a crash keeps its number, which a login hands out again.</summary>
    [Fact]
    public void ABattleLeftCostsItsEntryAndALoginHandsOutNoNewNumber()
    {
        // The account is built for a login of its own, so that the same login can be used twice
        // and find the same account.
        var login = Login(ELoginType.DeviceID, Guid.NewGuid().ToString());
        Database.Transact(() => AccountBuilder.Build(Database, EAccountState.MidGame, login, null));
        LogIn(login);
        var (_, number) = Issued;
        var cut = Fight("1_1_4", leftAfter: 1);
        Assert.True(cut is { IsLeft: true, Choices.Count: > 0, BattleEndData.IsWin: false });
        var (passes, energy) = (Passes(), Held(Energy));

        LogIn(login);
        // Nothing has been reported yet, so the second login must neither charge the entry nor
        // move the number.
        Assert.Equal((number, energy), (Issued.Number, Held(Energy)));

        Call<SceneRewardData>(Fail, cut);
        Assert.Equal((number + 1, energy - 3), (Issued.Number, Held(Energy)));
        // Fighting the abandoned number to its end comes too late, since reporting it as left has
        // spent it. The next battle takes the new number and is paid.
        AssertRefused(BattleSeeds.SpentError, Finish, Fight("1_1_4", number: number));
        Call<SceneRewardData>(Finish, Fight("1_1_4"));
        Assert.Equal(passes + 1, Passes());
    }

    /// <summary>
    /// A game that fights each coming number ahead and passes over the losing ones, by leaving them or by reporting the
    /// defeat that it foresaw, pays the entry of every number it passes over: just what playing those battles costs.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PassingOverALosingNumberCostsWhatPlayingItWould(bool isLeft)
    {
        const string Scene = "1_3_4";
        LogIn(EAccountState.MidGame, it => it.SetCount(Energy, 500));
        var cost = SceneStaticData.GetStaticData(Scene)!.Energy;
        var (energy, passedOver) = (Held(Energy), 0);

        // Fight runs anew in each round, and the report sent below moves the number on, so each
        // round meets another battle. The limit of 40 stops a search that finds no win.
        while (Fight(Scene) is { BattleEndData.IsWin: false } losing && passedOver < 40)
        {
            passedOver++;
            // Leaving after no choices at all is the cheapest way out, and it must cost as much as
            // reporting the full defeat.
            var skip = isLeft ? Fight(Scene, leftAfter: 0) : losing;
            Call<SceneRewardData>(Fail, skip);
            Assert.Equal(energy - passedOver * cost, Held(Energy));
        }
        Call<SceneRewardData>(Finish, Fight(Scene));

        // Zero would mean that no losing number was met, and 40 that the search hit its limit;
        // either would leave the claim untested.
        Assert.InRange(passedOver, 1, 39);
        // The win pays its entry too: with three numbers passed over, four entries are gone.
        Assert.Equal(energy - (passedOver + 1) * cost, Held(Energy));
    }

    [Fact]
    public void ABattleLeftIsRefusedForAChoiceThatCouldNotHaveBeenMadeOrAsAWin()
    {
        LogIn(EAccountState.MidGame);
        var cut = Fight("1_1_4", leftAfter: 1);
        // Leaving early does not excuse the choices already made, which are still checked.
        cut.Choices[0].SkillID = "H001_S1";
        cut.Choices[0].AI = null;
        AssertRefused(BattleReplay.IllegalChoiceError, Fail, cut);

        var claimed = Fight("1_1_4", leftAfter: 1);
        // A battle that was left cannot have been won, so the claim is rejected as a bad request
        // and not as a differing replay.
        claimed.BattleEndData.SetIsWin(true);
        AssertRefused(Refusal.BadRequest, Finish, claimed);
    }

    [Fact]
    public void ABattleWhoseReportWasRefusedCanBeReportedRightly()
    {
        LogIn(EAccountState.MidGame);
        var (_, number) = Issued;
        var refused = Fight("1_1_1", number: number);
        refused.Turns++;
        AssertRefused(SceneHandler.ReportDiffersError, Finish, refused);

        // With the turn count restored the same report is honest again, and it is paid because the
        // refusal did not spend its number.
        refused.Turns--;
        Call<SceneRewardData>(Finish, refused);
        Call<SceneRewardData>(Finish, Fight("1_1_1"));
        // Two accepted reports account for the two steps; the refused one took none.
        Assert.Equal(number + 2, Issued.Number);
    }

    [Fact]
    public void ABattleThatNeitherSideCanEndIsNotFoughtPastTheEnginesLimit()
    {
        LogIn(EAccountState.MidGame);
        // Skills with no effect and no target: every round passes, and nobody is ever hurt.
        Table<SkillStaticData>("ID\n" + string.Join('\n', SkillStaticData.Map.Keys));

        var report = Fight("1_1_1");

        // The fight stops on the first turn beyond the limit. Its report is refused even as a
        // defeat, although nothing in it was altered.
        Assert.Equal(BattleReplay.MostTurns + 1, report.Turns);
        AssertRefused(BattleReplay.TooLongError, Fail, report);
    }

    [Fact]
    public void AStageOfDialogueIsPassedOnceWithoutABattle()
    {
        LogIn(EAccountState.MidGame);
        var report = Fight("1_1_11");
        Assert.True(report.SceneStaticData!.IsVideo);
        var issued = Issued;

        Assert.True(Call<SceneRewardData>(Finish, report).SceneData!.HasPass);
        // Unlike a battle report, a dialogue stage sent again gets an error and not its earlier
        // answer.
        AssertRefused(SceneHandler.AlreadyPassedError, Finish, report);
        // With no battle to replay, neither the seed nor the number is used.
        Assert.Equal(issued, Issued);
    }

    private long Held(string itemID) => Account.ItemContainer.GetItemCount(itemID);

    private int Passes() => Account.SceneDataContainer.Scenes.Sum(scene => scene.PassCount);
}
