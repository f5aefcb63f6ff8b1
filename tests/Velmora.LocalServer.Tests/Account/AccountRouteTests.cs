/*
 * Checks the account routes: naming, the player card, daily gifts, activity statuses and
 * tutorials. The constructor sets up a small world of tables and one banned word. Each test logs a
 * captain in, sends requests through Call or AssertRefused, and reads the answer or the stored
 * account. Edit changes the account behind the routes' back, and Advance moves the clock. Logging
 * in again switches the captain that later calls speak for.
 */
namespace Velmora.LocalServer.Tests.Account;

public sealed class AccountRouteTests : RouteTest
{
    private static readonly Route Rename = AccountRoutes.ChangeName;

    public AccountRouteTests()
    {
        UseSmallWorld();
        // Item 2 is a currency, so it exists but cannot pay for a rename. Only Tag can.
        Table<ItemStaticData>("ID@ItemType\n2@Currency\nTag@SpecialProps\nPlain@Frame\nGilded@Frame");
        BanWordStaticData.InitBanWordStaticDatas(ELoginType.DeviceID, ["soot"]);
    }

    /// <summary>
    /// The refusal depends on whether an item is sent: a banned word or a bad length has one error
    /// without an item and another with it. Spaces are dropped before the check, so "so ot" is
    /// caught as "soot" and "A  " is too short. Blank signs that are not plain spaces do not count
    /// towards the length either.
    /// </summary>
    [Theory]
    [InlineData("so ot", "", "GuildIntroHasBanWord")]
    [InlineData("soot", "Tag", "PlayerNameHasBanWord")]
    [InlineData("A  ", "", "PlayerNameLengthNotEnough")]
    [InlineData("ThirteenChars", "Tag", "PlayerNameLengthNotMatch")]
    [InlineData("Ember", "", "NeedRenameItem")]
    [InlineData("Ember", "2", "NeedRenameItem")]
    [InlineData("Ember", "Tag", "NotEnoughItem")]
    [InlineData("Em\u200bber", "", PlayerText.InvisibleInName)]
    [InlineData("\u202eEmber", "Tag", PlayerText.InvisibleInName)]
    [InlineData("\u0301\u0301\u0301\u0301", "", PlayerText.InvisibleInName)]
    [InlineData("\u17b4\u17b5\u17b4", "Tag", PlayerText.InvisibleInName)]
    [InlineData("\u2800\u2800\u2800", "", "PlayerNameLengthNotEnough")]
    [InlineData("\u3000\u00a0\u3164", "Tag", "PlayerNameLengthNotMatch")]
    [InlineData("Em\u200dber\ufe0f", "", PlayerText.InvisibleInName)]
    public void ABadRenameIsRefused(string name, string item, string error)
    {
        // The captain holds five of the currency, so sending "2" is refused for its kind and not
        // for its count. No Tag is held, which gives NotEnoughItem.
        LogIn(adjust: it => it.SetCount("2", 5));
        AssertRefused(error, Rename, Naming(name, item));
    }

    /// <summary>Emoji, signs and letters beyond the first sixteen bits are names like any other.</summary>
    [Theory]
    [InlineData("Ember\ud83d\ude00")]
    [InlineData("Ember\u2764\ufe0f")]
    [InlineData("\ud840\udc0b\ud840\udc0cEm")]
    public void ANameWithAnEmojiOrALetterOfTheFartherPlanesIsKept(string name)
    {
        LogIn(EAccountState.New);
        Assert.Equal(name, Call<ServerBaseResult>(Rename, Naming(name, "")).AccountInfo!.Name);
    }

    [Fact]
    public void TheFirstNameIsFreeAndTheNextCostsAnItem()
    {
        LogIn(EAccountState.New, it => it.SetCount("Tag", 2));

        // The space is dropped from the name, and a new account pays nothing even though it holds
        // Tags.
        Assert.Empty(Call<ServerBaseResult>(Rename, Naming("Em ber", "")).CostItems);
        Assert.Equal("Ember", Account.Info.Name);
        var result = Call<ServerBaseResult>(Rename, Naming("Wick", "Tag"));

        // The cost reports what is left: one of the two Tags.
        Assert.Equal(("Wick", 1), (result.AccountInfo!.Name, result.CostItems.Single().NowItem!.Count));
    }

    [Fact]
    public void TheProloguesNamingCanBeSentAgainUntilThePrologueIsPassed()
    {
        LogIn(EAccountState.New);
        Call<ServerBaseResult>(Rename, Naming("Ember", ""));

        Assert.Equal("Fern", Call<ServerBaseResult>(Rename, Naming("Fern", "")).AccountInfo!.Name);
        // Passing this tutorial ends the free naming. Until then a resent request may even carry
        // another name.
        Edit(it => it.PassTutorial(TutorialStaticData.LobbyActiveID));
        AssertRefused("NeedRenameItem", Rename, Naming("Moss", ""));
        // A refused rename must leave the stored name as it was.
        Assert.Equal("Fern", Account.Info.Name);
    }

