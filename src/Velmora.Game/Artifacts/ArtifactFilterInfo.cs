/*
 * Turns a set of artifacts into a filtered and ordered list. FilterList drops what Keeps rejects,
 * chains one ThenBy for each sort key and reverses the outcome unless IsAscension is set. The
 * fields are plain mutable state read during the call, so a change to them takes effect with the
 * next FilterList.
 */
namespace Velmora.Game.Artifacts;

/// <summary>The filter and order of an artifact list.</summary>
public sealed class ArtifactFilterInfo
{
    public static readonly IReadOnlyList<ESortType> BaseSorters =
    [
        ESortType.Star,
        ESortType.Name,
        ESortType.ArtifactLV,
        ESortType.Time,
        ESortType.Job,
    ];

    public HashSet<RoleJob> Jobs = [];
    public bool IsHideLock;
    public ESortType SortType = ESortType.Star;
    public bool IsAscension;

    /// <summary>Hides the artifacts that are linked to a character who is not limited.</summary>
    public bool IsLimited;

    /// <summary>Hides the artifacts that are linked to a limited character.</summary>
    public bool IsUnLimited;

    public bool IsFilterSelected => Jobs.Count > 0 || IsHideLock;
    public string NowSortText => EquipFilterInfo.GetSortDisplayText(SortType);

    public static List<ESortType> GetExtraSorters(ESortType inSortType) =>
        [.. BaseSorters.Where(sorter => sorter != inSortType)];

    public List<ArtifactData> FilterList(IEnumerable<ArtifactData> inArtifacts)
    {
        // The chosen key leads, Job breaks its ties and the other base sorters follow. Star gives
        // Star, Job, Name, ArtifactLV, Time, Job; the second Job changes nothing, since artifacts
        // still tied by then have equal jobs.
        ESortType[] keys = [SortType, ESortType.Job, .. GetExtraSorters(SortType)];
        // The reversal covers the tie-breakers too, so with the default IsAscension the keys all
        // run descending.
        return [.. keys.Aggregate(inArtifacts.Where(Keeps).Unsorted(), SortByType).ReversedIf(!IsAscension)];
    }

    private static IOrderedEnumerable<ArtifactData> SortByType(
        IOrderedEnumerable<ArtifactData> ordered,
        ESortType sortType
    ) =>
        sortType switch
        {
            ESortType.Time => ordered.ThenBy(artifact => artifact._id, StringComparer.Ordinal),
            ESortType.Star => ordered.ThenBy(artifact => artifact.StaticData?.Star),
            ESortType.Name => ordered.ThenBy(artifact => artifact.StaticData?.Name, StringComparer.CurrentCulture),
            ESortType.ArtifactLV => ordered.ThenBy(artifact => artifact.LV),
            _ => ordered.ThenBy(artifact => artifact.StaticData?.Job),
        };

    /// <summary>
    /// An artifact without static data is dropped, and an empty Jobs admits every job.
    /// </summary>
    private bool Keeps(ArtifactData artifact) =>
        artifact.StaticData is { } row
        && (Jobs.Count == 0 || Jobs.Contains(row.Job))
        && !(IsHideLock && artifact.IsLock)
        && !IsHiddenByLinkedRole(row);

    /// <summary>
    /// An artifact without a linked role stays; with both flags set, all linked ones go.
    /// </summary>
    private bool IsHiddenByLinkedRole(ArtifactStaticData row) =>
        RoleStaticData.GetStaticDataByConnectArtifactID(row.ID) is { } role
        && (role.IsLimitedRole ? IsUnLimited : IsLimited);
}
