/*
 * Builds the account screen as two groups in one dialog, the choice of login and the e-mail form,
 * and stores their nodes in the panel's fields. Fill and the button handlers later switch those
 * fields on and off, so each As must stay with its node.
 */
namespace Velmora.Client.Editions.Wendrix;

public sealed partial class WendrixPanel
{
    /// <summary>
    /// Builds both groups whatever the mode, since Fill picks what is visible afterwards. The
    /// Guarded buttons are the ones whose handlers send a request to the server; the others only
    /// switch or hide parts of the screen.
    /// </summary>
    [Template(Name)]
    private static Node Build(WendrixPanel ui) =>
        Dialog("UI_Wendrix_Title", width: 760)
            .Add(
                Column(
                        PrimaryButton("UI_Wendrix_Guest").Guarded().OnClick(ui.OnGuestLogin),
                        SecondaryButton("UI_Wendrix_EmailLogin").OnClick(ui.OnEmailLogin)
                    )
                    .Gap(Space.S)
                    .As(out ui.LoginPanel),
                Column(
                        Field("UI_Wendrix_Email", TextBox().As(out ui.EmailInput)),
                        Field("UI_Login_Password", TextBox(kind: EInputKind.Password).As(out ui.PasswordInput)),
                        Actions(
                            SecondaryButton("UI_Wendrix_Back").OnClick(ui.OnBack).As(out ui.BackButton),
                            SecondaryButton("UI_Wendrix_Close").OnClick(ui.OnClose).As(out ui.CloseBtn),
                            SecondaryButton("UI_Wendrix_Register")
                                .Guarded()
                                .OnClick(ui.OnRegister)
                                .As(out ui.SaveButton),
                            PrimaryButton("UI_Login_Enter").Guarded().OnClick(ui.OnLoginByEmail).As(out ui.LoginButton)
                        )
                    )
                    .Gap(Space.S)
                    .As(out ui.EmailPanel)
            )
            .Sorted(CanvasOrder.Form);

    private static Node Field(string key, Node box) => Column(Label(key, Style.Caption), box).Gap(Space.XS);
}
