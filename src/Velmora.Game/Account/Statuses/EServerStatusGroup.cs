namespace Velmora.Game.Account.Statuses;

/// <summary>Where an account status comes from.</summary>
public enum EServerStatusGroup
{
    Account,
    VIP,
    Guild,
    Activity,
}