    /// <summary>A name that players could not tell from a Captain's is that Captain's: case, width and look-alike letters.</summary>
    [Theory]
    [InlineData("Ember", "ember", true)]
    [InlineData("Ember", "EMBER", true)]
    [InlineData("Ember", "\uff25\uff4d\uff42\uff45\uff52", true)]
    [InlineData("Ember", "\u0415mb\u0435r", true)]
    [InlineData("Oslo", "\u039fsl\u03bf", true)]
    [InlineData("AliceMoon", "AliceMoon\u00a0", true)]
    [InlineData("AliceMoon", "\u00a0AliceMoon", true)]
    [InlineData("AliceMoon", "AliceMoon\u2800", true)]
    [InlineData("AliceMoon", "Alice\u3000Moon", true)]
    [InlineData("Ember", "Embers", false)]
    [InlineData("Ember", "Amber", false)]
    [InlineData("Ember", "Emb3r", false)]
    [InlineData("Ember", "\u00cbmber", false)]
    public void ANameThatLooksLikeAnothersIsTaken(string taken, string asked, bool clashes)
    {
        LogIn(EAccountState.New);
        Call<ServerBaseResult>(Rename, Naming(taken, ""));
        // A second new account asks for the name that the first has just taken.
        LogIn(EAccountState.New);

        // Width, case, blanks and look-alike letters are levelled before names are compared, but a
        // digit in place of a letter or an accent still makes a different name. A free name is
        // stored as it was typed.
        if (clashes)
            AssertRefused(CaptainNames.TakenError, Rename, Naming(asked, ""));
        else
            Assert.Equal(asked, Call<ServerBaseResult>(Rename, Naming(asked, "")).AccountInfo!.Name);
    }

    [Fact]
    public void ACaptainKeepsOwnNameInAnyCaseAndANameGivenUpIsFree()
    {
        // A fixed login lets the test come back to this captain later. The two Tags pay for
        // exactly the two renames after the free one.
        var first = Login(ELoginType.DeviceID, "first-captain");
        Database.Transact(() => AccountBuilder.Build(Database, EAccountState.New, first, it => it.SetCount("Tag", 2)));
        LogIn(first);
        Call<ServerBaseResult>(Rename, Naming("Ember", ""));
        // The name is held by the same captain, so a change of case does not clash with itself. It
        // still costs a Tag.
        Assert.Equal("EMBER", Call<ServerBaseResult>(Rename, Naming("EMBER", "Tag")).AccountInfo!.Name);
        LogIn(EAccountState.New);
        AssertRefused(CaptainNames.TakenError, Rename, Naming("ember", ""));

        LogIn(first);
        // Moving on to another name releases the old one in all its spellings.
        Call<ServerBaseResult>(Rename, Naming("Wick", "Tag"));
        LogIn(EAccountState.New);
        Assert.Equal("ember", Call<ServerBaseResult>(Rename, Naming("ember", "")).AccountInfo!.Name);
    }

    /// <summary>Names stored before they were compared stay as they are; the lowest number's holds it against newcomers.</summary>
    [Fact]
    public void StoredNamesThatClashStayAndNoNewcomerTakesThem()
    {
        // The names are written straight into the accounts, past the rename route, which is how
        // two that clash can both exist.
        var first = LogIn(adjust: it => it.Account.Info.Name = "Sorrel").ID;
        var second = LogIn(adjust: it => it.Account.Info.Name = "sorrel").ID;
        LogIn(EAccountState.New);

        AssertRefused(CaptainNames.TakenError, Rename, Naming("SORREL", ""));
        Assert.Equal(("Sorrel", "sorrel"), (NameOf(first), NameOf(second)));
    }

