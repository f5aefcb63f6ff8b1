/*
 * Plays a chat as a routine over a list of cloned entries. SetData clears the view and starts
 * ProcessMainLoop, which replays the lines already reached and then alternates between
 * SelectNextDialog, which moves NowDialogStaticData on, and ProcessNowDialog, which shows that
 * line, records it and pauses. At a branch without an unlocked reply, the loop waits until the
 * option panel's callback changes NowDialogStaticData. SetData can be called again in mid-chat,
 * and starts over from the record it is given.
 */
namespace Velmora.Client.Features.Line.Dialogs;

/// <summary>
/// One chat, shown as the messenger shows it: the lines reached so far at once, then each further line after a
/// pause, with the Warden typing, a choice of replies at each branch and pictures to unlock.
/// </summary>
public sealed partial class LineDialogListUI : Component
{
    private LineDialogUI DialogUITemplate;
    private LineOptionPanel LineOptionPanel;
    private LineRewardUI LineRewardUITemplate;
    private ScrollView ScrollRect;

    /// <summary>Cuts a Warden's typing short, so it shows only while a Warden types.</summary>
    private SceneObject SkipWait;

    private readonly List<SceneObject> AllDialogUIList = [];
    /// <summary>
    /// True from the start of the main loop to its end, so OnEnable restarts only a chat that was
    /// broken off.
    /// </summary>
    private bool isPlaying;

    public LineRoleDramaInfo LineRoleDramaInfo { get; private set; } = new();
    public LineDialogStaticData? NowDialogStaticData { get; private set; }
    public LineDialogUI? NowLineDialogUI { get; private set; }

    public string LastStopID => LineRoleDramaInfo.LastLineDialogID;
    public IReadOnlyCollection<string> UnLockIDSet => LineRoleDramaInfo.UnLockDialogIDs;
    public IReadOnlyList<LineDialogStaticData> LineDialogStaticDataList =>
        LineRoleDramaInfo.LineDramaStaticData?.LineDialogStaticDatas ?? [];

    private static float PlayerDialogRandonTime => MathHelper.RandomFloat(1, 2);
    private static float RoleDialogRandonTime => MathHelper.RandomFloat(1.5f, 3);
    private static LineRoleInfoManager Manager => GameControl.Instance.AccountManager.LineRoleInfoManager;

    public void SetData(LineRoleDramaInfo inDrama)
    {
        // The old loop is stopped first, or it could go on adding entries after the list has been
        // cleared.
        StopAllRoutines();
        // Cleared before the view is activated below, since OnEnable would otherwise see a chat in
        // play and call SetData again.
        isPlaying = false;
        foreach (var entry in AllDialogUIList)
            entry.Destroy();
        AllDialogUIList.Clear();
        (NowDialogStaticData, NowLineDialogUI) = (null, null);
        SceneObject.SetActive(true);
        DialogUITemplate.SceneObject.SetActive(false);
        LineOptionPanel.SceneObject.SetActive(false);
        LineRewardUITemplate.SceneObject.SetActive(false);
        SkipWait.SetActive(false);
        LineRoleDramaInfo = inDrama;
        StartRoutine(ProcessMainLoop());
    }

    public void OnClickSkipWait() => NowLineDialogUI?.SkipWait();

    /// <summary>Shows the newest entry.</summary>
    public void MoveToLastUI() => ScrollRect.Progress = new(0, 1);

    // A picture's scene hides the lobby, and with it this view, which stops; coming back, the chat goes on.
    protected override void OnEnable()
    {
        if (isPlaying && CurrentRecord() is { } current)
            SetData(current);
    }

    /// <summary>
    /// Finds the account's present record of this chat by role and then by _id. It is null if
    /// either is missing, and OnEnable then restarts nothing.
    /// </summary>
    private LineRoleDramaInfo? CurrentRecord() =>
        this
            .Session.Account.LineRoleDataContainer.GetDataByRoleStaticID(LineRoleDramaInfo.RoleStaticID)
            ?.DramaInfoList.Find(held => held._id == LineRoleDramaInfo._id);

    private IEnumerator ProcessMainLoop()
    {
        isPlaying = true;
        InitFrontDialog();
        // A null line passes this test too, so a chat with nothing reached enters the loop, while
        // one replayed up to its final line does not.
        while (NowDialogStaticData is not { IsFinalDialog: true })
        {
            yield return SelectNextDialog();
            if (NowDialogStaticData is null)
                break;
            yield return ProcessNowDialog();
        }
        isPlaying = false;
    }

