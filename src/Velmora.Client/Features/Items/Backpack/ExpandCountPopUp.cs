/*
 * Shows a title, a tip and two counts side by side, then runs an optional callback once the pop-up
 * goes away. ShowPanel writes the texts and stores the callback; OnClose only hides the object,
 * and OnDisable does the rest.
 */
namespace Velmora.Client.Features.Items.Backpack;

/// <summary>Shows a count before and after it grew, such as a bag's size or the energy cap.</summary>
public sealed partial class ExpandCountPopUp : SessionScreen
{
    public const string Name = "Item/ExpandCountPopUp";

    private TextLabel Title,
        Tips,
        BeforeCount,
        AfterCount;
    private Action? CallBack;

    public static void ShowPanel(string inTitle, string inTips, int inBefore, int inAfter, Action? inCallBack) =>
        Panels.Open<ExpandCountPopUp>(
            TopLayer.For(),
            Name,
            popUp =>
            {
                popUp.Title.Text = inTitle;
                popUp.Tips.Text = inTips;
                popUp.BeforeCount.Text = $"{inBefore}";
                popUp.AfterCount.Text = $"{inAfter}";
                popUp.CallBack = inCallBack;
            }
        );

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// Running the callback here and not in OnClose covers other ways of hiding the pop-up as well.
    /// </summary>
    protected override void OnDisable()
    {
        var callBack = CallBack;
        // Cleared first, so a later disable cannot run it again.
        CallBack = null;
        // While the scene unloads the callback is dropped, since it could reach objects that are
        // being torn down.
        if (!Scene.IsUnloading)
            callBack?.Invoke();
    }

    [Template(Name)]
    static Node Build(ExpandCountPopUp ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title))
            .Add(
                Paragraph().Center().As(out ui.Tips),
                Row(
                        Label(Style.Display.Muted).As(out ui.BeforeCount),
                        Icon(EIcon.Next, 56).Tint(Theme.Gold),
                        Label(Style.Display.Gold).As(out ui.AfterCount)
                    )
                    .Gap(Space.L)
                    .Center(),
                Actions(PrimaryButton("UI_MsgBox_Confirm").Named("OK").OnClick(ui.OnClose))
            );
}