    [Fact]
    public void TheCardTakesOnlyOwnedFramesAndCleanGreetings()
    {
        var cuid = LogIn().Info.CUID;

        // The frame exists in the table but has not been granted to this captain. Plain, further
        // down, is accepted without a grant.
        AssertRefused("FrameNotOwned", AccountRoutes.ChangeFrame, new ChangePlayerInfoRequest { Frame = "Gilded" });
        AssertRefused("TextTooLong", AccountRoutes.ChangeDialog, new ChangePlayerInfoRequest { Dialog = new('a', 51) });
        Call<JObject>(AccountRoutes.ChangeFrame, new ChangePlayerInfoRequest { Frame = "Plain" });
        Edit(it => it.Grant("Gilded"));
        Call<JObject>(AccountRoutes.ChangeFrame, new ChangePlayerInfoRequest { Frame = "Gilded" });
        // The control characters are removed before banned words are sought. Otherwise the one
        // inside "soot" would hide it, and the card would not show the four stars.
        Call<JObject>(AccountRoutes.ChangeDialog, new ChangePlayerInfoRequest { Dialog = "Oh, so\u0007ot!\u001b" });

        // Another captain asks for the card, so it is read from what was stored and not from the
        // session that changed it.
        LogIn();
        var request = new PlayerCardRequest { CUID = cuid };
        var card = Call(AccountRoutes.QueryPlayerCardData, request).BattleSupportData!;
        Assert.Equal(("Gilded", "Oh, ****!"), (card.PlayerInfo.Frame, card.PlayerInfo.Dialog));
        Assert.Equal("H076", card.GetSupportRoleByJob(SupportJobType.Captain)!.RoleData!.StaticID);
        Assert.Equal("H011", card.GetSupportRoleByJob(SupportJobType.Caster)!.RoleData!.StaticID);
        AssertRefused("NoAccount", AccountRoutes.QueryPlayerCardData, new PlayerCardRequest { CUID = 5 });
    }

    [Fact]
    public void ADailyGiftIsGivenOnceADayWhileItLasts()
    {
        // The gift gives 30 of item 2 a day and lasts two days.
        Table<ServerStatusStaticData>(
            "ID@Type@LifeTimeType@LifeTime@TriggerType@TriggerValue@ItemID@Value\nGift@GetItem@Day@2@Day@1@2@30"
        );
        LogIn(adjust: it => it.AddStatus(ServerStatusStaticData.GetStaticData("Gift")!));

        // The hours add up to 0, 11, 13, 25 and 37. The day turns between 11 and 13, which brings
        // the second 30. At 37 a third day has begun, but the gift is spent, so the count stays at
        // 60. NeedDisplay is true only in the query that gives something.
        Assert.Equal(
            [(30, true), (30, false), (60, true), (60, false), (60, false)],
            new[] { 0, 11, 2, 12, 12 }.Select(QueryAfterHours)
        );
        // With the gift used up, there is no more reason to ask.
        Assert.False(Account.StatusContainer.IsNeedQuery);

        (long, bool) QueryAfterHours(int hours)
        {
            // The hours count from the query before, so the order of the list matters.
            Advance(TimeSpan.FromHours(hours));
            var status = Call(ServerStatusRoutes.Query).AccountStatusList.Single();
            return (Account.ItemContainer.GetItemCount("2"), status.NeedDisplay);
        }
    }

    [Fact]
    public void AnActivityLendsItsStatusEachTimeItComesRound()
    {
        Table<ServerStatusStaticData>("ID@StatusSource\nFeast@Activity");
        Table<ActivityStaticData>("ID@StatusID\nFestival@Feast");
        Assert.Equal(new(2026, 4, 1), LogIn().StatusContainer.List.Single().EndTime);

        Advance(TimeSpan.FromDays(30));

        // The new end lies 28 days after the first, so this is a later round of the activity. The
        // query alone brings it, without another login.
        Assert.Equal(new(2026, 4, 29), Call(ServerStatusRoutes.Query).AccountStatusList.Single().EndTime);
    }

    [Fact]
    public void ATutorialIsPassedOnce()
    {
        var route = TutorialRoutes.CompleteTutorial;
        LogIn(EAccountState.New);

        Call<TutorialResult>(route, new TutorialRequest { TutorialID = "0-1", ProcessTime = 40 });
        // Sending it again is not an error: the answer keeps the first time, 40, and no second
        // entry is made.
        var again = Call<TutorialResult>(route, new TutorialRequest { TutorialID = "0-1", ProcessTime = 1 });

        Assert.Equal(40, again.TutorialInfo!.ProcessTime);
        Assert.Single(Account.TutorialInfoContainer.TutorialInfoList);
        AssertRefused("UnknownTutorial", route, new TutorialRequest { TutorialID = "none" });
    }

    /// <summary>
    /// Reads the stored player by ID, whoever is logged in. An unknown ID throws.
    /// </summary>
    private string NameOf(string accountID) =>
        Database.Transact(() => Database.Find<StoredPlayer>(accountID)!.Dressed().Info.Name);

    /// <summary>
    /// The request claims to hold 99 of the item. The refusal with NotEnoughItem shows that the
    /// server goes by the stored count and not by this claim.
    /// </summary>
    private static ChangeAccountNameRequest Naming(string name, string item) =>
        new() { Name = name, ChangeNameItemData = ItemData.CreateTempItemData(item, 99) };
}
