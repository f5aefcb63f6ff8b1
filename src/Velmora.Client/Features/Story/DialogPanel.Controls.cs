/*
 * Handles the controls over a running drama: next, skip, automatic play, hiding the interface and
 * the log. They act on the record in NowDialogStaticData and move on through ProcessNext, or, for
 * a skip, by raising NowDialogIndex and restarting the main loop. Automatic play is a routine
 * beside the main one, which InitAutoButton starts again after an interruption.
 */
namespace Velmora.Client.Features.Story;

public sealed partial class DialogPanel
{
    private const float PauseAfterVoice = 1;
    private const float PauseForReading = 3;

    private static readonly SavedFlag AutoPlay = new(nameof(IsDialogAutoPlay), Default: true);

    private ToggleButton AutoPlayToggle;

    /// <summary>On while the interface is hidden.</summary>
    private ToggleButton AdmireToggle;
    private List<SceneObject> NeedHideUIObjectList = [];

    private Routine? autoPlayRoutine;
    private Action<MessageBox.EResult>? skipAnswer;

    public bool IsDialogAutoPlay
    {
        get => AutoPlay.IsOn;
        // StartAutoPlay is right for false too: it stops the old routine, and the new one ends at
        // its first loop check.
        set
        {
            AutoPlay.Set(value);
            StartAutoPlay();
        }
    }

    /// <summary>
    /// A click during a video brings only a hint. With the interface hidden, the first click brings
    /// it back and the next one moves the story on.
    /// </summary>
    public void OnNext()
    {
        if (NowDialogStaticData is { IsVideo: true })
            FloatingUpMessage.ShowMessage(LocalizationText.GetText("UI_DoubleClickSip"));
        else if (AdmireToggle.IsSelect)
            ResetAdmireButton();
        else
            ProcessNext();
    }

    /// <summary>The question goes with its drama: answered after that has ended, it skips nothing of the next.</summary>
    public void OnSkip()
    {
        // Asked when the count is 2 and answered when it is 3, the question belongs to an ended
        // drama and the answer is ignored.
        var endedBefore = endedCount;
        WithdrawSkipQuestion();
        skipAnswer = answer =>
        {
            skipAnswer = null;
            if (this.IsAlive && endedCount == endedBefore && answer == MessageBox.EResult.OK)
                ProcessSkip();
        };
        MessageBox.ShowCheckBox(LocalizationText.GetText("UI_Dialog_SkipWarning"), skipAnswer);
    }

    /// <summary>Skips to the name input or the start of the next highlight, or else to the end.</summary>
    public void ProcessSkip()
    {
        ClearRoleBGSoundResource();
        var isInHighlight = NowDialogStaticData is { Highlight: true };
        // The record must follow the index, as it is what ends the loop. From record 3 outside a
        // highlight, with skippable records up to a highlight at 7, it stops at 7; started at 7,
        // it runs on through the highlight, until a record that cannot be skipped or the end.
        while (NowDialogStaticData is { CanSkip: true } record && (isInHighlight || !record.Highlight))
            NowDialogIndex++;

        if (NowDialogStaticData is null || GameSettingPanel.IsSafeModeOrFullSafeMode)
        {
            Finish(isSkip: true);
            return;
        }

        // The old loop belongs to the record just left, so it must stop before another starts from
        // the new index.
        mainRoutine?.Stop();
        mainRoutine = StartRoutine(ProcessMainLoop());
    }

    public void OnSetAutoPlayer(ToggleButton inToggle) => IsDialogAutoPlay = inToggle.IsSelect;

    public void InitAutoButton()
    {
        AutoPlayToggle.SetSelectNoFireEvent(IsDialogAutoPlay);
        StartAutoPlay();
    }

    public void StartAutoPlay()
    {
        StopAutoPlay();
        autoPlayRoutine = StartRoutine(ProcessAutoPlay());
    }

    public void StopAutoPlay() => autoPlayRoutine?.Stop();

    public void OnHideUI()
    {
        SetAdmiring(true);
        SceneRoot.SetActive(false);
    }

    public void ResetAdmireButton()
    {
        SetAdmiring(false);
        InitAutoButton();
        ProcessSceneInfo();
    }

    public void OnOpenLogPanel()
    {
        StopAutoPlay();
        AutoPlayToggle.SetSelectNoFireEvent(false);
        DialogLogPanel.ShowPanel(
            NormalDialogAreaControl.SceneObject.Parent,
            [.. NowDrama?.DialogDatas.Take(NowDialogIndex + 1).Where(record => !IsHiddenBySafeMode(record)) ?? []],
            () => AutoPlayToggle.SetSelectWithFireEvent(true)
        );
    }

    private IEnumerator ProcessAutoPlay()
    {
        while (IsDialogAutoPlay && NowDialogStaticData is { } record)
        {
            yield return Wait.Until(() => !IsNowRoleTalking && CheckNextDialogTime);
            /// <summary>
            /// A click during the pause may already have moved the story on, so the record is
            /// compared again afterwards; without that, a line would be passed over unread.
            /// </summary>
            yield return Wait.RealSeconds(HasSoundOrControlTime ? PauseAfterVoice : PauseForReading);
            if (NowDialogStaticData == record)
                ProcessNext();
        }
    }

    private void WithdrawSkipQuestion()
    {
        // Withdraw finds the question by its delegate, so the same instance that was shown must be
        // kept in skipAnswer.
        if (skipAnswer is not null)
            MessageBox.Withdraw(skipAnswer);
        skipAnswer = null;
    }

    private void SetAdmiring(bool isAdmiring)
    {
        AdmireToggle.SetSelectNoFireEvent(isAdmiring);
        NeedHideUIObjectList.ForEach(part => part.SetActive(!isAdmiring));
        ApplyAdmireAlpha();
    }

    private void ApplyAdmireAlpha() =>
        NowDialogAreaCanvasGroup.Alpha = AdmireToggle.IsSelect && !NowDialogAreaControl.IsDirectShowText ? 0 : 1;
}
