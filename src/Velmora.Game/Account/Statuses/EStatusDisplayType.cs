namespace Velmora.Game.Account.Statuses;

/// <summary>The bonus under which an account status is listed.</summary>
public enum EStatusDisplayType
{
    None,
    Gold,
    Exp,
    Element,
    Hunt,
    PVP,
    Contribution,
}
