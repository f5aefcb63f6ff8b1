/*
 * Times the Warden screen in a headless game at two roster sizes, so that a figure which grows
 * with the collection shows up beside a small one. Each Measure call builds its own game, fills
 * the account before the lobby starts, times opening, then opens the screen once more and times
 * each sort order on it. Only the figures for 1,000 carry limits; those for 20 are there to
 * compare with.
 */
namespace Velmora.Tools.Bench;

/// <summary>How long the Warden screen takes to open and to sort a collection of 1,000, beside one of 20.</summary>
public sealed class WardensBenchmark : IBenchmark
{
    private const double FrameSeconds = 1 / 60.0;

    public string Name => "wardens";

    public IEnumerable<Figure> Run()
    {
        var (small, large) = (Measure(20), Measure(1000));
        return
        [
            new("open_ms", large.Open, AtMost: 100),
            new("open_20_ms", small.Open),
            new("sort_ms", large.Sort, AtMost: 16),
            new("sort_20_ms", small.Sort),
        ];
    }

    /// <summary>The sort's figure is that of the slowest order.</summary>
    private static (double Open, double Sort) Measure(int wardenCount)
    {
        using var game = new HeadlessGame();
        game.StartInLobby(EAccountState.MidGame, ledger => FillRoster(ledger, wardenCount));
        // A round opens the screen and leaves it again, so each one starts from the lobby, and the
        // figure holds the cost of going back too.
        var open = Timing.MedianMs(
            () =>
            {
                Open(game);
                LobbyToolBarUIControl.Instance!.OnBack();
            },
            rounds: 15
        );
        var list = Open(game).RoleListUIControl;
        ESortType[] orders = [.. RoleFilterInfo.BaseSorters, ESortType.FightValue, ESortType.Time];
        return (open, Timing.MediansMs(15, [.. orders.Select(order => Sorting(list, order))]).Max());
    }

    /// <summary>Runs frames until the screen is filled and its figure stands.</summary>
    private static RolePanel Open(HeadlessGame game)
    {
        RolePanel? opened = null;
        RolePanel.ShowPanel(LobbyStageControl.LobbyUIRoot, panel => opened = panel);
        // Until the callback has run, opened is null and the condition is false, so this waits for
        // both the panel and its figure.
        game.WaitUntil(() => opened?.NowRoleInfoUI.BattleRoleSpineControl is not null);
        return opened!;
    }

    private static Action Sorting(RoleListUIControl list, ESortType order) =>
        () =>
        {
            // The frame after the refresh is timed as part of the sort.
            list.RoleFilterInfo.SortType = order;
            list.RefreshUI();
            MainLoop.Step(FrameSeconds);
        };

    private static void FillRoster(Ledger ledger, int wardenCount)
    {
        var kinds = RoleStaticData.Rows.Where(row => row.IsHero).ToList();
        // The loop has no step of its own: it ends because each grant adds to Roles. A grant that
        // added nothing would keep it running for ever.
        for (var roles = ledger.Account.RoleDataContainer.Roles; roles.Count < wardenCount; )
        {
            var role = ledger.Grant(kinds[roles.Count % kinds.Count].ID)[0].RoleData!;
            // The count is taken after the grant, and levels stay within 1 to MaxLV. With a MaxLV
            // of 60, the 20th role gets 1 + 140 % 60 = 21.
            role.LV = 1 + roles.Count * 7 % role.MaxLV;
        }
    }
}
