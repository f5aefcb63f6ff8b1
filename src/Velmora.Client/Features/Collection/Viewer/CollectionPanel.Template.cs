/*
 * Lays out the collection viewer and binds its nodes to the panel's fields and handlers. The
 * layers are a backdrop, a touch area for the whole stage, the anchor that loaded figures hang
 * from, and then the controls. The arrow row and the action row also go into NeedHideUIObjectList,
 * which is what HideUI walks, so a new control that should vanish while admiring must join that
 * list. The awaken tip starts hidden, and SetButton decides whether it shows.
 */
namespace Velmora.Client.Features.Collection.Viewer;

public sealed partial class CollectionPanel
{
    [Template(Name)]
    static Node Build(CollectionPanel ui) =>
        Box()
            .Fill()
            .Over(
                Backdrop(),
                TouchArea().Named("Stage").OnClick(ui.OnClick),
                Box().Fill().As(out ui.ModelAnchor),
                Row(
                        IconButton(EIcon.Back).Named("PreMotion").OnClick(ui.OnPre).As(out ui.LeftArrow),
                        Spacer(),
                        IconButton(EIcon.Next).Named("NextMotion").OnClick(ui.OnNext).As(out ui.RightArrow)
                    )
                    .As(out ui.ArrowsRootObject)
                    .Into(ui.NeedHideUIObjectList)
                    .Fill(new(Space.XL, 480, Space.XL, 480)),
                Pill(Label("UI_Collection_AwakenTip", Style.Caption))
                    .As(out ui.Tips)
                    .Hidden()
                    .At(EAnchor.Top, 0, Space.Header + Space.M),
                Actions(
                        SecondaryButton("UI_Collection_Drama").OnClick(ui.PlayDialog).As(out ui.WatchDramaButton),
                        SecondaryButton("UI_Collection_Admire")
                            .Named("Admire")
                            .OnClick(ui.OnAdmire)
                            .As(out ui.AdmireButton),
                        PrimaryButton("UI_Collection_SetLobby")
                            .OnClick(ui.OnSetLobbyDecorateSetting)
                            .As(out ui.SetLobbyButton)
                    )
                    .Into(ui.NeedHideUIObjectList)
                    .At(EAnchor.Bottom, 0, Space.XL)
            );
}
