/*
 * Times the backpack screen in a headless game whose account Fill has stocked through the ledger.
 * Run first opens and destroys the panel once without keeping the time, then takes the median of
 * fresh openings, and last keeps one panel open to time its redraws. Open and Redraw both step the
 * main loop themselves, so the work done in those frames is part of what is measured.
 */
namespace Velmora.Tools.Bench;

/// <summary>How long the backpack takes to open on 3,000 pieces and 500 artifacts, and to redraw for a filter or an order.</summary>
public sealed class BagBenchmark : IBenchmark
{
    /// <summary>
    /// The 60.0 matters: 1 / 60 in integers would be 0.
    /// </summary>
    private const double FrameSeconds = 1 / 60.0;
    private const int PieceCount = 3000,
        ArtifactCount = 500,
        Rounds = 15;

    public string Name => "bag";

    public IEnumerable<Figure> Run()
    {
        using var game = new HeadlessGame();
        game.StartInLobby(EAccountState.MidGame, Fill);
        Open(game).SceneObject.Destroy();
        MainLoop.Step(FrameSeconds);
        // Order runs all the openings one after another and sorts their times; with 15 rounds,
        // index 7 is the median.
        var open = Enumerable.Range(0, Rounds).Select(_ => OpenAfresh(game)).Order().ElementAt(Rounds / 2);

        var panel = Open(game);
        var pieces = panel.Content.GetInChildren<EquipBackpackPanel>()!;
        // The artifact panel is fetched while its page is the current one, and the equipment page
        // is set again before the redraws.
        panel.SetNowPage(EBackPackPage.Artifact);
        var artifacts = panel.Content.GetInChildren<ArtifactBackpackPanel>()!;
        panel.SetNowPage(EBackPackPage.Equip);
        // One action per equipment part and per sort order of each page. The slowest median
        // becomes filter_ms, so a single slow filter is enough to miss the bound.
        Action[] redraws =
        [
            .. Enum.GetValues<EEquipmentPart>()
                .Select(part => Redraw(() => pieces.EquipFilterInfo.Part = part, pieces.OnFilterEvent)),
            .. EquipFilterInfo.BaseSorters.Select(order =>
                Redraw(() => pieces.EquipFilterInfo.SortType = order, pieces.OnFilterEvent)
            ),
            .. ArtifactFilterInfo.BaseSorters.Select(order =>
                Redraw(() => artifacts.ArtifactFilterInfo.SortType = order, artifacts.DisplayAllDatas)
            ),
        ];
        return
        [
            new("open_ms", open, AtMost: 100),
            new("filter_ms", Timing.MediansMs(Rounds, redraws).Max(), AtMost: 16),
        ];
    }

    /// <summary>Builds the backpack from its template each time; taking it down again is not timed.</summary>
    private static double OpenAfresh(HeadlessGame game)
    {
        BackpackPanel? opened = null;
        var ms = Timing.OnceMs(() => opened = Open(game));
        opened!.SceneObject.Destroy();
        MainLoop.Step(FrameSeconds);
        return ms;
    }

    /// <summary>Runs frames until the equipment page shows the whole bag.</summary>
    private static BackpackPanel Open(HeadlessGame game)
    {
        // Stays null until ShowPanel hands the panel over, which the wait allows for. The count
        // may exceed PieceCount, and at least one row object must exist as well, so that a list
        // with data but nothing shown does not end the wait.
        BackpackPanel? opened = null;
        BackpackPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, panel => opened = panel);
        game.WaitUntil(() =>
            opened?.Content.GetInChildren<EquipBackpackPanel>() is { EquipDataList.Count: >= PieceCount } page
            && page.EquipScrollRect.ObjectList.Count > 0
        );
        MainLoop.Step(FrameSeconds);
        return opened!;
    }

    /// <summary>
    /// The frame belongs to the timed action, so work that the redraw leaves to the next step is
    /// counted too.
    /// </summary>
    private static Action Redraw(Action change, Action redraw) =>
        () =>
        {
            change();
            redraw();
            MainLoop.Step(FrameSeconds);
        };

    private static void Fill(Ledger ledger)
    {
        var (rows, kinds) = (EquipmentStaticData.Rows.ToList(), ArtifactStaticData.Rows.ToList());
        // Cycles through the equipment rows, so pieces repeat once the rows run out, and through
        // levels 0 to 15: piece 17 gets level 1.
        for (var at = 0; at < PieceCount; at++)
            ledger.Grant(rows[at % rows.Count].ID)[0].Equipment!.LV = at % 16;
        for (var at = 0; at < ArtifactCount; at++)
            ledger.Grant(kinds[at % kinds.Count].ID);
    }
}
