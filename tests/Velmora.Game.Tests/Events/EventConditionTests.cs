/*
 * Checks event conditions one at a time against a small account: level 10, five of item 1, and the
 * scene Won passed with one star. Each row supplies the inside of a JSON object, which is parsed
 * into an EventCondition whose Check must match the row's flag. Rows that name an unknown ID, or
 * give no value, expect false rather than an exception.
 */
namespace Velmora.Game.Tests.Events;

public sealed class EventConditionTests : GameTest
{
    /// <summary>
    /// Without a Comparer a level equal to Value is enough, while Gtn refuses 10 against 10.
    /// Between takes its higher bound first here, 12 and then 8.
    /// </summary>
    [Theory]
    [InlineData("Condition:'AccountLV',Value:10", true)]
    [InlineData("Condition:'AccountLV',Value:10,Comparer:'Gtn'", false)]
    [InlineData("Condition:'AccountLV',Value:12,Value2:8,Comparer:'Between'", true)]
    [InlineData("Condition:'PassScene',ID:'Won'", true)]
    [InlineData("Condition:'PassScene',ID:'Unknown'", false)]
    [InlineData("Condition:'NoPassScene',ID:'Ahead'", true)]
    [InlineData("Condition:'NoPassScene',ID:'Won'", false)]
    [InlineData("Condition:'NoPassTutor',ID:'1'", true)]
    [InlineData("Condition:'PassTutor',ID:'1'", false)]
    [InlineData("Condition:'HasItemCount',ID:'1',Value:5", true)]
    [InlineData("Condition:'HasItemCount',ID:'1',Value:6", false)]
    [InlineData("Condition:'BattleID',ID:'Won'", false)]
    [InlineData("Condition:'QuestRewarded',ID:'Unknown'", false)]
    [InlineData("Condition:'LineDramaPass',ID:'Unknown'", false)]
    [InlineData("Condition:'HeroLV'", false)]
    public void AConditionTestsTheAccount(string cell, bool holds)
    {
        Table<SceneStaticData>("ID\nWon\nAhead");
        var account = new AccountData
        {
            Info = { LV = 10 },
            ItemContainer = { Items = [ItemData.CreateTempItemData("1", 5)] },
        };
        account.SceneDataContainer.RefreshSceneData(new() { StaticID = "Won", Stars = [1, 0, 0] });

        // The doubled braces become literal ones around the cell, so the first row is parsed as
        // {Condition:'AccountLV',Value:10}.
        Assert.Equal(holds, StaticDataHelper.LoadJsonData<EventCondition>($"{{{cell}}}")!.Check(account, null));
    }
}
