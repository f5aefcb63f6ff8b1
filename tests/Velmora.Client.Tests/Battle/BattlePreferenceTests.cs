/*
 * Checks battle speed, auto fight and quick battle against small tables and an account set up by
 * the test.
 */
namespace Velmora.Client.Tests.Battle;

public sealed class BattlePreferenceTests : HeadlessGame
{
    public BattlePreferenceTests() => GameControl.Instance.AccountManager.AccountData = new();

    [Theory]
    [InlineData(1, "2:1.8 1:1 2:1.8 1:1")]
    [InlineData(2, "2:1.8 3:2.8 1:1 2:1.8")]
    public void OnlyAVIPReachesTheThirdSpeed(int right, string speeds)
    {
        // The single row gives VIP level 0 the right under test, and the new account is at that
        // level.
        GameTest.Table<VIPStaticData>($"LV@BattleSpeedUpLv\n0@{right}");
        // The sequence is lazy: the four changes happen inside string.Join. With right 1 the speed
        // goes 1, 2, 1, and with right 2 it goes 1, 2, 3, 1.
        var seen = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                BattlePlayerSetting.ChangeSpeedToNext();
                return $"{BattlePlayerSetting.NowSpeedString}:{BattlePlayerSetting.NowSpeed}";
            });
        Assert.Equal(speeds, string.Join(' ', seen));
    }

    [Fact]
    public void FightingAPlayerKeepsItsOwnUnsavedChoiceOfAutoFight()
    {
        GameTest.Table<SceneStaticData>("ID\nPVP");
        var (player, computer) = (StartBattleInfo.CreatePVPBattletInfo(), StartBattleInfo.CreatePVPBattletInfo());
        computer.IsNPCPVP = true;

        BattlePlayerSetting.SetIsAutoFight(player, true);
        // Turning it on against a player must neither reach the fight against the computer nor
        // write the preference; the computer's own choice below is saved as 1.
        Assert.Equal(
            (true, false, false),
            (
                BattlePlayerSetting.GetIsAutoFight(player),
                BattlePlayerSetting.GetIsAutoFight(computer),
                Preferences.HasKey("IsAutoFight")
            )
        );
        BattlePlayerSetting.SetIsAutoFight(computer, true);
        Assert.Equal(1, Preferences.GetInt("IsAutoFight", 0));
    }

    [Theory]
    [InlineData(35, 1, true)]
    [InlineData(34, 1, false)]
    [InlineData(35, 0, false)]
    public void AQuickBattleNeedsTheLevelAndATicket(int level, int tickets, bool allowed)
    {
        // The cases sit on the boundary: level 35 with one ticket, item 110, passes, while 34 or
        // no ticket does not.
        GameControl.Account.Info.LV = level;
        GameControl.Account.ItemContainer.Items.Add(new() { StaticID = "110", Count = tickets });
        Assert.Equal(allowed, QuickBattleData.IsCanQuickBattle);
    }
}
