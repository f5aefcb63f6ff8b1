namespace Velmora.Game.Account.Results;

/// <summary>What can multiply a reward.</summary>
public enum EMultiplierType
{
    VIP,
    Guild,
    Activity,
}
