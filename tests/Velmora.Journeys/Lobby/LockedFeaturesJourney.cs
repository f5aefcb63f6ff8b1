namespace Velmora.Journeys.Lobby;

public sealed class LockedFeaturesJourney : HeadlessGame
{
    private static readonly string[] SummonTiles = ["Summon", "TimedSummon", "SpecialGift", "Carnival"];

    [Fact]
    public void LockedTilesNameTheStageThatOpensThemAndOpenOnceItIsPassed()
    {
        StartInLobby(EAccountState.PastPrologue);
        Assert.Equal(
            ["1-4", "1-4", "1-4", "1-4", "3-5"],
            SummonTiles.Append("Guild").Select(tile => Text($"{tile}/Locked"))
        );
        Click("Guild/Locked");
        See($"ButtomPopupMessage/'{SceneStaticData.GetStaticData("1_3_5")!.MessageSceneName}'");
        // The summon's free draw is marked all the same: a tap says which stage opens it.
        Assert.True(Find<SummonLobbyButton>().Tips!.IsActiveInHierarchy);
        Click("Summon/Locked");
        See($"ButtomPopupMessage/'{SceneStaticData.GetStaticData("1_1_4")!.MessageSceneName}'");
        Assert.False(IsShown("SummonPanel"));

        Server.EditAccount(it => it.PassStoryTo("1_1_4"));
        Restart();
        TouchTitle();
        Assert.Equal(["Guild"], SummonTiles.Append("Guild").Where(tile => IsShown($"{tile}/Locked")));
        Click("Summon");
        See("SummonPanel");
    }

    [Fact]
    public void RoadsNotYetReachedSayWhatOpensThemAndPromiseNothing()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("Roads");
        foreach (
            var (card, scene) in ((string, string)[])[("ElfTrials", "1_1_10"), ("Abyss", "1_2_10"), ("Arena", "1_4_10")]
        )
            Assert.Contains(SceneStaticData.GetStaticData(scene)!.MessageSceneName, Text($"{card}/Locked"));
        // The festival's lock keeps to the stage's number, beside what its card shows at the right.
        Assert.Equal(SceneStaticData.GetStaticData("1_6_5")!.SceneNumText.Trim(), Text("Festival/Locked"));
        // The trials' card tells the day's halls also while it is locked.
        Assert.Equal(
            (false, false, "Every hall is open today"),
            (IsShown("Arena/Rank"), IsShown("Festival/AllStories"), Find<ElfEnterButton>().Name!.Text)
        );

        Server.EditAccount(it => it.PassStoryTo("1_4_10"));
        Restart();
        TouchTitle();
        Click("Roads");
        Assert.Equal(
            (false, false, true, "Every hall is open today"),
            (
                IsShown("ElfTrials/Locked"),
                IsShown("Arena/Locked"),
                IsShown("Arena/Rank"),
                Find<ElfEnterButton>().Name!.Text
            )
        );
    }
}
