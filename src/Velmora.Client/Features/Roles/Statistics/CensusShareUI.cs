/*
 * Holds what the census rows have in common: a picture, a name, a bar and a percentage. A subclass
 * passes its own columns to ShowRank, which calls the subclass's SetData, and that ends in
 * ShowShare.
 */
namespace Velmora.Client.Features.Roles.Statistics;

/// <summary>Something that a share of the counted roles wear.</summary>
public abstract class CensusShareUI : Component
{
    private TextLabel NameText,
        PercentageText;
    private Image ShareBar;

    public abstract void SetData(string inID, float inShare);

    /// <summary>Hides itself when the census has no entry of that rank.</summary>
    protected void ShowRank(List<string> ids, List<int> counts, int total, int rank)
    {
        // Ranks count from zero, so with two entries rank 2 is hidden. The counts must run
        // parallel to the ids, since both are read at the same index.
        SceneObject.SetActive(rank < ids.Count);
        if (SceneObject.IsActive)
            SetData(ids[rank], (float)counts[rank] / total);
    }

    protected void ShowShare(string? name, float share)
    {
        NameText.Text = name ?? "";
        // At least two digits are written: 0.05 gives 05% and 0.256 gives 26%.
        PercentageText.Text = share.ToString("00%", StaticDataHelper.Culture);
        ShareBar.SetImageFillAmount(share);
    }

    protected Node Line(Node picture) =>
        Well(height: 104)
            .Pad(Space.M, 0)
            .Gap(Space.M)
            .Row(
                Row(picture).Width(150).Center(),
                Column(Label(Style.Strong).As(out NameText), Bar(Tone.Accent).As(out ShareBar)).Grow(),
                Label(Style.Heading.Gold).Width(84).Align(EAlign.End).As(out PercentageText)
            );
}
