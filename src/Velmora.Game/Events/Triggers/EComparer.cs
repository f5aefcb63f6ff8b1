namespace Velmora.Game.Events.Triggers;

/// <summary>How a value is compared: <c>Lt</c> and <c>Gt</c> include the bound, <c>Ltn</c> and <c>Gtn</c> do not.</summary>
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
