namespace Velmora.Client.Features.Items.Backpack;

/// <summary>The button beside a bag's count that enlarges the bag, or says that it is as large as it gets.</summary>
public sealed class BackpackCountUI : Component
{
    private EBagCountType BagCountType;

    public void OnExpand()
    {
        if (this.Session.Account.AccountSaveData.CanExpand(BagCountType, 1))
            ExpandBagPackCountPopUp.ShowPanel(BagCountType);
        else
            ButtomPopupMessage.ShowMessage(BagTexts.Limit(BagCountType));
    }

    /// <summary>A plus beside a bag's count.</summary>
    public static Node Button(EBagCountType inType) =>
        Part<BackpackCountUI>(ui => IconButton(EIcon.Plus).OnClick(ui.OnExpand))
            .Set<BackpackCountUI>(ui => ui.BagCountType = inType)
            .Named("Expand");
}
