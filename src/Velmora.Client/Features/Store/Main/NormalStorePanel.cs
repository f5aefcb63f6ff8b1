/*
 * Shows one store's goods, with a trader model beside the list and a header row for the time left,
 * the first-purchase label and the way to RealGoldPanel. SetNowStore is the way in: it passes the
 * store to the goods list and the time tip, then switches the optional pieces to suit that store.
 * The panel keeps no store of its own, so StoreStaticData is only as current as the last store
 * given to CommodityUIList.
 */
namespace Velmora.Client.Features.Store.Main;

/// <summary>The page of a store that lists its goods: the main, diamond, activity and side-story stores.</summary>
public sealed class NormalStorePanel : Component
{
    public CommodityUIList CommodityUIList;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    private StoreTimeTip StoreTimeTip;
    private SceneObject FirstDoubleText;
    private SceneObject RealGoldButton;

    public StoreStaticData? StoreStaticData => CommodityUIList.NowStoreStaticData;

    /// <summary>Scrolls the goods to one of them.</summary>
    public void Reveal(CommodityRecord inRecord) => CommodityUIList.SetSelectCommodityItemUI(inRecord);

    public void SetNowStore(StoreStaticData inStore)
    {
        CommodityUIList.SetNowStore(inStore);
        // The panel can be handed one store after another, so the stand is switched both on and
        // off here rather than only on.
        RoleModelRenderToPictureUI.SceneObject.SetActive(inStore.TraderTemplate != "");
        if (inStore.TraderTemplate != "")
            RoleModelRenderToPictureUI.SetData(nameof(NormalStorePanel), inStore.TraderTemplate);
        StoreTimeTip.SetData(inStore);
        FirstDoubleText.SetActive(inStore.Type is EStoreType.Diamond);
        // Needs both the diamond store and a Kestrin login; a diamond store under any other login
        // shows the first-purchase label without this button.
        RealGoldButton.SetActive(
            inStore.Type is EStoreType.Diamond && GameSettingControl.Instance.LoginMode == ELoginType.Kestrin
        );
    }

    public void OnOpenRealGoldPanel() => RealGoldPanel.ShowPanel();

    [Template("Store/NormalStorePanel")]
    static Node Build(NormalStorePanel ui) =>
        Column(
                Row(
                        Use<StoreTimeTip>().As(out ui.StoreTimeTip),
                        Spacer(),
                        Label("UI_Shop_FirstDouble", Style.Caption.Gold).As(out ui.FirstDoubleText),
                        SecondaryButton("UI_Shop_RealGold").OnClick(ui.OnOpenRealGoldPanel).As(out ui.RealGoldButton)
                    )
                    .Height(Space.Control),
                Split(
                        Use<CommodityUIList>().As(out ui.CommodityUIList).Grow(),
                        RoleModelRenderToPictureUI.Stand(0.7f).Width(360).As(out ui.RoleModelRenderToPictureUI)
                    )
                    .Grow()
            )
            .Gap(Space.M)
            .Fill();
}
