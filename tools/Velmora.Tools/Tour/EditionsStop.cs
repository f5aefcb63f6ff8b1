/*
 * Shows panels that a normal run reaches only in particular editions by calling their Show methods
 * directly. The login panels come first, around the touch on the title, and the payment and menu
 * panels follow on the same running client.
 */
namespace Velmora.Tools.Tour;

/// <summary>The publishers' screens: the Wendrix account and payment wait, the stand-in payment page and Kestrin's menu.</summary>
public sealed class EditionsStop : TourStop
{
    protected override void Visit()
    {
        Start();
        See("TouchText");
        WendrixPanel.Show((_, _) => { });
        Look("WendrixLogin");
        Click("WendrixPanel/EmailLogin");
        Type("EmailInput", "rook@lantern.test");
        Look("WendrixEmail");

        // The login panel is hidden by switching off its object, as no login is completed here
        // that would end it.
        Find<WendrixPanel>().SceneObject.SetActive(false);
        TouchTitle();
        WendrixPanel.ShowBind("", (_, _) => { });
        Look("WendrixBind");
        Click("WendrixPanel/Close");

        // The route is held for the whole block, so the waiting panel is looked at and hidden
        // before the hold ends.
        using (Hold(WendrixRoutes.StartPay))
        {
            WendrixBuyLoadingPanel.Show(new() { Record = new() { StaticID = "Diamond1" } }, _ => { });
            Look("WendrixWaiting");
            Find<WendrixBuyLoadingPanel>().SceneObject.SetActive(false);
        }

        StandInPaymentPanel.Show(LocalizationText.GetText("T_Commodity_Name_Diamond1"), _ => { });
        Look("StandInPayment");
        Click("StandInPaymentPanel/Cancel");

        GameResourceLoader.Instance.InstanceSceneObjectAsync<NavigationDrawer>(
            NavigationDrawer.Name,
            drawer => drawer?.Init()
        );
        Look("KestrinMenuTucked");
        Click("NavigationDrawer/Menu");
        Click("NavigationDrawer/Menu");
        Pass(1);
        Look("KestrinMenu");
    }
}
