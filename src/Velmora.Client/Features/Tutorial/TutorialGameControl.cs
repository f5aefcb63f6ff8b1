namespace Velmora.Client.Features.Tutorial;

/// <summary>Runs the tutorials of the table over the live screens: chooses one, presents its steps and reports it done.</summary>
/// <remarks>It has no work of its own in a frame. Targets registering, data updates, presses and answers move it on.</remarks>
public sealed partial class TutorialGameControl : Component, IDataUpdateListener
{
    private const string DrawerTag = "Drawer";

    private readonly Dictionary<string, TutorialUIControl> NowEnableUIControlMap = [];
    private readonly Dictionary<TutorialUIControl, string> UIControlIDMap = [];
    private readonly List<Visual> hits = [];

    public bool IsShowLog;

    /// <summary>Off, no tutorial starts; for those who play with the tutorials out of the way.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>Also true before start-up has added the control.</summary>
    public static bool IsInTutorial => GameControl.Instance?.TutorialGameControl is not { NowTutorial: null };

    public TutorialStaticData? NowTutorial { get; private set; }
    public TutorialStepStaticData? NowStepTutorial { get; private set; }
    public TutorialStepStaticData? LastSpecialFunStepTutorial { get; private set; }
    public DateTime NewTutorialStartTime { get; private set; }

    public string NowTutorialInfoString => $"NowTuto:{NowTutorial?.ID} NowStep:{NowStepTutorial?.Step}";

    public bool IsNowTutorialInFirstStep => NowTutorial is not null && NowStepTutorial?.Step == 0;

    public void OnTutorialUIEnable(TutorialUIControl inTarget)
    {
        if (!GameControl.IsGameReady || NowEnableUIControlMap.ContainsKey(inTarget.DataID))
            return;
        inTarget.CheckOverlay();
        AddUIControlToMap(inTarget);
        if (IsShowLog)
            DLogger.Log($"TutorialUI:{inTarget} 加入清單ID:{inTarget.DataID}");
        ProcessTutorial(false);
    }

    public void OnTutorialUIDisable(TutorialUIControl inTarget)
    {
        RemoveUI(inTarget);
        TutorialPanel.OnTutorialUIDisable(inTarget);
        if (IsShowLog)
            DLogger.Log($"TutorialUI:{inTarget} 移除清單ID:{inTarget.DataID}");
    }

    public void AddUIControlToMap(TutorialUIControl inTarget)
    {
        RemoveUI(inTarget);
        var id = inTarget.DataID;
        NowEnableUIControlMap[id] = inTarget;
        UIControlIDMap[inTarget] = id;
    }

    public void RemoveUI(TutorialUIControl inTarget)
    {
        if (UIControlIDMap.Remove(inTarget, out var former))
            NowEnableUIControlMap.Remove(former);
        if (NowEnableUIControlMap.Remove(inTarget.DataID, out var holder) && holder != inTarget)
            UIControlIDMap.Remove(holder);
    }

    public TutorialUIControl? GetUIByID(string inID) => NowEnableUIControlMap.GetValueOrDefault(inID);

    public List<TutorialUIControl> GetUIsByIDSet(IEnumerable<string> inIDs) =>
        [.. inIDs.Select(GetUIByID).OfType<TutorialUIControl>()];

    public void OnDataUpdateEvent(object? inData) => ProcessTutorial(false);

    /// <summary>Looks again at what should run, and presents the current step once its targets are all there.</summary>
    public void ProcessTutorial(bool isFirstStart)
    {
        if (!IsOn)
            return;
        if (NowStepTutorial is not { } step || CanCutQueueToNewTutorial(isFirstStart))
        {
            CheckNewTutorial();
            return;
        }

        var targets = GetUIsByIDSet(step.ButtonIDSet);
        if (
            targets.Count != step.ButtonIDSet.Count
            || step.DialogBindID is not "" && GetUIByID(step.DialogBindID) is null
        )
            return;
        ProcessSpecialFun(
            step.SpecialFun,
            isDone =>
            {
                if (!isDone)
                    return;
                LastSpecialFunStepTutorial = step;
                TutorialPanel.ShowPanel(targets);
            }
        );
    }

