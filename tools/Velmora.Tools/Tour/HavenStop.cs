/*
 * Walks a rich account through the Haven's rooms by clicking, with a named Look at each state, and
 * moves the clock with Skip where something has to finish: first the errand, then the reactor. The
 * order matters, because the skipped times add up and the reactor's starting time counts on them.
 * Afterwards the account is edited on the server twice, with a restart after each edit, to see the
 * doors and buildings at level 60 and then at level 1.
 */
namespace Velmora.Tools.Tour;

/// <summary>
/// The Haven: its doors, an errand from team to reward, the buildings, the reactor, the lab with its overlays and trades,
/// the steel store's forging, and the doors and buildings fully grown and newly opened.
/// </summary>
public sealed class HavenStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.SetCount(ItemStaticData.PowderStarID, 20_000);
                it.SetCount("S101", 400);
                it.SetCount("S109", 200);
                // Collected seven hours ago: a store takes twelve to fill, so the five hours skipped below fill it.
                var reactor = it.Account.HavenReactorData;
                // The 31 minutes skipped for the errand count as well: the reactor has about 7.5
                // of its 12 hours when first opened, and just over 12.5 when it must show 100%.
                reactor.LastMoneyReceivedTime = reactor.LastDiamondReceivedTime = TimeHelper.NowTime.AddHours(-7);
            }
        );
        Click("Haven");
        Look("Doors");
        Click("HighCommand");
        Look("HighCommand");
        Click("Quest[0]/Dispatch");
        Look("EmptyTeam");
        AddFromList("RoleListUIControl/Card[0]");
        AddFromList("RoleListUIControl/Card[1]");
        Look("Team");
        Click("DispatchTeamPanel/Dispatch");
        Look("UnderWay");
        // A second errand puts two teams in the list. One of them is cancelled below, and the
        // other is left to finish and bring the reward.
        Click("Quest[1]/Dispatch");
        AddFromList("RoleListUIControl/Card[0]");
        Click("DispatchTeamPanel/Dispatch");
        Look("TwoTeamsOut");
        Click("Dispatched1/Detail");
        Look("TeamUnderWay");
        Click("DispatchTeamPanel/CancelQuest");
        Click("MessageBox/OK");
        Click("Buildings");
        Look("Buildings");
        Click("HavenBuildingPanel/Close");
        Skip(TimeSpan.FromMinutes(31));
        // No click opens this panel: it comes up once the skipped time has carried the errand past
        // its end.
        See("RewardDispatchQuestPanel");
        Look("Reward");
        Click("RewardDispatchQuestPanel/Done");
        Click("Back");

        Click("Reactor");
        Look("Reactor");
        Skip(TimeSpan.FromHours(5));
        See("HavenReactorPanel/'100%'");
        Look("ReactorFull");
        Click("Collect");
        See("TitleRewardBox");
        Look("ReactorCollected");
        Click("TitleRewardBox/Close");
        Look("ReactorCooling");
        Click("Back");

        Click("StarForceLab");
        Look("Lab");
        Click("RewardPotion");
        See("TitleRewardBox");
        Look("PotionCollected");
        Click("TitleRewardBox/Close");
        Click("Potion");
        Look("PotionDetail");
        Click("LabDetailPanel/Close");
        Click("SeedFarm");
        See("TitleRewardBox");
        Click("TitleRewardBox/Close");
        Look("LabCollected");
        // The click on SeedFarm above collected its yield. With that taken, the same click opens
        // the detail instead.
        Click("SeedFarm");
        Look("SeedFarmDetail");
        Click("LabDetailPanel/Close");
        Click("Trade");
        Look("Trade");
        Click("Silver10");
        Look("TradeTips");
        Click("TradingCheckBox/KeepAsking");
        See("TitleRewardBox");
        Look("Traded");
        Click("TitleRewardBox/Close");
        Click("LabTradePanel/Close");
        Click("Back");

        Click("Steel");
        Look("SteelStore");
        Click("Goods[0]/Forge10");
        Look("ForgeTen");
        Click("ExchangeItemCheckBox/OK");
        See("SteelStoreDropGroupResultPanel");
        Look("ForgedTen");
        Click("SteelStoreDropGroupResultPanel/Close");
        // A single forging is walked as well as the ten, since it has its own confirmation box and
        // its own result panel.
        Click("Goods[0]/Forge1");
        Click("MessageBox/OK");
        See("SteelStoreDropResultPanel");
        Look("ForgedOne");
        Click("SteelStoreDropResultPanel/OK");
        Click("LegendStore");
        Look("LegendStore");

        // The buildings grow with the Captain's level: all at their last level, then at their first.
        Click("Home");
        Server.EditAccount(it => it.Account.Info.LV = 60);
        Restart();
        TouchTitle();
        Click("Haven");
        Look("GrownDoors");
        Click("HighCommand");
        Click("Buildings");
        Look("GrownBuildings");
        Click("HavenBuildingPanel/Close");

        Click("Home");
        Server.EditAccount(it =>
        {
            it.Account.Info.LV = 1;
            // Each of these four stages must already have a record in the rich account, or the
            // lookup gives null and the edit throws.
            foreach (var gate in (string[])["1_2_5", "1_4_5", "1_5_10", "1_6_5"])
                it.Account.SceneDataContainer.GetSceneDataByStaticID(gate)!.Stars = [0, 0, 0];
        });
        Restart();
        TouchTitle();
        Click("Haven");
        Look("LockedDoors");
        // The buildings were reached through HighCommand before, but that door is locked now, so
        // the way goes through the reactor. HighCommand is clicked last, for its message.
        Click("Reactor");
        Click("Buildings");
        Look("YoungBuildings");
        Click("HavenBuildingPanel/Close");
        Click("Back");
        Click("HighCommand");
        Look("LockedMessage");
    }
}
