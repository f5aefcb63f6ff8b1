/*
 * Builds the login form from a logo, two captioned inputs and an enter button. The out arguments
 * bind IDInput and PasswordInput, which Init fills and OnLogin reads, so both bindings must
 * survive a change of layout.
 */
namespace Velmora.Client.Features.Account.Login;

public sealed partial class BuildinLoginPanel
{
    [Template(Name)]
    private static Node Build(BuildinLoginPanel ui) =>
        Dialog("UI_Login_Title", width: 720)
            .Add(
                Picture(LoginStageControl.LogoArt).Height(190),
                Field("UI_Login_ID", TextBox().As(out ui.IDInput)),
                Field("UI_Login_Password", TextBox(kind: EInputKind.Password).As(out ui.PasswordInput)),
                Actions(PrimaryButton("UI_Login_Enter").OnClick(ui.OnLogin)).Pad(0, Space.XS)
            )
            .Sorted(CanvasOrder.Form);

    private static Node Field(string key, Node box) => Column(Label(key, Style.Caption), box).Gap(Space.XS);
}
