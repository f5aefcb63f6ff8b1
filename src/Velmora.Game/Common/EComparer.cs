namespace Velmora.Game.Common;

/// <summary>How a value is compared with a bound. Lt and Gt include the bound; Ltn and Gtn are the strict ones.</summary>
public enum EComparer
{
    Eq,
    Ne,
    Lt,
    Gt,
    Ltn,
    Gtn,
    Between,
}
