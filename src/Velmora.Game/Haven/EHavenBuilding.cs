namespace Velmora.Game.Haven;

/// <summary>The Haven's fifteen buildings, three to a facility.</summary>
public enum EHavenBuilding
{
    EnergyStorage,
    Reactor,
    Fusion,
    ProbabilityBlessing,
    IncubatorExtension,
    TimeBlessing,
    Administation,
    Transitstations,
    Barracks,
    ExtendWorkshop,
    ArtisanFurnace,
    BlacksmithDormitory,
    TechnologyAcademy,
    Laboratory,
    IngredientStorage,
}
