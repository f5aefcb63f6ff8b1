/*
 * Draws a score against a list of thresholds as a filled bar with one marker per level, and works
 * out the reached level while it draws. SetData stores the thresholds and RefreshNowScore the
 * score; both end in RefreshItemUIList, which redraws everything from the two. Markers are cloned
 * from one hidden template and reused by later redraws.
 */
namespace Velmora.Client.Features.Store.Crafting;

/// <summary>The score of the chosen materials on a bar, with a marker at each quality level that lights once reached.</summary>
public sealed class CraftScoreProgressBar : Component
{
    /// <summary>The last marker stands this far left of its place, so that it stays on the bar.</summary>
    public const float LastMarkerInset = 50;

    private ProgressBar ProgressBar;
    private LVScoreIconUI LVScoreIcon;
    private List<LVScoreIconUI> LVScoreIconList = [];

    /// <summary>0, then the thresholds.</summary>
    private List<int> ScoreList = [];
    public int NowLV { get; private set; }
    private int NowScore;
    private int MaxScore;

    public float NowRate => Math.Max(MathHelper.GetIntRate(NowScore, MaxScore), 0);

    public void SetData(List<int> inThresholds)
    {
        // The leading 0 makes a list index equal to a level: thresholds 100 and 250 become 0, 100,
        // 250, so reaching 100 is level 1. It also keeps Max from throwing on an empty list.
        ScoreList = [0, .. inThresholds];
        MaxScore = ScoreList.Max();
        RefreshItemUIList();
    }

    public void RefreshNowScore(int inScore)
    {
        NowScore = inScore;
        RefreshItemUIList();
    }

    public void RefreshItemUIList()
    {
        LVScoreIcon.SceneObject.SetActive(false);
        var parent = LVScoreIcon.SceneObject.Parent!;
        float width = parent.Rect.Width;
        foreach (var (index, threshold) in ScoreList.Index())
        {
            // The pool only grows; markers left over from a longer list are hidden after the loop.
            while (LVScoreIconList.Count <= index)
                LVScoreIconList.Add(LVScoreIcon.SceneObject.Clone(parent, isActive: true).Get<LVScoreIconUI>()!);
            var marker = LVScoreIconList[index];
            marker.SceneObject.SetActive(true);
            if (index == 0)
            {
                // Level 0 has threshold 0, so a >= test would light its marker at a score of 0.
                var isLit = NowScore > 0;
                marker.OverScoreUI.SetActive(isLit);
                if (isLit)
                    NowLV = 0;
            }
            else
            {
                var isLit = NowScore >= threshold;
                marker.OverScoreUI.SetActive(isLit);
                // The last lit marker wins, which relies on ascending thresholds: a score of 120
                // against 0, 100, 250 stops at level 1.
                if (isLit)
                    NowLV = index;
            }
            float x = MathHelper.GetIntRate(threshold, MaxScore) * width;
            if (index == ScoreList.Count - 1)
                x -= LastMarkerInset;
            marker.SceneObject.AnchoredPosition = new(x, marker.SceneObject.AnchoredPosition.Y);
        }
        foreach (var extra in LVScoreIconList.Skip(ScoreList.Count))
            extra.SceneObject.SetActive(false);
        // At a score of 0 no branch above sets NowLV, so the level of an earlier score would stay.
        if (ScoreList.Skip(1).All(threshold => NowScore < threshold))
            NowLV = 0;
        ProgressBar.Value = MathHelper.GetIntRate(NowScore, MaxScore);
    }

    /// <summary>Places the markers again once the bar has its width.</summary>
    protected override void OnStart() => RefreshItemUIList();

    [Template("Store/CraftScoreProgressBar")]
    static Node Build(CraftScoreProgressBar ui) =>
        Box(height: 72)
            .Over(
                Bar(Tone.Gain, 20).As(out ui.ProgressBar).Along(EAnchor.Left).Fill(),
                Use<LVScoreIconUI>().As(out ui.LVScoreIcon).At(EAnchor.Left).Hidden()
            );
}
