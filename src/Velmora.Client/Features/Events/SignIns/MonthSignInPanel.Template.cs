/*
 * Builds the calendar dialog around one hidden day widget, which InitUI uses as the template for
 * the whole grid.
 */
namespace Velmora.Client.Features.Events.SignIns;

public sealed partial class MonthSignInPanel
{
    /// <summary>
    /// Sets the dialog width: eight cells with a gap counted for each, plus XL on both sides. Eight
    /// cells need seven gaps, so one is spare.
    /// </summary>
    private const int Columns = 8;

    [Template(Name)]
    private static Node Build(MonthSignInPanel ui) =>
        Dialog("UI_MonthSignIn_Title", width: Columns * (MonthSignInItemUI.Width + Space.S) + 2 * Space.XL)
            .Add(
                Label(Style.Body.Muted).As(out ui.SignInHint),
                Grid(
                        MonthSignInItemUI.Width,
                        MonthSignInItemUI.Height,
                        Use<MonthSignInItemUI>().As(out ui.MonthSignInItemUITemplate).Hidden()
                    )
                    .Gap(Space.S),
                Actions(PrimaryButton("UI_SignIn_Close").Named("Confirm").OnClick(ui.OnConfirm))
            );
}
