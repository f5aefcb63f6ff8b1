/*
 * Places one separator fewer than there are cells, reusing the clones in RailingList and adding to
 * them only when they run short.
 */
namespace Velmora.Client.UI.Widgets;

/// <summary>Divides a bar into equal cells with copies of a separator, which is anchored to the bar's left end.</summary>
public sealed class RailingBarControl : Component
{
    public SceneObject RailingTemplate;
    public List<SceneObject> RailingList { get; private set; } = [];
    private int CellCount;

    public void SetRailing(int inCellCount)
    {
        CellCount = inCellCount;
        RailingTemplate.SetActive(false);
        // Hides all clones first, so those left over from a larger count stay hidden.
        RailingList.ForEach(railing => railing.SetActive(false));

        var bar = RailingTemplate.Parent!;
        for (var i = 0; i < inCellCount - 1; i++)
        {
            if (i == RailingList.Count)
                RailingList.Add(RailingTemplate.Clone(bar));
            var railing = RailingList[i];
            railing.SetActive(true);
            // With 4 cells on a bar 200 wide, the separators stand at 50, 100 and 150.
            railing.AnchoredPosition = railing.AnchoredPosition with { X = (i + 1f) / inCellCount * bar.Size.X };
        }
    }

    protected override void OnEnable() => StartRoutine(CoFollowLayout());

    private IEnumerator CoFollowLayout()
    {
        // Waits a frame, since the places depend on the bar's width, which the layout may still
        // change.
        yield return null;
        SetRailing(CellCount);
    }
}
