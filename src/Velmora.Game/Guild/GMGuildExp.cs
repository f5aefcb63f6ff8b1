/*
 * Holds one integer amount of Exp and has no logic.
 */
namespace Velmora.Game.Guild;

public sealed class GMGuildExp
{
    public int Exp;
}
