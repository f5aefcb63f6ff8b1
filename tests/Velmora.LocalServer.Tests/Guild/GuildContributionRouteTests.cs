/*
 * Plays out guild life between accounts logged in to one test server: donations, aid, leaders'
 * purchases, chat and quests. `Founder` and `Joiner` create players already in a guild and return
 * a `Member` that keeps their session. `As` and `RefusedAs` switch `Session` to that member before
 * sending, and leave it there, so a following `Account`, `Call` or `Edit` concerns the last member
 * who acted. Tests rely on that order throughout, and compare the guild's state through `GuildAs`
 * with the player's own through `Account`.
 */
namespace Velmora.LocalServer.Tests.Guild;

/// <summary>Donations, aid, the leaders' store, the guild's quests and its chat, between real accounts of one server.</summary>
public sealed class GuildContributionRouteTests : RouteTest
{
    /// <summary>
    /// Held as plain `Route`, these carry no reply type at compile time, so a call names it, as in
    /// `As&lt;GuildMemberDonateResult&gt;`.
    /// </summary>
    private static readonly Route DonateGold = GuildRoutes.DonateGold;
    private static readonly Route DonateCourage = GuildRoutes.DonateCourage;
    private static readonly Route RequestAid = GuildRoutes.RequestGuildAid;
    private static readonly Route SupportAid = GuildRoutes.SupportGuildAid;
    private static readonly Route Full = GuildRoutes.QueryFullGuildData;
    private static readonly Route Buy = GuildItemRoutes.BuyGuildCommodity;
    private static readonly Route Say = GuildChatRoutes.SentChat;
    private static readonly Route Update = GuildChatRoutes.QueryUpdateGuildChatContainer;

    /// <summary>
    /// `Account` here is what `LogIn` returned and serves only to give the CUID. Counts that change
    /// during a test are read through the inherited `Account` once `Session` is set.
    /// </summary>
    private sealed record Member(AccountData Account, JObject Session)
    {
        public int CUID => Account.Info.CUID;
    }

    /// <summary>A new player who founds a guild open to all.</summary>
    private Member Founder(string name)
    {
        // `name` is the player's; the guild is "Cinderhall" whoever founds it. A test that founds
        // two guilds would therefore give both one name, and `Joiner` could no longer find a
        // single match.
        var account = LogIn(adjust: it =>
        {
            it.Account.Info.Name = name;
            it.SetCount(ItemStaticData.MoneyItemID, GuildInfo.FoundingPrice);
        });
        Call(
            GuildRoutes.CreateGuild,
            new CreateGuildRequest
            {
                GuildInfo = new GuildInfo
                {
                    Name = "Cinderhall",
                    Intro = "Warm hearths here.",
                    AdmitType = EGuildAdmitType.OpenAutomatic,
                },
            }
        );
        return new(account, Session);
    }

    /// <summary>A new player who joins a guild at once: the one founded here, or the neighbours' open one.</summary>
    private Member Joiner(string name, Action<Ledger>? adjust = null, string guildName = "Lanternward")
    {
        // `adjust` runs after the name is set, inside the same login, so the player holds the
        // given items before joining the guild.
        var account = LogIn(adjust: it =>
        {
            it.Account.Info.Name = name;
            adjust?.Invoke(it);
        });
        // `Single` throws unless exactly one guild matches, so "Cinderhall" can be joined only
        // after `Founder` has run.
        var guild = Call(GuildRoutes.SearchGuild, new SearchGuildRequest { Name = guildName }).GuildDatas.Single();
        Call(GuildInvitationRoutes.JoinGuild, new SendGuildInvitationRequest { RecipientID = guild.Info._id });
        return new(account, Session);
    }

    /// <summary>
    /// Leaves `Session` on this member after the call. Assertions on `Account` straight after it
    /// depend on this.
    /// </summary>
    private T As<T>(Member member, Route route, object? request = null)
    {
        Session = member.Session;
        return Call<T>(route, request);
    }

    private void RefusedAs(Member member, string errorID, Route route, object? request = null)
    {
        Session = member.Session;
        AssertRefused(errorID, route, request);
    }

