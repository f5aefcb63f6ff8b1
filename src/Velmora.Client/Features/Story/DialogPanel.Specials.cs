/*
 * Runs the special records, a film or the input of the account name, started at the end of
 * InitNowDialog. Each waits for its own end and then moves the story on. The name input is a
 * circle: SubmitName checks the entry here, then asks the server, and a refusal leads back to
 * ProcessInputAccountName until onNamed is called.
 */
namespace Velmora.Client.Features.Story;

public sealed partial class DialogPanel
{
    private const string BannedNameKey = "UI_Filter";

    private const string NameLengthKey = "UI_ChangeName_Tip1";

    /// <summary>Asks, from the Captain's name as it stands, until the server has accepted a name.</summary>
    public static void ProcessInputAccountName(Action inOnNamed) =>
        InputBox.ShowForceInput(
            LocalizationText.GetText("UI_InputAccountName"),
            PlayerName,
            entry => SubmitName(entry, inOnNamed)
        );

    public void OnVideoNext()
    {
        // A late call, such as the film's end after the story has moved on to a record without a
        // video, must not skip that record.
        if (NowDialogStaticData is not { IsVideo: true })
            return;

        // Brings back the interface that ProcessVideo hid and starts automatic play again.
        ResetAdmireButton();
        ProcessNext();
    }

    private IEnumerator ProcessSpecialFun()
    {
        if (NowDialogStaticData?.SpecialFunSetting?.Fun is EDialogFun.Video)
            yield return ProcessVideo();
        else if (NowDialogStaticData?.SpecialFunSetting?.Fun is EDialogFun.AccountName)
            yield return ProcessAccountName();
    }

    private IEnumerator ProcessVideo()
    {
        StopAutoPlay();
        OnHideUI();
        LoadingUI.ShowSmallLoading();
        try
        {
            // Without a player this wait ends at once, and so does the loop below, so a missing
            // film does not hold up the story.
            yield return Wait.While(() => VideoPlayer is { IsPrepared: false });
        }
        finally
        {
            LoadingUI.Hide();
        }

        while (VideoPlayer is { } film && film.Position < film.Length - 1)
        {
            DLogger.LogRef?.Invoke($"Time：{film.Position} ， Length :{film.Length - 1}");
            yield return null;
        }
        OnVideoNext();
    }

    private IEnumerator ProcessAccountName()
    {
        // An account that has reached the lobby is not asked and goes straight on.
        if (!this.Session.Account.HasReachedLobby)
        {
            var isNamed = false;
            StopAutoPlay();
            ProcessInputAccountName(() => isNamed = true);
            yield return Wait.Until(() => isNamed);
            InitAutoButton();
        }
        ProcessNext();
    }

    private static void SubmitName(string typed, Action onNamed)
    {
        // The checks and the server get this form of the entry, not the typed text. The first
        // check that fails gives the message.
        var name = PlayerText.NameOf(typed);
        if (PlayerText.UnseenFault(name) is { } unseen)
            AskAgain("Error_" + unseen);
        else if (BanWordStaticData.HasBanWordAndBanWordForName(GameSettingControl.Instance.LoginMode, name))
            AskAgain(BannedNameKey);
        else if (BanWordStaticData.IsWordLimitNoMatch(name) || string.IsNullOrWhiteSpace(name))
            AskAgain(NameLengthKey);
        else
        {
            LoadingUI.ShowSmallLoading();
            GameControl.Instance.AccountManager.ChangeName(name, (error, _) => TakeAnswer(error));
        }

        void TakeAnswer(WWWError? error)
        {
            LoadingUI.Hide();
            if (error is null)
                onNamed();
            else if (error.ID == "GuildIntroHasBanWord")
                AskAgain(BannedNameKey);
            else if (error.ID == "PlayerNameLengthNotEnough")
                AskAgain(NameLengthKey);
            else
                ProcessInputAccountName(onNamed);
        }

        // The input returns only after the message is answered. The same onNamed is passed along,
        // so the wait in ProcessAccountName lasts through any number of tries.
        void AskAgain(string reasonKey) =>
            MessageBox.ShowMessage(LocalizationText.GetText(reasonKey), _ => ProcessInputAccountName(onNamed));
    }
}