    /// <summary>A tutorial still waiting on its first step gives way to a new choice, which may be itself again.</summary>
    public bool CanCutQueueToNewTutorial(bool isFirstStart) =>
        !isFirstStart && !TutorialPanel.IsTutorialShow && IsNowTutorialInFirstStep;

    public void CheckNewTutorial()
    {
        if (GameControl.AccountData is not { } account)
            return;
        var battle = BattleStageControl.Instance?.BattleData;
        foreach (var tutorial in TutorialStaticData.OrderStaticDatas)
        {
            if (
                !tutorial.CheckCondition(account, NowEnableUIControlMap, battle)
                || !tutorial.TryFindTutorialUI(NowEnableUIControlMap, out var target)
            )
                continue;
            if (CheckCanHit(target, out var cover))
            {
                StarNewTutorial(tutorial);
                return;
            }
            DisableCallbackControl.BindDisableCallbackControl(cover, _ => ProcessTutorial(false));
        }
        TutorialPanel.CloseTutorial();
    }

    public void StarNewTutorial(TutorialStaticData inTutorial)
    {
        NowTutorial = inTutorial;
        NowStepTutorial = inTutorial.GetStep(0);
        ProcessTutorial(true);
        NewTutorialStartTime = TimeHelper.NowTime;
        DLogger.Log($"開始新的教學:{inTutorial.ID}");
        if (GameSettingControl.Instance.LoginMode == ELoginType.Wendrix)
            WendrixControl.Instance.TutorEvent(inTutorial);
    }

    /// <summary>The overlay saw the step's press.</summary>
    public void GotoNextStep()
    {
        if (NowStepTutorial is not { } step)
            return;
        LastSpecialFunStepTutorial = null;
        ProcessSpecialFun(step.PosSpecialFun, _ => { });
        // The function may have ended the tutorial, and then there is no step to go on to.
        if (NowTutorial is not { } tutorial)
            return;
        NowStepTutorial = tutorial.GetStep(step.Step + 1);
        if (NowStepTutorial is null)
        {
            CompleteTutorial();
            return;
        }
        DLogger.Log($"進行下一步 ID:{tutorial.ID} Step:{NowStepTutorial.Step}");
        ProcessTutorial(false);
    }

    /// <summary>Also the overlay's skip, which completes the whole tutorial from any step.</summary>
    public void CompleteTutorial()
    {
        if (NowTutorial is not { } tutorial)
            return;
        DLogger.Log($"完成{tutorial.ID}教學");
        SendCompletion(tutorial.ID);
        RemoveNowTutorial();
    }

    /// <summary>The prologue counts as passed at once, whatever the server answers.</summary>
    public void CompleteSceneTutorial()
    {
        DLogger.Log("強制完成0-1序章教學");
        SendCompletion(TutorialStaticData.LobbyActiveID);
        RemoveNowTutorial();
    }

    public void RemoveNowTutorial() => (NowTutorial, NowStepTutorial) = (null, null);

    // Whatever the answer, the tutorial is passed, and the driver looks afresh at what should run.
    private void SendCompletion(string inTutorialID, Action? inAnswered = null) =>
        this.Session.AccountManager.TutorialManager.CompleteTutorial(
            new() { TutorialID = inTutorialID, ProcessTime = ProcessTime },
            (_, _) =>
            {
                if (inAnswered is not null)
                    inAnswered();
                else
                    RemoveNowTutorial();
                ProcessTutorial(false);
            }
        );

    // Only the seconds of the span count, as the records have always been kept.
    private float ProcessTime => Math.Abs((TimeHelper.NowTime - NewTutorialStartTime).Seconds);
}
