namespace Velmora.Game.Adventure.Progress;

/// <summary>Why a scene cannot be entered.</summary>
public enum EEnterSceneError
{
    NoError,
    NoEnergy,
    NeedPassPreScene,
    NotInTime,
    NoItem,
    EquipmentFull,
    ArtifactFull,
    RoleFull,
    OverEnterTimes,
    NoEnergyWithBackgroundBattle,
}
