/*
 * Carries a text of items and a count to the GMDropItems route.
 */
namespace Velmora.Game.Items.Requests;

public sealed class GMDropRequest
{
    public string GMDropItems = "";
    public int Count;
}
