/*
 * Checks what locked lobby tiles and road cards show, what a tap on their lock says, and that they
 * open with the story. Each test starts just past the prologue, taps a lock, moves the server's
 * account on with PassStoryTo and enters the lobby again. The expected messages take the stage's
 * name from the static table, so they follow a renamed stage but not a gate moved to another one.
 */
namespace Velmora.Journeys.Lobby;

public sealed class LockedFeaturesJourney : HeadlessGame
{
    private static readonly string[] SummonTiles = ["Summon", "TimedSummon", "SpecialGift", "Carnival"];

    [Fact]
    public void LockedTilesSayWhatOpensThemOnATapAndOpenOnceItIsPassed()
    {
        StartInLobby(EAccountState.PastPrologue);
        // A lock says nothing until it is tapped.
        Assert.All(
            SummonTiles.Append("Guild"),
            tile => Assert.Equal((true, ""), (IsShown($"{tile}/Locked"), Text($"{tile}/Locked")))
        );
        Click("Guild/Locked");
        See($"ButtomPopupMessage/'{SceneStaticData.GetStaticData("1_3_5")!.MessageSceneName}'");
        // The summon's free draw is marked all the same: a tap says which stage opens it.
        Assert.True(Find<SummonLobbyButton>().Tips!.IsActiveInHierarchy);
        Click("Summon/Locked");
        See($"ButtomPopupMessage/'{SceneStaticData.GetStaticData("1_1_4")!.MessageSceneName}'");
        Assert.False(IsShown("SummonPanel"));

        // PassStoryTo includes the named stage. That opens the four summon and store tiles, while
        // the guild waits for 1_3_5.
        Server.EditAccount(it => it.PassStoryTo("1_1_4"));
        Restart();
        TouchTitle();
        Assert.Equal(["Guild"], SummonTiles.Append("Guild").Where(tile => IsShown($"{tile}/Locked")));
        Click("Summon");
        See("SummonPanel");
    }

    [Fact]
    public void RoadsNotYetReachedSayWhatOpensThemOnATapAndPromiseNothing()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("Roads");
        Assert.All(
            (string[])["ElfTrials", "Abyss", "Arena", "Festival"],
            card => Assert.Equal((true, ""), (IsShown($"{card}/Locked"), Text($"{card}/Locked")))
        );
        Click("Abyss/Locked");
        See($"ButtomPopupMessage/'{SceneStaticData.GetStaticData("1_2_10")!.MessageSceneName}'");
        // The trials' card tells the day's halls also while it is locked.
        Assert.Equal(
            (false, false, "Every hall is open today"),
            (IsShown("Arena/Rank"), IsShown("Festival/AllStories"), Find<ElfEnterButton>().Name!.Text)
        );

        // Stage 1_4_10 lies beyond the gates of the trials and the arena, so both locks go and the
        // arena's rank appears.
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
