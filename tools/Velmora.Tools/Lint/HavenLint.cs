/*
 * Checks the Haven in two ways: dispatch quests row by row, then content that code picks rather
 * than a table row. For the latter it calls the game's own members, HavenPanel.DoorArt and
 * PotionDropID, with each level listed here, so the names checked are the ones those members give.
 * A level added to the game must be added to these lists too.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the dispatch quests, the texts and pictures of the Haven's buildings and doors, and the lab's potion drops.</summary>
public sealed class HavenLint : TableLint
{
    protected override void Check()
    {
        Each<DispatchQuestStaticData>(quest =>
        {
            Text(quest.Name, quest.QuestDialog);
            Picture(quest.Icon);
            Template(quest.Character);
            Drops(quest.Drops);
            // A quest whose group has no row gives null here, which differs from Dispatch, so it
            // is reported like a group of another type.
            Require(
                quest.GroupStaticData?.Type == EQuestType.Dispatch,
                $"\"{quest.Group}\" is no group of dispatch quests"
            );
        });

        foreach (var (building, texts) in HavenBuildStaticData.BuildTextMap)
            At(
                $"Haven building {building}",
                () =>
                {
                    Text(texts["Name"], texts["0"], texts["1"], texts["2"], texts["3"]);
                    Picture(texts["Icon1"], texts["Icon2"], texts["Icon3"], HavenBuildItemUI.EmptyLotArt);
                }
            );

        At(
            "Haven doors",
            () =>
            {
                // Enum.Parse throws on a building name that EHavenBuilding lacks, so the names
                // must match its members exactly.
                foreach (var main in HavenBuildingData.MainBuildingName)
                foreach (var lv in (int[])[1, 2, 3])
                    Picture(HavenPanel.DoorArt(HavenBuildingData.CreateData(lv, Enum.Parse<EHavenBuilding>(main))));
            }
        );

        // Every level of the probability blessing rolls a potion, which the collection then counts out.
        At(
            "Haven star-force lab",
            () =>
            {
                foreach (var lv in (int[])[0, 1, 2, 3])
                {
                    var drop = new HavenStarForceLabData { ProbabilityBlessingBuildingLV = lv }.PotionDropID;
                    Drops(drop);
                    // The list pattern needs at least one row, so an empty result and null both
                    // fail.
                    Require(DropStaticData.GetStaticDatas(drop) is [_, ..], $"the potion drop \"{drop}\" is empty");
                }
            }
        );
    }
}
