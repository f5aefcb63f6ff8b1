namespace Velmora.Journeys.Battle;

public sealed class MissingArtJourney : HeadlessGame
{
    private const string GoneModel = "Monster/Gone/Gone_";
    private const string GoneHead = "Icon/Head[Gone_S]";

    private readonly List<string> logged = [];

    [Fact]
    public void ABattleWhoseArtIsGoneIsPlayedToItsEndWithMarksAndNamesEachAddressOnce()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(30));
        // The slime fights in the first wave and again beside the boss, so its art is asked for twice.
        var slime = RoleStaticData.GetStaticData("M001")!;
        slime.SpineObject = GoneModel;
        slime.HeadS = slime.HeadM = slime.HeadB = slime.HeadL = GoneHead;
        var sink = Log.Sink;
        Log.Sink = (level, text) =>
        {
            lock (logged)
                logged.Add(text);
            sink(level, text);
        };

        StartBattle(BattleIn("1_1_10"));
        var (modelMarks, pictureMarks) = (0, 0);
        FightOnAuto(() =>
        {
            if (DialogPanel.NowDialogPanel is { IsActiveAndEnabled: true })
                SkipDramas();
            if (!BattleStageControl.IsInBattleStage)
                return;
            var marks = Stage.SceneObject.GetAllInChildren<SpriteRenderer>();
            modelMarks = Math.Max(modelMarks, marks.Count(mark => mark.Sprite == Sprite.Missing));
            var pictures = Stage.SceneObject.GetAllInChildren<Image>();
            pictureMarks = Math.Max(pictureMarks, pictures.Count(picture => picture.Sprite == Sprite.Missing));
        });

        Assert.Equal(EBattleResult.Win, Assert.Single(BattleEnds).Result);
        Assert.True(modelMarks > 0, "No mark stood in for the missing model.");
        Assert.True(pictureMarks > 0, "No mark stood in for the missing head.");
        lock (logged)
        {
            Assert.Single(logged, line => line.Contains($"{GoneModel}Enemy", StringComparison.Ordinal));
            Assert.Single(logged, line => line.Contains("Icon/Head.spriteatlas[Gone_S]", StringComparison.Ordinal));
        }
    }
}
