namespace Velmora.Game.Friends.Support;

/// <summary>The job of a support slot; the first six match the roles' jobs by number.</summary>
public enum SupportJobType
{
    Defender,
    Warrior,
    Medic,
    Vanguard,
    Caster,
    Sniper,
    Captain,
    Other,
    None,
}
