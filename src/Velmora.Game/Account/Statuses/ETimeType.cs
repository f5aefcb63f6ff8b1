namespace Velmora.Game.Account.Statuses;

/// <summary>The unit of a status's lifetime or trigger period.</summary>
public enum ETimeType
{
    None,
    Minute,
    Hour,
    Day,
    Week,
}
