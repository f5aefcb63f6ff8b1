/*
 * Goes through a rich account's collection, applies a star filter that leaves no match, then opens
 * the sale with nothing chosen before AutoSelect fills it.
 */
namespace Velmora.Tools.Tour;

/// <summary>The hero collection with its filter, and the sale.</summary>
public sealed class HeroesStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich);
        Click("Heroes");
        Look("Collection");
        Click("SwitchInfo");
        Look("Gear");
        Click("Filter");
        Look("Filter");
        Click("Star1");
        Click("Apply");
        Look("NoMatch");
        Click("Sell");
        Look("SaleEmpty");
        Click("AutoSelect");
        Look("Sale");
    }
}
