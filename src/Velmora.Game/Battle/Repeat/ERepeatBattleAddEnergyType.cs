namespace Velmora.Game.Battle.Repeat;

/// <summary>What a series of battles may spend when energy runs short.</summary>
public enum ERepeatBattleAddEnergyType
{
    None,
    Diamond,
    EnergyBattery,
    Both,
}
