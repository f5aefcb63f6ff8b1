/*
 * Carries the integers that the two GM support routes send.
 */
namespace Velmora.Game.Friends.Support;

public sealed class GMSupportChange
{
    public int Point;
    public int NextRewardTime;
}
