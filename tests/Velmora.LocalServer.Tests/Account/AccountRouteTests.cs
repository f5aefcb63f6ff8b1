namespace Velmora.LocalServer.Tests.Account;

public sealed class AccountRouteTests : RouteTest
{
    private static readonly string Rename = AccountRoutes.ChangeName.Name;

    public AccountRouteTests()
    {
        UseSmallWorld();
        Table<ItemStaticData>("ID@ItemType\n2@Currency\nTag@SpecialProps\nPlain@Frame\nGilded@Frame");
        BanWordStaticData.InitBanWordStaticDatas(ELoginType.DeviceID, ["soot"]);
    }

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
    public void ABadRenameIsRefused(string name, string item, string error)
    {
        LogIn(adjust: it => it.SetCount("2", 5));
        AssertRefused(error, Rename, Naming(name, item));
    }

    [Fact]
    public void TheFirstNameIsFreeAndTheNextCostsAnItem()
    {
        LogIn(EAccountState.New, it => it.SetCount("Tag", 2));

        Assert.Empty(Call<ServerBaseResult>(Rename, Naming("Em ber", "")).CostItems);
        Assert.Equal("Ember", Account.Info.Name);
        var result = Call<ServerBaseResult>(Rename, Naming("Wick", "Tag"));

        Assert.Equal(("Wick", 1), (result.AccountInfo!.Name, result.CostItems.Single().NowItem!.Count));
    }

    [Fact]
    public void TheProloguesNamingCanBeSentAgainUntilThePrologueIsPassed()
    {
        LogIn(EAccountState.New);
        Call<ServerBaseResult>(Rename, Naming("Ember", ""));

        Assert.Equal("Wren", Call<ServerBaseResult>(Rename, Naming("Wren", "")).AccountInfo!.Name);
        Edit(it => it.PassTutorial(TutorialStaticData.LobbyActiveID));
        AssertRefused("NeedRenameItem", Rename, Naming("Moss", ""));
        Assert.Equal("Wren", Account.Info.Name);
    }

    [Fact]
    public void TheCardTakesOnlyOwnedFramesAndCleanGreetings()
    {
        var cuid = LogIn().Info.CUID;

        AssertRefused(
            "FrameNotOwned",
            AccountRoutes.ChangeFrame.Name,
            new ChangePlayerInfoRequest { Frame = "Gilded" }
        );
        AssertRefused(
            "TextTooLong",
            AccountRoutes.ChangeDialog.Name,
            new ChangePlayerInfoRequest { Dialog = new('a', 51) }
        );
        Call<JObject>(AccountRoutes.ChangeFrame.Name, new ChangePlayerInfoRequest { Frame = "Plain" });
        Edit(it => it.Grant("Gilded"));
        Call<JObject>(AccountRoutes.ChangeFrame.Name, new ChangePlayerInfoRequest { Frame = "Gilded" });
        Call<JObject>(
            AccountRoutes.ChangeDialog.Name,
            new ChangePlayerInfoRequest { Dialog = "Oh, so\u0007ot!\u001b" }
        );

        LogIn();
        var request = new PlayerCardRequest { CUID = cuid };
        var card = Call(AccountRoutes.QueryPlayerCardData, request).BattleSupportData!;
        Assert.Equal(("Gilded", "Oh, ****!"), (card.PlayerInfo.Frame, card.PlayerInfo.Dialog));
        Assert.Equal("H076", card.GetSupportRoleByJob(SupportJobType.Captain)!.RoleData!.StaticID);
        Assert.Equal("H011", card.GetSupportRoleByJob(SupportJobType.Caster)!.RoleData!.StaticID);
        AssertRefused("NoAccount", AccountRoutes.QueryPlayerCardData.Name, new PlayerCardRequest { CUID = 5 });
    }

    [Fact]
    public void ADailyGiftIsGivenOnceADayWhileItLasts()
    {
        Table<ServerStatusStaticData>(
            "ID@Type@LifeTimeType@LifeTime@TriggerType@TriggerValue@ItemID@Value\nGift@GetItem@Day@2@Day@1@2@30"
        );
        LogIn(adjust: it => it.AddStatus(ServerStatusStaticData.GetStaticData("Gift")!));

        Assert.Equal(
            [(30, true), (30, false), (60, true), (60, false), (60, false)],
            new[] { 0, 11, 2, 12, 12 }.Select(QueryAfterHours)
        );
        Assert.False(Account.StatusContainer.IsNeedQuery);

        (long, bool) QueryAfterHours(int hours)
        {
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

        Assert.Equal(new(2026, 4, 29), Call(ServerStatusRoutes.Query).AccountStatusList.Single().EndTime);
    }

    [Fact]
    public void ATutorialIsPassedOnce()
    {
        var route = TutorialRoutes.CompleteTutorial.Name;
        LogIn(EAccountState.New);

        Call<TutorialResult>(route, new TutorialRequest { TutorialID = "0-1", ProcessTime = 40 });
        var again = Call<TutorialResult>(route, new TutorialRequest { TutorialID = "0-1", ProcessTime = 1 });

        Assert.Equal(40, again.TutorialInfo!.ProcessTime);
        Assert.Single(Account.TutorialInfoContainer.TutorialInfoList);
        AssertRefused("UnknownTutorial", route, new TutorialRequest { TutorialID = "none" });
    }

    private static ChangeAccountNameRequest Naming(string name, string item) =>
        new() { Name = name, ChangeNameItemData = ItemData.CreateTempItemData(item, 99) };
}
