/*
 * Checks that battles and the lobby carry on when a role's model and heads cannot be loaded.
 * TakeArt points the role's static row at empty addresses and copies the log into a list, so it is
 * called after the lobby is up and before the screens that ask for the art. The tests then look
 * for Sprite.Missing on screen and for a failure line for each address.
 */
namespace Velmora.Journeys.Battle;

public sealed class MissingArtJourney : HeadlessGame
{
    private const string GoneModel = "Monster/Gone/Gone_";
    private const string GoneHead = "Icon/Head[Gone_S]";
    /// <summary>
    /// The head as the log names it, with the atlas file's ending, which the address in the static
    /// row lacks.
    /// </summary>
    private const string GoneHeadAddress = "Icon/Head.spriteatlas[Gone_S]";

    /// <summary>
    /// Written by the log sink and read by the tests, both under a lock on the list itself, as
    /// loads may log from another thread.
    /// </summary>
    private readonly List<string> logged = [];

    [Fact]
    public void ABattleWhoseArtIsGoneIsPlayedToItsEndWithoutThoseModelsAndLogsEachAddress()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(30));
        // The slime fights in the first wave and again beside the boss, so its art is asked for twice.
        TakeArt("M001");

        StartBattle(BattleIn("1_1_10"));
        // Highest counts seen at any look, since a mark or a slime may be gone again by the end.
        var (modelMarks, pictureMarks, slimes) = (0, 0, 0);
        FightOnAuto(() =>
        {
            if (DialogPanel.NowDialogPanel is { IsActiveAndEnabled: true })
                SkipDramas();
            if (!BattleStageControl.IsInBattleStage)
                return;
            var marks = Stage.SceneObject.GetAllInChildren<SpriteRenderer>();
            modelMarks = Math.Max(modelMarks, marks.Count(mark => mark.Sprite == Sprite.Missing));
            slimes = Math.Max(slimes, Stage.RoleContainerUIControl.EnemyRoleUIList.Count(IsSlime));
            var pictures = Stage.SceneObject.GetAllInChildren<Image>();
            pictureMarks = Math.Max(pictureMarks, pictures.Count(picture => picture.Sprite == Sprite.Missing));
        });

        Assert.Equal(EBattleResult.Win, Assert.Single(BattleEnds).Result);
        // Guards the zero counts below, which would prove nothing if the role without art had
        // never appeared.
        Assert.True(slimes > 0, "The slime never took the field.");
        // A head that cannot be loaded leaves its picture empty; nothing stands in for it.
        Assert.Equal((0, 0), (modelMarks, pictureMarks));
        lock (logged)
        {
            Assert.Contains(logged, line => IsFailureOf(line, $"{GoneModel}Enemy"));
            Assert.Contains(logged, line => IsFailureOf(line, GoneHeadAddress));
        }
    }

    [Fact]
    public void AWardenWhoseArtIsGoneCanBeBrowsedAndLedWithoutItsModel()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetTeamLevel(2));
        TakeArt("H012");
        Click("Heroes");
        See("RolePanel");
        Click("Card/'Solenne'");
        Assert.Empty(Marks<SpriteRenderer>(renderer => renderer.Sprite));
        Assert.Empty(Marks<Image>(image => image.Sprite));

        // Going to another hero and back makes the screen show the missing art a second time
        // before its owner is made leader.
        Click("Card/'Ashveil'");
        Click("Card/'Solenne'");
        Click("SetLeader");
        Click("Home");
        See("LobbyMainUIControl");

        Assert.Equal("H012", Server.Account.RoleDataContainer.Leader!.StaticID);
        lock (logged)
        {
            Assert.Contains(logged, line => IsFailureOf(line, $"{GoneModel}Lobby"));
            Assert.Contains(logged, line => IsFailureOf(line, GoneHeadAddress));
        }
    }

    /// <summary>
    /// Counts a slime only while it has no model, so a count above zero also shows that the art was
    /// really gone.
    /// </summary>
    private static bool IsSlime(BattleRoleControl view) =>
        view.BattleRoleData?.StaticData.ID == "M001" && view.SpineControl is null;

    private static bool IsFailureOf(string line, string address) =>
        line.Contains(address, StringComparison.Ordinal) && line.EndsWith("Load 失敗", StringComparison.Ordinal);

    /// <summary>
    /// Looks through the whole scene, not one panel; the selector is needed because the two
    /// component types share no sprite member here.
    /// </summary>
    private static IEnumerable<T> Marks<T>(Func<T, Sprite?> sprite)
        where T : Component =>
        Scene.Roots.SelectMany(root => root.GetAllInChildren<T>()).Where(each => sprite(each) == Sprite.Missing);

    /// <summary>Points a role's models and heads at addresses where nothing lies, and records what is logged.</summary>
    private void TakeArt(string roleID)
    {
        // Changes the shared static row itself, so whatever loads this role's art afterwards gets
        // the empty addresses.
        var row = RoleStaticData.GetStaticData(roleID)!;
        row.SpineObject = GoneModel;
        row.HeadS = row.HeadM = row.HeadB = row.HeadL = GoneHead;
        // The earlier sink is kept and still called, outside the lock, so recording does not hide
        // the log from it.
        var sink = Log.Sink;
        Log.Sink = (level, text) =>
        {
            lock (logged)
                logged.Add(text);
            sink(level, text);
        };
    }
}
