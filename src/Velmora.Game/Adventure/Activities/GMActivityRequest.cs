/*
 * Carries the ID of one activity, empty until it is set.
 */
namespace Velmora.Game.Adventure.Activities;

public sealed class GMActivityRequest
{
    public string ActivityID = "";
}
