namespace Velmora.Tools.Lint;

/// <summary>Checks the dispatch quests and the texts of the Haven's buildings.</summary>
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
            Require(
                quest.GroupStaticData?.Type == EQuestType.Dispatch,
                $"\"{quest.Group}\" is no group of dispatch quests"
            );
        });

        // TODO(HavenBuildingPanel): check the buildings' pictures and the lab's potion drops, which come with the screens.
        foreach (var (building, texts) in HavenBuildStaticData.BuildTextMap)
            At($"Haven building {building}", () => Text(texts["Name"], texts["0"], texts["1"], texts["2"], texts["3"]));
    }
}
