namespace Velmora.Game.Battle.Repeat;

/// <summary>The player's settings for a series of battles.</summary>
public sealed class RepeatBattleSetting
{
    public bool Enable;
    public int Count = 1;
    public ERepeatBattleAddEnergyType AddEnergyType;
}