    /// <summary>
    /// Besides moving `Session` to the member, this query hands over the list of aid supporters,
    /// which the next query then shows empty. Don't call it before a check on that list.
    /// </summary>
    private GuildData GuildAs(Member member) => As<QueryGuildDataResult>(member, Full).GuildData;

    private static GuildMemberDonateRequest Times(int count) => new() { Count = count };

    [Fact]
    public void GoldDonationsPayTheGuildAndTheDonorUpToTheDaysLimit()
    {
        var ada = Joiner("Ada", it => it.SetCount(ItemStaticData.MoneyItemID, 100_000));
        var before = GuildAs(ada);

        var result = As<GuildMemberDonateResult>(ada, DonateGold, Times(4));

        Assert.Equal(4, result.PlayerGuildInfo.DayDonateGoldCount);
        // Four donations took 20,000 of 100,000 coins, 5,000 each, and earned 5 badges each.
        // `Account` is still Ada's because `As` set her session.
        Assert.Equal(80_000, Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        Assert.Equal(20, Account.ItemContainer.GetItemCount(GuildRecord.AllianceBadgeItemID));
        var after = GuildAs(ada);
        Assert.Equal(20_000, after.ItemContainer.GetItemCount(GuildRecord.GuildCoinItemID));
        Assert.Equal(before.Record.TotalDonatedGuildGold + 20_000, after.Record.TotalDonatedGuildGold);
        Assert.Equal(before.Info.Exp + 4 * GuildDonation.Gold.ExpPerDonation, after.Info.Exp);

        // Four are already given, so 7 more would make 11, past the day's ten, though 80,000 coins
        // would pay for them. Six more reach ten exactly, and then even one is refused.
        RefusedAs(ada, "NotEnoughDonations", DonateGold, Times(7));
        As<GuildMemberDonateResult>(ada, DonateGold, Times(6));
        RefusedAs(ada, "NotEnoughDonations", DonateGold, Times(1));
        // Ten donations of 5,000 make 50,000, which shows that the two refused requests added
        // nothing.
        Assert.Equal(50_000, GuildAs(ada).ItemContainer.GetItemCount(GuildRecord.GuildCoinItemID));
    }

    /// <summary>
    /// Each row isolates one reason. Counts of 0 and -1 are malformed; 4 with 9 proofs can be paid
    /// but passes the limit of three a day; 3 with 2 proofs is within the limit but cannot be paid;
    /// gold with nothing owned fails on coins.
    /// </summary>
    public static TheoryData<Route, int, int, string> ADonationBeyondTheLimitOrThePurseTakesNothingCases =>
        new()
        {
            { DonateCourage, 0, 2, "BadRequest" },
            { DonateCourage, -1, 2, "BadRequest" },
            { DonateCourage, 4, 9, "NotEnoughDonations" },
            { DonateCourage, 3, 2, "NotEnoughItem" },
            { DonateGold, 2, 0, "NotEnoughItem" },
        };

    [Theory]
    [MemberData(nameof(ADonationBeyondTheLimitOrThePurseTakesNothingCases))]
    public void ADonationBeyondTheLimitOrThePurseTakesNothing(Route route, int count, int owned, string errorID)
    {
        var ada = Joiner(
            "Ada",
            it =>
            {
                it.SetCount(GuildRecord.ProofofCourageItemID, owned);
                it.SetCount(ItemStaticData.MoneyItemID, owned * 1000L);
            }
        );
        // The whole guild is kept as text, so a change in any field that the reply carries, such
        // as coins, experience or records, would fail the comparison. It is taken after joining,
        // which itself changes the guild.
        var before = GuildAs(ada).ToJson().ToWireText();

        RefusedAs(ada, errorID, route, Times(count));

        Assert.Equal(before, GuildAs(ada).ToJson().ToWireText());
    }

    [Fact]
    public void ANewDayRenewsTheDonationsButACheckInOnTheSameDayDoesNot()
    {
        var ada = Joiner("Ada", it => it.SetCount(GuildRecord.ProofofCourageItemID, 10));
        As<GuildMemberDonateResult>(ada, DonateCourage, Times(3));
        As<GuildMemberCheckInResult>(ada, GuildRoutes.GuildMemberCheckIn);
        // Three donations use up the day. If the check-in reset the day's count, this fourth would
        // be accepted.
        RefusedAs(ada, "NotEnoughDonations", DonateCourage, Times(1));

        Advance(TimeSpan.FromDays(1));

        Assert.Equal(
            3,
            As<GuildMemberDonateResult>(ada, DonateCourage, Times(3)).PlayerGuildInfo.DayDonateCourageCount
        );
        // One proof goes with each donation: 10 - 3 - 3 = 4, so the refused one cost nothing.
        Assert.Equal(4, Account.ItemContainer.GetItemCount(GuildRecord.ProofofCourageItemID));
    }

    [Fact]
    public void AidGoesFromTheSupporterToTheRequesterOncePerSupporter()
    {
        var ada = Joiner("Ada");
        var bea = Joiner("Bea", it => it.SetCount("CR12", 10));
        var asked = As<RequestGuildAidResult>(
            ada,
            RequestAid,
            new RequestGuildAidRequest { ItemID = "CR12" }
        ).GuildAidItemInfo;
        // The day's one request is spent, so asking for a different item is refused as well.
        RefusedAs(ada, "AidRequestedToday", RequestAid, new RequestGuildAidRequest { ItemID = "CR11" });
        RefusedAs(ada, "AidOwnRequest", SupportAid, new SupportGuildAidRequest { GuildAidItemInfoID = asked._id });

        var given = As<SupportGuildAidResult>(
            bea,
            SupportAid,
            new SupportGuildAidRequest { GuildAidItemInfoID = asked._id }
        );

        // The expected amounts come from the aid row for this item, so the checks follow the table
        // if its numbers change.
        var aid = GuildAidItemStaticData.GetStaticData(ItemStaticData.GetStaticData("CR12"))!;
        Assert.Equal(aid.PerSupportCount, given.GuildAidItemInfo.NowCount);
        Assert.Equal([bea.CUID], given.GuildAidItemInfo.SupporterList);
        // `Account` is Bea's here: she loses what one support gives and receives the badges.
        Assert.Equal(10 - aid.PerSupportCount, Account.ItemContainer.GetItemCount("CR12"));
        Assert.Equal(aid.RewardCount, Account.ItemContainer.GetItemCount(GuildRecord.AllianceBadgeItemID));
        RefusedAs(bea, "AidAlreadyGiven", SupportAid, new SupportGuildAidRequest { GuildAidItemInfoID = asked._id });
        // The session is switched by hand, since `GuildAs` would query the guild and use up the
        // supporter list that is checked next.
        Session = ada.Session;
        Assert.Equal(aid.PerSupportCount, Account.ItemContainer.GetItemCount("CR12"));
        var shown = Call<QueryGuildDataResult>(Full);
        Assert.Equal(bea.CUID, Assert.Single(shown.AidSupporterList).CUID);
        // The same query a second time finds the list empty: supporters are shown to the requester
        // once.
        Assert.Empty(Call<QueryGuildDataResult>(Full).AidSupporterList);
    }

    [Fact]
    public void AMaterialThatNobodyMayAskForIsRefused()
    {
        var ada = Joiner("Ada");
        RefusedAs(ada, "NotAidItem", RequestAid, new RequestGuildAidRequest { ItemID = ItemStaticData.MoneyItemID });
        RefusedAs(ada, "AidNotFound", SupportAid, new SupportGuildAidRequest { GuildAidItemInfoID = "nothing" });
    }

    [Fact]
    public void GivingStopsAtTheDaysBadgesAndAtWhatThePlayerHolds()
    {
        // One support earns the whole day's badges.
        Table<GuildAidItemStaticData>(
            $"ID@MaxCount@PerSupportCount@RewardCount\nMat1@9@1@{PlayerGuildInfo.MaxAidReward}"
        );
        var ada = Joiner("Ada");
        var cai = Joiner("Cai");
        // Bea holds one CR12 and no CR11, so Cai's request fails on what she holds while the day's
        // badges are still unearned.
        var bea = Joiner("Bea", it => it.SetCount("CR12", 1));
        var first = As<RequestGuildAidResult>(ada, RequestAid, new RequestGuildAidRequest { ItemID = "CR12" });
        var second = As<RequestGuildAidResult>(cai, RequestAid, new RequestGuildAidRequest { ItemID = "CR11" });
        RefusedAs(
            bea,
            "NotEnoughItem",
            SupportAid,
            new SupportGuildAidRequest { GuildAidItemInfoID = second.GuildAidItemInfo._id }
        );

        As<SupportGuildAidResult>(
            bea,
            SupportAid,
            new SupportGuildAidRequest { GuildAidItemInfoID = first.GuildAidItemInfo._id }
        );

        // `Edit` reaches Bea's account, because the last call left her session set. With five CR11
        // in hand, only the limit on badges can still refuse her.
        Edit(it => it.SetCount("CR11", 5));
        RefusedAs(
            bea,
            "AidLimit",
            SupportAid,
            new SupportGuildAidRequest { GuildAidItemInfoID = second.GuildAidItemInfo._id }
        );
    }

    [Fact]
    public void OnlyALeaderBuysTheGuildsBuffWhichReachesEveryMemberAndCannotBeRenewedEarly()
    {
        // A buff lasts to the end of its day, so one bought in the morning has more than half a day left.
        Advance(TimeSpan.FromHours(-4));
        var leader = Founder("Ada");
        var bea = Joiner("Bea", guildName: "Cinderhall");
        var buff = CommodityStaticData.GetStaticData("RichSeams")!;
        var request = new BuyCommodityRequest { Record = CommodityRecord.CreateRecord("", buff.ID), Count = 0 };
        // The guild has no coins yet, as the next refusal shows, so this error also proves that
        // the right to buy is checked before the price.
        RefusedAs(bea, "NoAuthority", Buy, request);
        RefusedAs(leader, "NotEnoughItem", Buy, request);
        // Turned on only now, for the route that adds guild coins; the refusals above were met
        // without it.
        IsDeveloper = true;
        // Five more than the price, so that exactly 5 must remain in both the reply and the guild.
        As<AccountInfo>(leader, GuildItemRoutes.AddGuildMoney, new JObject { ["Count"] = buff.Price + 5 });

        var bought = As<BuyCommodityResult>(leader, Buy, request);

        Assert.Equal(5, Assert.Single(bought.CostItems).NowItem!.Count);
        Assert.Equal(5, GuildAs(leader).ItemContainer.GetItemCount(GuildRecord.GuildCoinItemID));
        // The leader's session is still set from `GuildAs`. The next two lines look for the same
        // status on Bea, who bought nothing.
        Assert.NotNull(Account.StatusContainer.GetStatus(buff.ID));
        Session = bea.Session;
        Assert.NotNull(Account.StatusContainer.GetStatus(buff.ID));
        Assert.Equal(EGuildLogType.PresidentBuy, LastLogOf(leader).Type);
        // The price is added again so that the refusal below can come only from the running buff
        // and not from lack of coins.
        As<AccountInfo>(leader, GuildItemRoutes.AddGuildMoney, new JObject { ["Count"] = buff.Price });
        RefusedAs(leader, "BuffStillRunning", Buy, request);

        // The buff's end stays fixed while the clock moves on, so the time left drops below the
        // half day that blocked the renewal. The coins added above are still there to pay for it.
        Advance(TimeSpan.FromHours(4.1));

        As<BuyCommodityResult>(leader, Buy, request);
    }

    [Fact]
    public void EveryMemberReceivesTheLeadersOrdinaryPurchaseByMail()
    {
        var leader = Founder("Ada");
        var bea = Joiner("Bea", guildName: "Cinderhall");
        IsDeveloper = true;
        As<AccountInfo>(leader, GuildItemRoutes.AddGuildCourage, new JObject { ["Count"] = 10 });
        var frame = CommodityStaticData.GetStaticData("CaptainShop1")!;
        var request = new BuyCommodityRequest { Record = CommodityRecord.CreateRecord("", frame.ID), Count = 0 };

        As<BuyCommodityResult>(leader, Buy, request);

        // The buyer is in the list too: goods reach the leader by mail like everyone else.
        // `Single` also fails if a member receives the mail twice.
        foreach (var member in new[] { leader, bea })
        {
            Session = member.Session;
            var mail = Account.MailContainer.Mails.Single(each => each.StaticID == GuildItemHandler.PurchaseMailID);
            Assert.Equal(frame.ItemID, Assert.Single(mail.DropResult.Items).ItemStaticDataID);
        }
        // The error concerns the count and not the price, so this commodity cannot be bought a
        // second time.
        RefusedAs(leader, "No Count", Buy, request);
    }

    /// <summary>
    /// The inner `GuildAs` runs first to learn the guild's id, under the same member. The newest
    /// entry is the last one, so call this before anything else is logged.
    /// </summary>
    private GuildLog LastLogOf(Member member) =>
        As<QueryGuildLogResult>(
            member,
            GuildRoutes.QueryGuildLogList,
            new QueryGuildLogRequest { GuildID = GuildAs(member).Info._id }
        ).GuildLogs[^1];

    /// <summary>
    /// `last` is the newest line the sender already has; the reply then holds only what came after
    /// it. `name` is what the sender claims to be called, which the server must not believe.
    /// </summary>
    private static GuildChatRequest Line(string content, GuildChatData? last = null, string name = "") =>
        new()
        {
            LastChatData = last,
            GuildChatData = new GuildChatData { Content = content, Name = name },
        };

    [Fact]
    public void ALineCarriesItsSenderFromTheSessionAndReachesTheOtherMembers()
    {
        var ada = Joiner("Ada");
        var bea = Joiner("Bea");
        // The request claims "Someone else", yet the stored line says "Ada", the name of the
        // session's account.
        var first = Assert.Single(As<GuildChatContainer>(ada, Say, Line("Hello, lamps!", name: "Someone else")).Chats);
        Assert.Equal(("Ada", "Hello, lamps!", ""), (first.Name, first.Content, first.ContentKey));

        // Bea names Ada's line as her last, so the reply leaves it out and holds only her own.
        var second = As<GuildChatContainer>(bea, Say, Line("Sticker001", first)).Chats;

        Assert.Equal(["Sticker001"], second.ConvertAll(line => line.Content));
        // Ids must rise in ordinal order as lines are said, and the test of kept lines depends on
        // the same rule.
        Assert.True(string.CompareOrdinal(first._id, second[0]._id) < 0);
        Assert.Equal(
            [first._id, second[0]._id],
            As<GuildChatContainer>(ada, GuildChatRoutes.QueryGuildChatContainer).Chats.ConvertAll(line => line._id)
        );
        // Nothing follows the newest line, so the update is empty; asked from the first line, it
        // holds one.
        Assert.Empty(As<GuildChatContainer>(ada, Update, new GuildChatRequest { LastChatData = second[0] }).Chats);
        Assert.Single(As<GuildChatContainer>(ada, Update, new GuildChatRequest { LastChatData = first }).Chats);
    }

    /// <summary>A guild keeps its newest lines, however many are said, and another guild's lines are its own.</summary>
    [Fact]
    public void AGuildKeepsItsNewestLinesAndLetsTheOldestGo()
    {
        // Ada joins the neighbours' guild by default while Cy founds another, so the two chats
        // must stay apart.
        var ada = Joiner("Ada");
        var cy = Founder("Cy");
        As<GuildChatContainer>(cy, Say, Line("Our own hall."));
        for (var number = 0; number < GuildChatHandler.KeptLines + 3; number++)
            As<GuildChatContainer>(ada, Say, Line($"Line {number}"));

        var kept = As<GuildChatContainer>(ada, GuildChatRoutes.QueryGuildChatContainer).Chats;
        Assert.Equal(GuildChatHandler.KeptLines, kept.Count);
        Assert.Equal(("Line 3", $"Line {GuildChatHandler.KeptLines + 2}"), (kept[0].Content, kept[^1].Content));
        // Comparing the ids with their sorted copy proves that dropping old lines leaves the rest
        // in order.
        Assert.Equal(
            kept.ConvertAll(line => line._id).Order(StringComparer.Ordinal),
            kept.ConvertAll(line => line._id)
        );
        // Cy's line is older than all of Ada's, so it would have been the first to go if the limit
        // were shared between guilds.
        Assert.Equal(
            ["Our own hall."],
            As<GuildChatContainer>(cy, GuildChatRoutes.QueryGuildChatContainer).Chats.ConvertAll(line => line.Content)
        );
    }

    [Theory]
    [InlineData("   ", "ChatLineEmpty")]
    [InlineData("Sticker005", "StickerNotOwned")]
    [InlineData("idiot", "ChatHasBanWord")]
    public void ALineThatCannotBeSaidIsRefused(string content, string errorID)
    {
        var ada = Joiner("Ada");
        RefusedAs(ada, errorID, Say, Line(content));
        // One character over the limit, the shortest line that must be refused for its length.
        RefusedAs(ada, "ChatLineTooLong", Say, Line(new string('a', GuildChatData.MostCharacters + 1)));
        // Refused lines must leave no trace, so the chat is still empty after both attempts.
        Assert.Empty(As<GuildChatContainer>(ada, GuildChatRoutes.QueryGuildChatContainer).Chats);
    }

    [Fact]
    public void OnlyAMemberReadsOrWritesAGuildsChat()
    {
        LogIn();
        AssertRefused(GuildError.NoGuildKey, Say, Line("Anyone there?"));
        AssertRefused(GuildError.NoGuildKey, GuildChatRoutes.QueryGuildChatContainer);
    }

    [Fact]
    public void TheGuildsMilestonesPayEachMemberOnceAWeek()
    {
        var ada = Joiner("Ada", it => it.SetCount(GuildRecord.ProofofCourageItemID, 3));
        As<GuildMemberCheckInResult>(ada, GuildRoutes.GuildMemberCheckIn);
        // Nothing is due after a check-in alone, so the later claim can be owed only to the items
        // added for the milestone.
        AssertRefused("NothingToClaim", QuestRoutes.RewardGuildQuest);
        var milestone = GuildAs(ada)
            .GuildQuestList.First(quest => quest.StaticData!.Condition == EQuestCondition.GetGuildItemCount);
        IsDeveloper = true;
        // Adds exactly the count the milestone asks for, read from its own row, so the test holds
        // whichever milestone comes first.
        As<AccountInfo>(
            ada,
            GuildItemRoutes.AddGuildItem,
            new JObject
            {
                ["StaticID"] = milestone.StaticData!.ConditionID,
                ["Count"] = milestone.StaticData.ConditionCount,
            }
        );

        var claim = Call(QuestRoutes.RewardGuildQuest);

        // `Contains` and not equality, because the same items may complete other milestones, which
        // one claim may pay as well.
        Assert.Contains(milestone.StaticID, claim.PlayerGuildInfo.PlayerGuildQuestSave.RewardedGuildQuestList);
        Assert.NotEmpty(claim.Drop.Items);
        Assert.Equal(GuildAs(ada).GuildQuestList.Count, claim.GuildQuestDataList.Count);
        AssertRefused("NothingToClaim", QuestRoutes.RewardGuildQuest);
    }

    /// <summary>The check-in quest leads the week's draw; each milestone counts the same merit, each up to its own.</summary>
    [Fact]
    public void EveryMilestoneOfTheWeekCountsTheGuildsMerit()
    {
        var ada = Joiner("Ada");
        As<GuildMemberCheckInResult>(ada, GuildRoutes.GuildMemberCheckIn);
        IsDeveloper = true;
        As<AccountInfo>(
            ada,
            GuildItemRoutes.AddGuildItem,
            new JObject { ["StaticID"] = GuildRecord.GuildPoint, ["Count"] = 20 }
        );

        var quests = GuildAs(ada).GuildQuestList;
        Assert.Equal(GuildRecord.GuildCheckIn, quests[0].StaticID);
        Assert.Equal(6, quests.Count);
        // A quest counts up to its own target, so all six can show 20 only while no target is
        // smaller.
        Assert.All(
            quests,
            quest =>
                Assert.Equal(
                    (EQuestCondition.GetGuildItemCount, GuildRecord.GuildPoint, true, 20),
                    (
                        quest.StaticData!.Condition,
                        quest.StaticData.ConditionID,
                        quest.StaticData.TagSet.Contains(GuildRecord.GuildPoint),
                        quest.Count
                    )
                )
        );
    }

    [Fact]
    public void AMembersOwnGuildQuestCountsItsDeedsAndPaysTheGuildItsMerit()
    {
        var ada = Joiner("Ada", it => it.SetCount(ItemStaticData.MoneyItemID, 100_000));
        As<GuildMemberCheckInResult>(ada, GuildRoutes.GuildMemberCheckIn);
        // Ten donations fill the day's limit and cost 50,000 of the 100,000 coins, which finishes
        // the weekly donation quest.
        As<GuildMemberDonateResult>(ada, DonateGold, Times(10));
        var row = QuestStaticData.GetStaticData("GuildDonateWeek")!;
        Assert.True(Account.QuestContainer.GetQuestByStaticID(row.ID)!.IsFinish);

        var claim = Call(QuestRoutes.RewardQuest, QuestRequest.Create(row.ID));

        var guild = GuildAs(ada);
        // The expected merit is drawn from the row's own guild drops. The comparison holds only
        // while they yield a single item in a fixed count; `Single` guards the first part.
        var merit = DropStaticData.DropItems(row.GuildDrops, null).Items.Single().Item!;
        // The guild's total equals this one reward, so donations and the check-in must not have
        // added any of the same item.
        Assert.Equal(merit.Count, guild.ItemContainer.GetItemCount(merit.StaticID));
        Assert.Equal(guild.GuildQuestList.Count, claim.Results.Single().GuildQuestDataList.Count);
        AssertRefused("QuestRewarded", QuestRoutes.RewardQuest, QuestRequest.Create(row.ID));
    }

    [Fact]
    public async Task DonationsOfTwoMembersAtOnceAreBothCountedInTheGuild()
    {
        // Exactly the price of ten donations, 10 × 5,000, for each of the two.
        var ada = Joiner("Ada", it => it.SetCount(ItemStaticData.MoneyItemID, 50_000));
        var bea = Joiner("Bea", it => it.SetCount(ItemStaticData.MoneyItemID, 50_000));
        var before = GuildAs(ada).Record.TotalDonatedGuildGold;

        var answers = await Task.WhenAll(
            new[] { ada, bea }.Select(member =>
                Task.Run(() =>
                {
                    // The session is merged into each request's own data. `As` would set the
                    // shared `Session`, which two tasks running at once could overwrite for each
                    // other.
                    var data = Times(10).ToJson();
                    data.Merge(member.Session);
                    return Send(
                        System.Text.Encoding.UTF8.GetBytes(
                            new JObject { ["data"] = data, ["route"] = DonateGold.Name }.ToWireText()
                        )
                    );
                })
            )
        );

        Assert.All(answers, answer => Assert.StartsWith("{", answer));
        var guild = GuildAs(ada);
        // Two members × 10 donations × 5,000 make 100,000. If one transaction overwrote the
        // other's guild, only 50,000 would be counted.
        Assert.Equal(before + 2 * 10 * GuildRecord.GoldPerDonation, guild.Record.TotalDonatedGuildGold);
        // The guild's coins start at zero, so this total needs no baseline, unlike the record
        // above.
        Assert.Equal(
            2 * 10 * GuildRecord.GoldPerDonation,
            guild.ItemContainer.GetItemCount(GuildRecord.GuildCoinItemID)
        );
    }
}
