namespace Velmora.Game.Equipment.Filters;

/// <summary>A sort key of the role, equipment and artifact lists.</summary>
public enum ESortType
{
    EnhanceLV,
    Time,
    ClassLV,
    FightValue,
    EquipLV,
    Set,
    Star,
    Job,
    Name,
    Element,
    RoleLV,
    ArtifactLV,
    EquipSubPScore,
    IntimacyLV,
}
