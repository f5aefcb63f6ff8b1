/*
 * Lays out the title scene and the pieces that are added to it later. Build makes what is there
 * from the start: the backdrop, a touch area over the whole screen, the busy mark, the account and
 * version lines and an empty row for buttons. The logo, the touch prompt and the buttons do use
 * text keys, so they are templates of their own, which the other half of the class loads by key
 * once the session is ready.
 */
namespace Velmora.Client.Features.Account.Login;

public sealed partial class LoginStageControl
{
    /// <summary>
    /// Internal because the login form shows the same picture.
    /// </summary>
    internal const string LogoArt = "UI/Title/Logo.png";

    /// <summary>
    /// Each track begins with the name of a node, so "Mark" must match the name given in BuildLogo.
    /// The alpha goes from 0 to 1 by 0.7, while the mark moves from -24 to its place by 0.9.
    /// </summary>
    private const string LogoRise = """
        { States: { Rise: { Hold: true, Keys: { "Mark.Alpha": "0:0 0.7:1", "Mark.Y": "0:-24 out 0.9:0" } } } }
        """;

    /// <summary>
    /// The keys at 0 and 2.8 are equal, so the loop starts again without a jump; the paler colours
    /// lie halfway, at 1.4. "Words" and "Rule" are the names given in BuildTouchText.
    /// </summary>
    private const string Breathing = """
        {
          States: {
            Breathe: {
              Loop: true,
              Keys: { "Words:TextLabel.Color": "0:#FFFDF2 1.4:#FFC964C0 2.8:#FFFDF2", "Rule:Image.Color": "0:#FFFFFF 1.4:#FFFFFF80 2.8:#FFFFFF" },
            },
          },
        }
        """;

    // No text keys here: the scene is shown before the texts are loaded.
    [Template(GameBoot.FirstScene)]
    private static Node Build(LoginStageControl ui) =>
        Box()
            .Over(
                Use("UI/Image/BG/Bg_Title").Fill().As(out ui.Backdrop),
                Box(height: 300).On(Surface.Shade).Along(EAnchor.Bottom),
                Box()
                    .Fill()
                    .Blocking()
                    .With<Button>()
                    .With<ClickUISoundControl>(click => click.SoundIndex = (uint)EControlSound.Confirm)
                    .As(out ui.TouchToLobby)
                    .OnClick(ui.OnEnterLobby),
                LoadingUI.BusyMark().As(out ui.LoadingTip),
                Column(
                        Row(Icon(EIcon.Person, 26).Tint(Theme.Muted), Label(Style.Small).As(out ui.CUID)).Gap(Space.XS),
                        Row(Label(Style.Caption).As(out ui.Version), Label(Style.Caption).Plain().As(out ui.PathInfo))
                    )
                    .Gap(4)
                    .At(EAnchor.BottomLeft, Space.XL, Space.L),
                Row().As(out ui.ButtonGroup).At(EAnchor.BottomRight, Space.XL, Space.L)
            )
            .Sorted(0);

    /// <summary>
    /// The mark is built with alpha 0, the first key of LogoRise, so it does not flash up at full
    /// strength before the animation takes hold.
    /// </summary>
    [Template(LoginLogoTemplateKey)]
    private static Node BuildLogo() =>
        Box(1240, 460)
            .At(EAnchor.Center, y: 130)
            .Over(
                Picture(LogoArt)
                    .Fill()
                    .Faded(0)
                    .Named("Mark")
                    .Over(Label("UI_Login_Subtitle", Style.Heading.Gold).Outlined().At(EAnchor.Bottom, y: 44))
            )
            .Animated(LogoRise);

    /// <summary>
    /// Loaded under TouchToLobby, so the prompt is seen only while that area is active.
    /// </summary>
    [Template(TouchToLobbyTextTemplateKey)]
    private static Node BuildTouchText() =>
        Box(900, 110)
            .At(EAnchor.Bottom, y: 56)
            .Over(
                Picture("UI/Title/Rule.png").Fill().Named("Rule"),
                Label("UI_Login_TouchToStart", Style.Title).Named("Words")
            )
            .Animated(Breathing);

    [Template(LoginLogoutButtonTemplateKey)]
    private static Node BuildLogout() => TitleButton(EIcon.Swap, "UI_Login_Logout");

    [Template(SettingButtonTemplateKey)]
    private static Node BuildSetting() => TitleButton(EIcon.Gear, "UI_Login_Settings");

    [Template(LoginExitButtonTemplateKey)]
    private static Node BuildExit() => TitleButton(EIcon.Close, "UI_Login_Exit");

    [Template(UpdateVersionTemplateKey)]
    private static Node BuildUpdate() => TitleButton(EIcon.Refresh, "UI_Login_Update").Over(Badge());

    /// <summary>
    /// Gives the buttons of the title row one look. No click action is set here: AddButton adds it
    /// once the button has been loaded.
    /// </summary>
    private static Node TitleButton(EIcon icon, string key) => MenuButton(icon, key).Arrive();
}
