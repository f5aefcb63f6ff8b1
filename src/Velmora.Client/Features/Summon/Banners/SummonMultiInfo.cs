namespace Velmora.Client.Features.Summon.Banners;

/// <summary>What one card of a multi banner shows: a Warden, the artifact beside it (an empty row for none) and the offer.</summary>
public sealed record SummonMultiInfo(
    CommodityRecord CommodityRecord,
    RoleStaticData RoleStaticData,
    ArtifactStaticData ArtifactStaticData
);
