/*
 * Pairs a StaticID with a Time, which is 0 unless set.
 */
namespace Velmora.Game.Account;

public sealed class GMStatusChange
{
    public string StaticID = "";
    public int Time;
}
