/*
 * Stores a drawn item by its ID and time, and resolves name and rank from the static tables at
 * each access. The role table is asked first and the artifact table second.
 */
namespace Velmora.Game.Summon;

/// <summary>One role or artifact in the history of a banner.</summary>
public sealed class SummonLog
{
    public const int LimitCount = 200;

    public static readonly IReadOnlyList<string> LogDataTypeList =
    [
        nameof(ELogDataType.Role),
        nameof(ELogDataType.Artifact),
        nameof(ELogDataType.RoleLib),
        nameof(ELogDataType.ArtiLib),
    ];

    [MongoID]
    public string _id = "";
    public string StaticID = "";
    public DateTime Time;

    public RoleStaticData? RoleStaticData => RoleStaticData.GetStaticData(StaticID);
    public ArtifactStaticData? ArtifactStaticData => ArtifactStaticData.GetStaticData(StaticID);
    public bool IsRole => RoleStaticData is not null;
    public string Name => RoleStaticData?.CharacterName ?? ArtifactStaticData?.Name ?? "";

    /// <summary>
    /// Five stars or more give Monlight for a light or dark role and Gold for any other role or
    /// artifact. An ID found in neither table has no star and ends up as Normal.
    /// </summary>
    public ESummonRank Rank =>
        (RoleStaticData?.InitStar ?? ArtifactStaticData?.Star) switch
        {
            >= 5 => RoleStaticData is { IsLightDarkElement: true } ? ESummonRank.Monlight : ESummonRank.Gold,
            4 => ESummonRank.Rare,
            _ => ESummonRank.Normal,
        };
}
