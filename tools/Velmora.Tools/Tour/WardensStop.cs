/*
 * Walks the hero screens in one fixed sequence, from the lobby through collection, card and filter
 * to the sale. Each step acts on what the previous one left open, so order matters.
 */
namespace Velmora.Tools.Tour;

/// <summary>The Warden collection with its filter, and the sale.</summary>
public sealed class WardensStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich, it => it.BuildUp(it.Account.RoleDataContainer.Leader!));
        Click("Heroes");
        Look("Collection");
        Click("SwitchInfo");
        Look("Gear");
        Click("SwitchInfo");
        Click("Voice");
        Look("Voice");
        Click("Close");
        Click("CenterScrollRect/'Forge'");
        // Handlers are called directly here, not through Click; the OnPointUp call pairs with this
        // one after the Look.
        Find<RoleAntiStatusButton>().OnOpenAntiPanel();
        Look("Immunities");
        Find<RoleAntiStatusButton>().OnPointUp();
        var icon = Find<RoleIconUI>("NowRoleInfoUI/RoleIconUI");
        icon.ShowTip();
        See("RoleCardPanel");
        Look("Card");
        Click("Close");
        // Reuses the role of the icon found earlier, so its RoleData must be set.
        RoleUpdateTipPanel.ShowLvStar(icon.RoleData!, null);
        See("RoleUpdateTipPanel");
        Look("RaiseToTop");
        Click("Cancel");
        Click("Filter");
        Look("Filter");
        Click("Star1");
        Click("RoleFilterTipPanel/Close");
        // Depends on Star1 having been picked before the filter panel closed.
        Look("NoMatch");
        Click("Sell");
        Look("SaleEmpty");
        Click("AutoSelect");
        Look("Sale");
    }
}