    private void InitFrontDialog()
    {
        var path = LineRoleDramaInfo.ReplayPath();
        // Without waiting, InitDialogUI reaches no yield return, so these lines appear with no
        // typing or pause.
        foreach (var line in path)
            StartRoutine(InitDialogUI(line, isWaiting: false));
        // Play goes on from the path's end only if that is the recorded last line. Otherwise, as
        // with an empty path, null makes SelectNextDialog begin with the drama's first line.
        NowDialogStaticData = path.LastOrDefault() is { } last && last.ID == LastStopID ? last : null;
        MoveToLastUI();
    }

    private IEnumerator SelectNextDialog()
    {
        if (NowDialogStaticData is not { } now)
        {
            NowDialogStaticData = LineDialogStaticDataList.FirstOrDefault();
            yield break;
        }
        if (!now.IsNextDialogOptions)
        {
            NowDialogStaticData = now.NextDialogDataList.FirstOrDefault();
            yield break;
        }
        // A reply unlocked earlier is taken without asking again. With next IDs A and B and only B
        // unlocked, the chat goes on with B; with neither, the replies are offered.
        var unlocked = now.NextDialogIDList.Find(UnLockIDSet.Contains);
        if (unlocked is null)
            yield return ProcessSelectOption();
        else
            NowDialogStaticData = LineDialogStaticData.GetStaticData(unlocked);
    }

    private IEnumerator ProcessNowDialog()
    {
        var line = NowDialogStaticData!;
        yield return InitDialogUI(line, isWaiting: true);
        // Recorded only once the line has fully appeared, so leaving during the typing doesn't
        // count it as reached.
        ProcessRecordLastLine(line);
        yield return Wait.Seconds(line.IsRoleDialog ? RoleDialogRandonTime : PlayerDialogRandonTime);
    }

    private IEnumerator ProcessSelectOption()
    {
        var remembered = NowDialogStaticData;
        InitOptionPanel(remembered!.NextDialogDataList);
        yield return Wait.Until(() => NowDialogStaticData != remembered);
    }

    private static void ProcessRecordLastLine(LineDialogStaticData inLine) =>
        Manager.RecordLastLine(new() { LastLineDialogID = inLine.ID }, null);

    private void InitOptionPanel(List<LineDialogStaticData> inReplies)
    {
        // The panel is a clone like the other entries: a choice only hides it, and the next
        // SetData destroys it.
        var panel = Add(LineOptionPanel);
        panel.SetData(
            inReplies,
            reply =>
            {
                NowDialogStaticData = reply.LineDialogStaticData;
                panel.SceneObject.SetActive(false);
                ProcessRecordLastLine(reply.LineDialogStaticData!);
            }
        );
        MoveToLastUI();
    }

    private IEnumerator InitDialogUI(LineDialogStaticData inLine, bool isWaiting)
    {
        // Pictures are sorted out first, whatever the line's other flags, and don't replace
        // NowLineDialogUI.
        if (inLine.IsRewardDialog)
        {
            InitRewardUI(inLine, isWaiting);
            MoveToLastUI();
            yield break;
        }

        var entry = NowLineDialogUI = Add(DialogUITemplate);
        var drama = LineRoleDramaInfo.LineDramaStaticData;
        if (inLine.IsSystemText)
            entry.SetSystemTextDialog(inLine, isWaiting);
        else if (!inLine.IsRoleDialog)
            entry.SetPlayerDialogData(inLine, isWaiting);
        else if (isWaiting)
        {
            // Scrolls the typing dots into view; the call at the end follows once the text is in.
            MoveToLastUI();
            SkipWait.SetActive(true);
            try
            {
                yield return entry.SetRoleDialogDataNeedWait(inLine, drama?.DialogSpeed ?? 4);
            }
            finally
            {
                SkipWait.SetActive(false);
            }
        }
        else
            entry.SetRoleDialogData(inLine);
        MoveToLastUI();
    }

    private void InitRewardUI(LineDialogStaticData inLine, bool isWaiting) =>
        Add(LineRewardUITemplate).SetData(inLine, isWaiting);

    /// <summary>Where every line of the chat is made.</summary>
    private SceneObject TemplatePrarent => ScrollRect.Content;

    /// <summary>
    /// Clones a template into the chat and notes the clone for SetData to destroy. The template
    /// must carry a T, since the result is taken as not null.
    /// </summary>
    private T Add<T>(T inTemplate)
        where T : Component
    {
        var entry = inTemplate.SceneObject.Clone(TemplatePrarent, isActive: true);
        AllDialogUIList.Add(entry);
        return entry.Get<T>()!;
    }
}
