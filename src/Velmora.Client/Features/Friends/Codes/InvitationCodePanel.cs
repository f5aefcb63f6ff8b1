/*
 * Runs the invitation code dialog around one piece of server state, InvitationCodeData. ShowPanel
 * opens it, Init sets the reward icons and queries the state, and each successful answer passes
 * through Show to RefreshUI, which redraws all that depends on it. The one main button enters a
 * code or asks to reset it, depending on whether a code is already entered. The copy and link
 * buttons only use settings and the code on screen.
 */
namespace Velmora.Client.Features.Friends.Codes;

/// <summary>The player's own code to share, the friend's code once entered, and the rewards that both bring.</summary>
public sealed partial class InvitationCodePanel : SessionScreen
{
    public const string Name = "InvitationCode/InvitationCodePanel";
    public const int RewardCount = 50;

    public TextLabel MyCode;
    private TextLabel MyInput;
    private SceneObject MyInputRoot;
    private TextLabel MyInputBtnText;
    private TextLabel MyRewardCountText;
    private InputField InputCode;
    private TimeUpdateUI TimeUI;
    private ItemIconUI InputRewardItemUI,
        PayRewardItemUI,
        OtherPayRewardItemUI;
    private TextLabel OtherPayRewardText;
    private SceneObject InputRewardFinish,
        PayRewardFinish;
    private TextLabel SentRewardTip;

    /// <summary>
    /// Null until the first answer arrives; the main button checks for this.
    /// </summary>
    public InvitationCodeData? InvitationCodeData { get; private set; }

    private InvitationCodeManager Codes => Session.AccountManager.InvitationCodeManager;
    private static GameSettingControl Setting => GameSettingControl.Instance;

