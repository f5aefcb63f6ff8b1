/*
 * Shows one line in one of three parts, of which Show leaves just one active. Replayed lines are
 * set at once and in silence; a Warden's new line runs as a routine that the chat list waits on:
 * dots and a wait, then a fade from the dots to the text, then the sound. SkipWait only raises a
 * flag, which the wait checks on each pass. The text must be set before SetDialogFit, which lays
 * the bubble out around it.
 */
namespace Velmora.Client.Features.Line.Dialogs;

/// <summary>One line of a chat: the Warden's bubble with its typing dots, the Captain's bubble, or a notice.</summary>
public sealed class LineDialogUI : Component
{
    private SceneObject RoleDialogUI;
    private Image HeadIcon;
    private TextLabel RoleName;
    private TextLabel RoleDialog;
    private AlphaGroup RoleDialogTextUI;
    private AlphaGroup RoleDialogWaitUI;
    private TextLabel RoleDialogWaitTextUI;
    private SceneObject PlayerDialogUI;
    private TextLabel PlayerDialog;
    private SceneObject SystemTextDialogUI;
    private TextLabel SystemTextDialog;

    /// <summary>Heard when a Warden's line or a notice arrives.</summary>
    private EControlSound RoleDialogPopUpSound = EControlSound.Notice;

    public string Dots { get; private set; } = "";
    public float RandonTime { get; private set; }
    /// <summary>
    /// Stays true once set. The chat list gives each line its own entry, so a skip doesn't carry
    /// over to the next.
    /// </summary>
    public bool IsSkipWait { get; private set; }
    public LineDialogStaticData? LineDialogStaticData { get; private set; }

    public void SkipWait() => IsSkipWait = true;

    public void SetSystemTextDialog(LineDialogStaticData inLine, bool isWaiting)
    {
        Show(inLine, SystemTextDialogUI);
        SystemTextDialog.Text = TextOf(inLine);
        SetDialogFit(SystemTextDialog);
        if (isWaiting)
            GameUISoundListControl.Play(RoleDialogPopUpSound);
    }

    public void SetRoleDialogData(LineDialogStaticData inLine)
    {
        ShowRole(inLine);
        // Puts the part straight into the state that the fade ends in, for a line replayed without
        // typing.
        RoleDialogTextUI.Alpha = 1;
        RoleDialogWaitUI.SceneObject.SetActive(false);
    }

    public void SetPlayerDialogData(LineDialogStaticData inLine, bool isWaiting)
    {
        Show(inLine, PlayerDialogUI);
        PlayerDialog.Text = TextOf(inLine);
        SetDialogFit(PlayerDialog);
        if (isWaiting)
            GameUISoundListControl.Play(EControlSound.Click);
    }

    /// <summary>The Warden types for a while, which a tap on skip cuts short, and then the text fades in.</summary>
    public IEnumerator SetRoleDialogDataNeedWait(LineDialogStaticData inLine, int inDialogSpeed)
    {
        // The text is set and laid out before the typing starts, though its alpha hides it, so the
        // bubble has its full size before the fade begins.
        ShowRole(inLine);
        RoleDialogWaitUI.Alpha = 1;
        RoleDialogTextUI.Alpha = 0;
        RoleDialogWaitUI.SceneObject.SetActive(true);
        // Runs beside the wait, not before it: the dots loop has no end of its own, so yielding on
        // it would hold the line back for good.
        StartRoutine(ProcessDot());
        yield return WaitTime(inDialogSpeed);
        yield return ShowDialogText(0);
        GameUISoundListControl.Play(RoleDialogPopUpSound);
    }

    private IEnumerator ProcessDot()
    {
        while (true)
        {
            // Goes from empty through one, two and three dots, then back to one: at length 3 the
            // test is true and the text restarts.
            Dots = Dots.Length > 2 ? "." : Dots + ".";
            RoleDialogWaitTextUI.Text = Dots;
            yield return Wait.Seconds(0.5);
        }
    }

    private IEnumerator WaitTime(int inDialogSpeed)
    {
        // Min and Max keep the range in order on either side of 1: a speed of 4 draws from 1 to 4,
        // a speed of 0 from 0 to 1.
        RandonTime = MathHelper.RandomFloat(Math.Min(1, inDialogSpeed), Math.Max(1, inDialogSpeed));
        while (RandonTime > 0 && !IsSkipWait)
        {
            yield return null;
            RandonTime -= Time.Delta;
        }
    }

