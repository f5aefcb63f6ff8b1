/*
 * Carries a bag type and a count to the GMSetBackPack route.
 */
namespace Velmora.Game.Items.Requests;

public sealed class GMBagSizeRequest
{
    public EBagCountType EBagCountType;
    public int SetBackPackCount;
}
