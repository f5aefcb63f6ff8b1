namespace Velmora.Tools.Bench;

/// <summary>Whether scrolling costs more in a long list than in a short one, and whether a closed screen leaves anything behind.</summary>
public sealed class ListBenchmark : IBenchmark
{
    private const double FrameSeconds = 1 / 60.0;
    private const int FramesPerRound = 30;
    private const float StepPerFrame = 60;
    private const int Openings = 200;

    public string Name => "list";

    public IEnumerable<Figure> Run()
    {
        using var game = new HeadlessGame();
        game.StartInLobby(EAccountState.Rich);
        return [new("leaked_objects", CountLeaks(game), AtMost: 0), .. CompareScrolling(game)];
    }

    private static Figure[] CompareScrolling(HeadlessGame game)
    {
        // With the lobby away, its cost does not hide the list's.
        LobbyStageControl.Instance.SetActivity(false);
        using var recorder = new SKPictureRecorder();
        var times = Timing.MediansMs(41, Scroller(game, 50, recorder), Scroller(game, 1000, recorder));
        return
        [
            new("list_50_frame_ms", times[0] / FramesPerRound),
            new("list_1000_frame_ms", times[1] / FramesPerRound),
            new("list_growth", times[1] / times[0], AtMost: 1.2),
        ];
    }

    /// <summary>Scrolls a grid of Wardens from end to end and back. Frames are recorded, as pixels cost the same in any list.</summary>
    private static Action Scroller(HeadlessGame game, int cards, SKPictureRecorder recorder)
    {
        var roles = GameControl.Account.RoleDataContainer.Roles;
        var screen = new SceneObject().Add<Canvas>().SceneObject;
        var list = RecyclingGrid(226, 390, Use(RoleIconUI.Tall))
            .Fill()
            .SceneObject.Clone(screen)
            .Get<CenterScrollRect>()!;
        list.Fill(
            [.. Enumerable.Range(0, cards).Select(index => roles[index % roles.Count])],
            (RoleIconUI card, RoleData role) => card.SetData(role)
        );
        game.Settle();
        screen.SetActive(false);

        var travelled = 0f;
        return () =>
        {
            screen.SetActive(true);
            for (var frame = 0; frame < FramesPerRound; frame++)
            {
                var range = list.ScrollView.Range.Y;
                list.ScrollView.Content.AnchoredPosition = new(
                    0,
                    range - Math.Abs((travelled += StepPerFrame) % (2 * range) - range)
                );
                MainLoop.Step(FrameSeconds);
                Renderer.Draw(recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height)));
                recorder.EndRecording().Dispose();
            }
            screen.SetActive(false);
        };
    }

    /// <summary>Counts the objects of closed screens that are still in memory. The engine may remember the last click.</summary>
    private static int CountLeaks(HeadlessGame game)
    {
        List<WeakReference> seen = [];
        for (var opening = 0; opening < Openings; opening++)
            OpenAndClose(game, seen);
        OpenAndClose(game, []);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return seen.Count(each => each.IsAlive);
    }

    private static void OpenAndClose(HeadlessGame game, List<WeakReference> seen)
    {
        Panels.Push<DropItemListUI>(
            LobbyStageControl.LobbyUIRoot,
            "Item/DropItemListUI",
            list =>
            {
                list.SceneObject.Stretch(Space.Header);
                list.DisplayAllDrops(DropItem.CreateDropItemList(GameControl.Account.RoleDataContainer.Roles), null);
            }
        );
        game.See("DropItemUI");
        seen.AddRange(game.Find<DropItemListUI>().SceneObject.Subtree().Select(each => new WeakReference(each)));
        game.Click("Back");
    }
}
