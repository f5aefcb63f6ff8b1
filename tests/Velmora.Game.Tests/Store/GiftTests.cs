/*
 * Tests when a gift commodity is offered and when a GiftCondition passes. The constructor loads
 * small tables, with columns split by @ and rows by line breaks, and the account holds values
 * fixed relative to Noon. The time tests move one clock forward step by step, so the order of
 * their calls matters. The condition tests weigh the account, a server answer and the old data
 * saved in that answer.
 */
namespace Velmora.Game.Tests.Store;

public sealed class GiftTests : GameTest
{
    /// <summary>
    /// Passes for the level 10 account below, while No fails; the combined rows are built from
    /// these two.
    /// </summary>
    private const string Yes = "{CheckFun:'AccountLV',Value:10}";
    private const string No = "{CheckFun:3,Value:11}";

    /// <summary>
    /// Created 5.2 days ago, it passes CreateAccount with 6. Three days since the login pass
    /// OffLine with 2 but not with 3.
    /// </summary>
    private readonly AccountData account = new()
    {
        Info =
        {
            LV = 10,
            CreateTime = Noon.AddDays(-5.2),
            LoginTime = Noon.AddDays(-3),
        },
    };

    public GiftTests()
    {
        Table<StoreStaticData>("ID@Type\nGift@Gift");
        Table<CommodityStaticData>(
            "ID@Store@IsPop@LifeTime@CDTime@LimitCount\nTimed@Gift@1@24@48@2\nOnce@Gift@1@-1@48@1\nPlain@Gift@false"
        );
        Table<RoleStaticData>("ID@InitStar\nH1@5");
        Table<EquipmentStaticData>("ID@Part\nRing@Ring\nSword@Weapon");
    }

    [Fact]
    public void APopUpGiftIsOfferedForItsLifeAndReturnsAfterItsPause()
    {
        // Showed starts the 24 hours of life. The hours add up: at 23 the gift is listed, at 24 it
        // is over, at 72 the 48 hour pause still holds, and at 73 it may pop up again.
        var gift = CommodityRecord.CreateRecord("", "Timed");

        Assert.Equal((false, true), StateAfter(0));
        gift.ChangeGiftMode(EGiftShowMode.Showed);
        Assert.Equal((true, false), StateAfter(23));
        Assert.Equal((false, false), StateAfter(1));
        Assert.Equal((false, false), StateAfter(48));
        Assert.Equal((false, true), StateAfter(1));

        (bool Listed, bool MayPopUp) StateAfter(int hours)
        {
            Advance(TimeSpan.FromHours(hours));
            return (gift.IsGiftCanShowInStore, gift.CanTimeToReadyShow);
        }
    }

    [Fact]
    public void AGiftWithoutALifeTimePopsUpOnceAndStays()
    {
        // A LifeTime of -1 sets no end, so the CDTime of 48 does not bring the pop-up back.
        var gift = CommodityRecord.CreateRecord("", "Once");
        Assert.Equal(DateTime.MinValue, gift.LifeEndTime);

        gift.ChangeGiftMode(EGiftShowMode.Showed);
        Advance(TimeSpan.FromDays(400));
        Assert.Equal((true, false), (gift.IsGiftCanShowInStore, gift.CanTimeToReadyShow));
        Assert.Equal(EGiftShowMode.Showed, CommodityRecord.CreateRecord("", "Plain").GiftInfo?.ShowMode);
    }

    /// <summary>
    /// The condition's own CheckFun has to pass along with its lists, so the first row, which has
    /// none, fails. One of Conditions is enough, but all AndConditions must pass. JewelryLVUP wants
    /// the value to be reached by this change: going from 9 to 11 covers 10, while 9 was held
    /// before.
    /// </summary>
    [Theory]
    [InlineData($"{{Conditions:[{Yes}]}}", false)]
    [InlineData($"{{CheckFun:3,Conditions:[{No},{Yes}]}}", true)]
    [InlineData($"{{CheckFun:3,Conditions:[{No}]}}", false)]
    [InlineData($"{{CheckFun:3,AndConditions:[{Yes},{No}],Conditions:[{Yes}]}}", false)]
    [InlineData("{CheckFun:'OffLine',Value:2}", true)]
    [InlineData("{CheckFun:'OffLine',Value:3}", false)]
    [InlineData("{CheckFun:'CreateAccount',Value:6}", true)]
    [InlineData("{CheckFun:'BuyCommodity',CheckID:'Timed'}", true)]
    [InlineData("{CheckFun:'BuyAllCommodity',CheckID:'Timed'}", false)]
    [InlineData("{CheckFun:'HeroLV',Value:30}", true)]
    [InlineData("{CheckFun:'UpgradeHeroStar',Value:6}", true)]
    [InlineData("{CheckFun:'HeroAwakenLVUP',Value:2}", false)]
    [InlineData("{CheckFun:'JewelryLVUP',Value:10}", true)]
    [InlineData("{CheckFun:'JewelryLVUP',Value:9}", false)]
    [InlineData("{CheckFun:'GetHero',Value:5}", true)]
    [InlineData("{CheckFun:'GetArtifact',Value:5}", false)]
    public void AConditionLooksAtTheAccountAndAtWhatJustChanged(string condition, bool passes)
    {
        account.StoreRecordContainer.SyncRecordUpdate(new() { StaticID = "Timed", BuyCount = 1 });
        var role = new RoleData
        {
            _id = "r",
            StaticID = "H1",
            LV = 31,
            Star = 6,
            AwakenLV = 2,
        };
        var result = new ServerBaseResult
        {
            Roles = [role],
            Equip = new() { StaticID = "Ring", LV = 11 },
            Drop = { Items = [new() { RoleData = role }] },
        };
        // The state before the change, under the same _id as the new role. AwakenLV is 2 on both
        // sides, so HeroAwakenLVUP finds no rise.
        result.ClientOldData.SaveOldData(
            new RoleData
            {
                _id = "r",
                LV = 30,
                Star = 5,
                AwakenLV = 2,
            }
        );
        result.ClientOldData.SaveOldData(new EquipmentData { LV = 9 });

        Assert.Equal(passes, StaticDataHelper.LoadJsonData<GiftCondition>(condition)!.IsPassCondition(account, result));
    }

    [Fact]
    public void NoChangeIsFoundInAnEmptyAnswer()
    {
        // Tries each kind with no Value or CheckID, so a new kind that passes on an empty answer
        // fails this test.
        var passing = Enum.GetValues<EQuestCondition>()
            .Where(kind => new GiftCondition { CheckFun = kind }.IsPassCondition(account, new()));
        // Only the account is read: a commodity that nobody names has no purchases left to make.
        Assert.Equal(
            [
                EQuestCondition.OffLine,
                EQuestCondition.CreateAccount,
                EQuestCondition.AccountLV,
                EQuestCondition.BuyAllCommodity,
            ],
            passing
        );
    }
}