    /// <summary>
    /// Fades faster at each pass, since the step grows by 0.1. From a step of 0 the text's alpha
    /// goes 0.4, 0.9, 1 and the dots' alpha 0.8, 0.5, 0.1, so it takes three passes of 0.05
    /// seconds.
    /// </summary>
    private IEnumerator ShowDialogText(float inStep)
    {
        while (RoleDialogTextUI.Alpha < 1)
        {
            var step = inStep + 0.1f;
            RoleDialogWaitUI.Alpha = Math.Clamp(RoleDialogWaitUI.Alpha - (step + 0.1f), 0, 1);
            RoleDialogTextUI.Alpha = Math.Clamp(RoleDialogTextUI.Alpha + step + 0.3f, 0, 1);
            inStep = step;
            yield return Wait.Seconds(0.05);
        }
        // The text can reach 1 while the dots still show faintly, so both end values are set
        // outright.
        RoleDialogWaitUI.Alpha = 0;
        RoleDialogTextUI.Alpha = 1;
        RoleDialogWaitUI.SceneObject.SetActive(false);
    }

    private void ShowRole(LineDialogStaticData inLine)
    {
        Show(inLine, RoleDialogUI);
        RoleName.Text = inLine.SpeakerName;
        HeadIcon.ShowArt(inLine.GetSpeakerIcon());
        RoleDialog.Text = TextOf(inLine);
        SetDialogFit(RoleDialog);
    }

    private void Show(LineDialogStaticData inLine, SceneObject inPart)
    {
        LineDialogStaticData = inLine;
        HideAll();
        inPart.SetActive(true);
        SceneObject.SetActive(true);
    }

    public void HideAll()
    {
        RoleDialogUI.SetActive(false);
        PlayerDialogUI.SetActive(false);
        SystemTextDialogUI.SetActive(false);
    }

    /// <summary>
    /// A bubble wraps a long line at its widest and shrinks to a short one; its size is settled at once, so that the
    /// chat can scroll to the line's true end.
    /// </summary>
    public static void SetDialogFit(TextLabel inText) => inText.SceneObject.Parent?.LayOutNow();

    private string TextOf(LineDialogStaticData inLine) =>
        LinePanel.GetTextByReplace(inLine.DialogText, this.Session.Account);

    /// <summary>
    /// All three parts start hidden, for Show to turn on. The dots overlay the text in the same
    /// place, which lets one fade into the other, and both bubbles stop at 760 wide so that long
    /// lines wrap.
    /// </summary>
    [Template("Line/LineDialogUI")]
    static Node Build(LineDialogUI ui) =>
        Column(
            Row(
                    Picture(84).As(out ui.HeadIcon).Self(EAlign.Start),
                    Column(
                            Label(Style.Caption.Muted).As(out ui.RoleName),
                            Overlay(
                                Card()
                                    .Pad(Space.M, Space.S)
                                    .Row(Label(Style.Body).As(out ui.RoleDialog).Wrap().Plain())
                                    .With<AlphaGroup>()
                                    .As(out ui.RoleDialogTextUI),
                                Card()
                                    .Pad(Space.M, Space.S)
                                    .Row(Label(Style.Heading).As(out ui.RoleDialogWaitTextUI))
                                    .With<AlphaGroup>()
                                    .As(out ui.RoleDialogWaitUI)
                                    .Self(EAlign.Start)
                            )
                        )
                        .Gap(4)
                        .AtMost(width: 760)
                )
                .Gap(Space.S)
                .Self(EAlign.Start)
                .As(out ui.RoleDialogUI)
                .Hidden(),
            Row(
                    Box()
                        .On(Surface.Primary)
                        .Pad(Space.M, Space.S)
                        .Row(Label(Style.Body.OnGold).As(out ui.PlayerDialog).Wrap().Plain())
                        .AtMost(width: 760)
                )
                .Self(EAlign.End)
                .As(out ui.PlayerDialogUI)
                .Hidden(),
            Pill(Label(Style.Caption.Muted).As(out ui.SystemTextDialog).Plain())
                .Self(EAlign.Center)
                .As(out ui.SystemTextDialogUI)
                .Hidden()
        );
}