    public static void ShowPanel() =>
        Panels.Open<InvitationCodePanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                panel.Init();
                // Marks the codes as seen, which InvitationCodeLobbyButton reads to drop its red
                // point.
                Preferences.SetInt(InvitationCodeLobbyButton.OpenKey, 1);
            }
        );

    /// <summary>
    /// The reward icons are fixed and need no answer, so they are set before the query.
    /// </summary>
    public void Init()
    {
        InputRewardItemUI.SetData(ItemData.CreateTempItemData(ItemStaticData.RecruitItemID, RewardCount));
        PayRewardItemUI.SetData(ItemData.CreateTempItemData(ItemStaticData.RecruitItemID, RewardCount));
        OtherPayRewardItemUI.SetData(ItemData.CreateTempItemData(ItemStaticData.MysticItemID, RewardCount));
        Codes.Query(Show);
    }

    public void RefreshUI(InvitationCodeData inState)
    {
        InvitationCodeData = inState;
        MyCode.Text = inState.MyCode;
        OtherPayRewardText.Text = LocalizationText.GetFormat(
            "UI_InvitationCode_MouthTimes",
            inState.OtherPayRewardCount
        );
        var isEntered = inState.IsFinishInput;
        // With a code entered, the box gives way to the read-only row; both get the text, so
        // either is right when shown.
        InputCode.SetActivity(!isEntered);
        InputCode.Text = inState.InputCode;
        MyInputRoot.SetActive(isEntered);
        MyInput.Text = inState.InputCode;
        SentRewardTip.Text = LocalizationText.GetText(
            inState.IsCanSendRewardInTime ? "UI_InvitationCode_NoSent" : "UI_InvitationCode_Sent"
        );
        // The countdown is for an entered code that cannot be reset yet; it stays hidden when no
        // code is entered or a reset is already allowed.
        TimeUI.SetActivity(!inState.CanResetInput && isEntered);
        if (inState.IsRevertInputCode && isEntered)
            TimeUI.EndTime = TimeHelper.NextMonthFirstDay(TimeHelper.NowTime);
        MyInputBtnText.Text = LocalizationText.GetText(isEntered ? "UI_WaitingRoom_Reset" : "UI_InvitationCode_Enter");
        // CanResetMyPay drives both the count and the finish mark: true gives 0/1 and no mark,
        // false gives 1/1 and the mark.
        MyRewardCountText.Text =
            LocalizationText.GetText("UI_InvitationCode_ResetsMonthly") + (inState.CanResetMyPay ? "0/1" : "1/1");
        // The mark also stays on when IsRevertInputCode is set and no code is entered.
        InputRewardFinish.SetActive(isEntered || inState.IsRevertInputCode);
        PayRewardFinish.SetActive(!inState.CanResetMyPay);
    }

    /// <summary>
    /// The order of the checks matters: the state must be known first, an entered code turns the
    /// press into a reset, and only then is the typed text judged. The "is var" pattern always
    /// matches and just names the text for the branches after it. An empty text or the player's own
    /// code is turned down without a request.
    /// </summary>
    public void OnSetInputCode()
    {
        if (InvitationCodeData is not { } state)
            ButtomPopupMessage.ShowText("UI_InvitationCode_EnterTips");
        else if (state.IsFinishInput)
            AskToReset(state);
        else if (InputCode.Text is var code && code == "")
            ButtomPopupMessage.ShowText("UI_InvitationCode_PleaseEnter");
        else if (code == state.MyCode)
            ButtomPopupMessage.ShowText("UI_InvitationCode_Error2");
        else
            Codes.SetInputCode(code, OnEntered);
    }

    public void OnCopy()
    {
        // Picks one of several numbered texts; Math.Max keeps the upper bound at 1 when the
        // setting is zero.
        var number = MathHelper.RandomInt(0, Math.Max(1, Setting.InvitationCodeTextCount));
        var text = LocalizationText.GetFormat($"UI_InvitationCode_CopyLink{number}", "\n\n", MyCode.Text);
        // The website line is left out for Steam logins.
        if (Setting.LoginMode != ELoginType.Steam)
            text +=
                "\n "
                + LocalizationText.GetFormat(
                    "UI_InvitationCode_CopyLinkURL",
                    GameControl.ResolveLink(Setting.OfficailWeb)
                );
        App.Clipboard = text;
        MessageBox.ShowMessage(LocalizationText.GetText("UI_InvitationCode_Copy"));
    }

    public void OnFB() =>
        Open(Setting.FBURLList.ElementAtOrDefault(StaticDataHelper.NowLanguage == Languages.CHT ? 0 : 1));

    public void OnDC() => Open(Setting.DCURL);

    public void OnXcom()
    {
        // The login type is looked at before the language, so a Kestrin login gets entry 4 even in
        // Japanese, which would otherwise give 1. Languages not listed share entry 3. A list that
        // is too short gives null, and Open then does nothing.
        var index =
            Setting.LoginMode == ELoginType.Kestrin
                ? 4
                : StaticDataHelper.NowLanguage switch
                {
                    Languages.CHT => 0,
                    Languages.JPN => 1,
                    Languages.KOR => 2,
                    _ => 3,
                };
        Open(Setting.XcomURLList.ElementAtOrDefault(index));
    }

    /// <summary>
    /// Only hides the panel, so an answer that comes later can still redraw it.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    private static void Open(string? inLink)
    {
        if (!string.IsNullOrEmpty(inLink))
            GameControl.OpenURL(GameControl.ResolveLink(inLink));
    }

    /// <summary>
    /// A failed request leaves the screen as it was, and an answer for a destroyed panel is
    /// dropped.
    /// </summary>
    private void Show(InvitationCodeResult? inResult)
    {
        if (inResult is not null && SceneObject.IsAlive)
            RefreshUI(inResult.InvitationCodeData);
    }

    private void AskToReset(InvitationCodeData inState)
    {
        if (!inState.CanResetInput)
        {
            ButtomPopupMessage.ShowText("UI_InvitationCode_NotResettable");
            return;
        }
        MessageBox.ShowCheckBox(
            LocalizationText.GetText("UI_InvitationCode_ResetInstructions"),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    Codes.ResetInputCode(Show);
            }
        );
    }

    /// <summary>
    /// Unlike Show, a failure is told to the player here. On success the state is redrawn and new
    /// mail is requested before the message, whose text depends on IsRevertInputCode.
    /// </summary>
    private void OnEntered(InvitationCodeResult? inResult)
    {
        if (inResult is null)
        {
            MessageBox.ShowMessage(LocalizationText.GetText("UI_InvitationCode_Error"));
            return;
        }
        Show(inResult);
        Session.AccountManager.MailManager.QueryNewestMails(null);
        MessageBox.ShowMessage(
            LocalizationText.GetText(
                inResult.InvitationCodeData.IsRevertInputCode
                    ? "UI_InvitationCode_ResetSuccessful"
                    : "UI_InvitationCode_Success"
            )
        );
    }
}
