/*
 * Splits the player's Starglass into bought and earned, and lists the bought batches with the time
 * each has left. ShowPanel opens the screen and runs Init, which reads the account once, writes
 * the three totals and gives each batch a RealGoldItem row. Rows are cloned from a hidden template
 * and kept for reuse. After that each row counts down by itself, while the totals stay as they
 * were until Init runs again.
 */
namespace Velmora.Client.Features.Store.PaidGold;

/// <summary>How much of the player's Starglass was bought and how much earned, with each bought batch and when it ends.</summary>
public sealed class RealGoldPanel : SessionScreen
{
    public const string Name = "Store/RealGoldPanel";

    private TextLabel RealGoldCount;
    private TextLabel FreeGoldCount;
    private TextLabel TotalGoldCount;
    private RealGoldItem RealGoldItemTemplate;
    private List<RealGoldItem> ItemList = [];
    private List<RealGoldData> RealGoldDataList = [];

    public static void ShowPanel() =>
        Panels.Open<RealGoldPanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.Init());

    public void Init()
    {
        var account = Session.Account;
        // A missing list counts as no batches, so the paid figure is 0 and no row is shown.
        RealGoldDataList = account.RealGoldContainer.List ?? [];
        // Counts are widened to long before adding, so the sum may pass the int range.
        long paid = RealGoldDataList.Sum(batch => (long)batch.Count);
        long total = account.ItemContainer.GetItemCount(ItemStaticData.GoldItemID);
        RealGoldCount.Text = $"{paid}";
        // The earned part is not stored anywhere here; it is what remains of the item count after
        // the batches. With batches of 300 and 200 and 1200 held, the panel shows 500 paid, 700
        // free and 1200 in total.
        FreeGoldCount.Text = $"{total - paid}";
        TotalGoldCount.Text = $"{total}";

        var template = RealGoldItemTemplate.SceneObject;
        // The template only serves to be cloned and must stay hidden, or an unfilled row would
        // show in the list.
        template.SetActive(false);
        // Rows are added but not removed: after 5 batches, a later Init with 2 keeps 5 rows and
        // hides the last 3. Clones start inactive and are shown once their batch is known.
        while (ItemList.Count < RealGoldDataList.Count)
            ItemList.Add(template.Clone(template.Parent, isActive: false).Get<RealGoldItem>()!);
        foreach (var (index, row) in ItemList.Index())
        {
            var isShown = index < RealGoldDataList.Count;
            row.SceneObject.SetActive(isShown);
            if (isShown)
                row.SetData(RealGoldDataList[index]);
        }
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(RealGoldPanel ui) =>
        Dialog("UI_Shop_RealGold", ui.OnClose)
            .Add(
                Stat("UI_RealGold_Paid", Label(Style.Heading.Gold).As(out ui.RealGoldCount)),
                Stat("UI_RealGold_Free", Label(Style.Heading).As(out ui.FreeGoldCount)),
                Stat("UI_RealGold_Total", Label(Style.Heading).As(out ui.TotalGoldCount)),
                Divider(),
                Label("UI_RealGold_Batches", Style.Strong),
                ScrollList(Use<RealGoldItem>().As(out ui.RealGoldItemTemplate).Hidden())
                    .AtMost(height: 420)
                    .AtLeast(height: 200)
            );
}

/// <summary>One bought batch: what is left of it and how long until it ends.</summary>
public sealed class RealGoldItem : Component
{
    private TextLabel Count;
    private TextLabel TimeUI;
    private DateTime EndTime;

    /// <summary>
    /// Seconds gathered since the time text was last written.
    /// </summary>
    private float sinceRedraw;

    public void SetData(RealGoldData inBatch)
    {
        Count.Text = $"{inBatch.Count}";
        EndTime = inBatch.EndTime;
        // Drawn at once, so a reused row does not show the former batch's time until the next
        // redraw.
        ShowTimeLeft();
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the countdown running at its true pace when game time is slowed or
        // paused. Frames add up until a full second has passed, so the text is not rebuilt on each
        // update.
        sinceRedraw += Time.UnscaledDelta;
        if (sinceRedraw < 1)
            return;
        sinceRedraw = 0;
        ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        // Worked out from the end time afresh, so the redraw timer's small errors do not add up. A
        // batch already past its end reads as zero time left, not as a negative span.
        var left = EndTime - TimeHelper.NowTime;
        TimeUI.Text = LocalizationText.GetFormat(
            "UI_MsgBox_TimeLeft2",
            TimeHelper.GetLeftDayHourMinTimeStinrg(left > TimeSpan.Zero ? left : TimeSpan.Zero)
        );
    }

    [Template("Store/RealGoldItem")]
    static Node Build(RealGoldItem ui) =>
        Well()
            .Pad(Space.M, Space.S)
            .Gap(Space.M)
            .Row(
                Icon(EIcon.Gem, 40).Tint(Theme.Gold),
                Label(Style.Strong).As(out ui.Count).Grow(),
                Label(Style.Caption).As(out ui.TimeUI)
            );
}
