/*
 * Lays out the invitation dialog: the player's own code and the friend's code side by side, with
 * three reward cards below. Own, Friend, Reward and Done each build one piece and bind the nodes
 * that Init and RefreshUI later fill. Whatever depends on the server's answer, such as the finish
 * marks, the entered code and the clock, starts hidden until RefreshUI decides on it.
 */
namespace Velmora.Client.Features.Friends.Codes;

public sealed partial class InvitationCodePanel
{
    [Template(Name)]
    static Node Build(InvitationCodePanel ui) =>
        Dialog("UI_InvitationCode_Title", ui.OnClose, width: 1500)
            .Column(
                Split(Own(ui).Grow(), Friend(ui).Grow()).Gap(Space.L),
                Row(
                        Reward(
                            "UI_InvitationCode_InputReward",
                            Use(ItemIconUI.Tile).As(out ui.InputRewardItemUI),
                            Done().As(out ui.InputRewardFinish)
                        ),
                        Reward(
                            "UI_InvitationCode_PayReward",
                            Use(ItemIconUI.Tile).As(out ui.PayRewardItemUI),
                            Done().As(out ui.PayRewardFinish),
                            Label(Style.Caption).As(out ui.MyRewardCountText)
                        ),
                        Reward(
                            "UI_InvitationCode_OtherPayReward",
                            Use(ItemIconUI.Tile).As(out ui.OtherPayRewardItemUI),
                            Box(),
                            Label(Style.Caption).As(out ui.OtherPayRewardText),
                            Paragraph(Style.Caption).As(out ui.SentRewardTip)
                        )
                    )
                    .Gap(Space.L)
            )
            .Gap(Space.L);

    /// <summary>
    /// The code label takes the free width and the copy button sits at its end; the three link
    /// buttons are fixed here, while their targets are chosen in the handlers from settings, login
    /// type and language.
    /// </summary>
    static Node Own(InvitationCodePanel ui) =>
        Well()
            .Column(
                Label("UI_InvitationCode_MyCode", Style.Strong.Muted),
                Row(
                        Label(Style.Display.Gold).Plain().As(out ui.MyCode).Grow(),
                        IconButton(EIcon.Copy).Named("Copy").OnClick(ui.OnCopy)
                    )
                    .Gap(Space.M),
                Row(
                        SmallButton("UI_InvitationCode_FB").Named("FB").OnClick(ui.OnFB),
                        SmallButton("UI_InvitationCode_DC").Named("DC").OnClick(ui.OnDC),
                        SmallButton("UI_InvitationCode_Xcom").Named("Xcom").OnClick(ui.OnXcom)
                    )
                    .Gap(Space.S)
            )
            .Gap(Space.M);

    /// <summary>
    /// The input box and the row with the check icon are two states of one place, and RefreshUI
    /// shows one or the other. The button is built without a text key because its label changes
    /// between entering and resetting. Input is limited to 16 characters.
    /// </summary>
    static Node Friend(InvitationCodePanel ui) =>
        Well()
            .Column(
                Label("UI_InvitationCode_FriendCode", Style.Strong.Muted),
                TextBox("UI_InvitationCode_Placeholder", limit: 16).Named("InputCode").As(out ui.InputCode),
                Row(Icon(EIcon.Check).Tint(Theme.Gain), Label(Style.Title).Plain().As(out ui.MyInput))
                    .Gap(Space.M)
                    .As(out ui.MyInputRoot)
                    .Hidden(),
                Part<TimeUpdateUI>(clock =>
                        Pill(Icon(EIcon.Clock, 28).Tint(Theme.Accent), Label(Style.Small).As(out clock.Time))
                    )
                    .Set<TimeUpdateUI>(clock => clock.RemainTimeKey = "UI_InvitationCode_ResetIn")
                    .As(out ui.TimeUI)
                    .Hidden(),
                Spacer(),
                PrimaryButton().Named("Enter").Guarded().OnClick(ui.OnSetInputCode).As(out ui.MyInputBtnText)
            )
            .Gap(Space.M);

    /// <summary>
    /// One reward card: the finish mark lies over the icon's top right corner, and any extra lines
    /// stack under the title. The third card passes an empty Box as its mark, since it has a count
    /// and no finished state.
    /// </summary>
    static Node Reward(string key, Node icon, Node done, params Node[] lines) =>
        Card()
            .Grow()
            .Row(
                Box(TileSide, TileSide).Over(icon.Fill(), done.At(EAnchor.TopRight, -8, -8)),
                Column([Paragraph(key, Style.Body), .. lines]).Gap(4).Grow()
            )
            .Gap(Space.M);

    static Node Done() => Emblem(EIcon.Check, Tone.Earth, 44).Hidden();
}
