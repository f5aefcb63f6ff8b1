namespace Velmora.Harness;

public partial class HeadlessGame
{
    private const double LongestBattleSeconds = 1200;
    private const double LongestTurnWaitSeconds = 120;

    /// <summary>The end records of the battles that <see cref="StartBattle(StartBattleInfo)"/> started.</summary>
    public List<BattleEndData> BattleEnds { get; } = [];

    public static BattleStageControl Stage => BattleStageControl.Instance!;

    /// <summary>A scene's battle for the Wardens of these kinds, or for the account's first four.</summary>
    public static StartBattleInfo BattleIn(string sceneID, params string[] wardenIDs)
    {
        var account = GameControl.Account;
        var info = StartBattleInfo.CreateBattleInfo(
            account.SceneDataContainer.GetSceneDataByStaticID(sceneID) ?? new() { StaticID = sceneID }
        );
        var owned = account.RoleDataContainer.Roles;
        var team = wardenIDs is [] ? owned.Take(4) : wardenIDs.Select(id => owned.First(role => role.StaticID == id));
        foreach (var (position, warden) in team.Index())
            info.CampData1.PositionRoleMap[$"{position}"] = warden;
        return info;
    }

    /// <summary>Puts a battle on the stage with no screen before it or after it.</summary>
    public void StartBattle(StartBattleInfo info) => Stage.StartBattle(info, BattleEnds.Add);

    /// <summary>Waits for a battle that an act has set going, such as a click on "Start".</summary>
    public void WaitForBattle() => WaitUntil(() => BattleStageControl.Instance is { IsFighting: true });

    /// <summary>Runs until the player is asked to act. False when the battle ends first.</summary>
    /// <param name="meanwhile">Called in every frame, for instance to read through a drama. Without it, dramas are skipped.</param>
    public bool WaitForTurn(Action? meanwhile = null)
    {
        WaitInBattle(() => Stage.SkillContainerUIControl.IsAwaitingPlayer, LongestTurnWaitSeconds, meanwhile);
        return Stage.IsFighting;
    }

    /// <summary>Taps a skill, by default the last that is ready, and then the weakest fighter that it can reach.</summary>
    public void PlayTurn(int? skillIndex = null)
    {
        var buttons = Stage.SkillContainerUIControl.SkillUIButtonList;
        var skill = skillIndex is { } index
            ? buttons[index]
            : buttons.FindLast(button => button.IsActiveAndEnabled && button.CanBeChosen)!;
        if (!skill.Selected)
            Tap(skill.SceneObject);
        var target = Stage
            .RoleContainerUIControl.GetAllBattleRoleControlList()
            .Where(view => view.SelectableUIControl.IsCanSelect)
            .MinBy(view => view.BattleRoleData!.NowHP)!;
        Tap(target.TargetButton.SceneObject);
    }

    /// <summary>Taps skills and targets until the battle has ended.</summary>
    public void FightByHand(Action? meanwhile = null)
    {
        WaitForBattle();
        while (WaitForTurn(meanwhile))
            PlayTurn();
        Settle();
    }

    /// <summary>Lets the AI finish the battle at top speed, and then puts the player's settings back.</summary>
    public void FightOnAuto(Action? meanwhile = null)
    {
        WaitForBattle();
        var (wasAuto, speedLevel) = (BattlePlayerSetting.IsAutoFight, BattlePlayerSetting.SpeedLevel);
        WaitForBattleEnd(() =>
        {
            (meanwhile ?? SkipShownDrama)();
            if (!BattleStageControl.IsInBattleStage)
                return;
            Time.Scale = BattlePlayerSetting.GetTimeScaleByLevel(int.MaxValue);
            if (Stage.IsAutoFight)
                return;
            BattlePlayerSetting.SetIsAutoFight(Stage.StartBattleInfo, true);
            Stage.OnProcessAuto();
        });
        (BattlePlayerSetting.IsAutoFight, BattlePlayerSetting.SpeedLevel) = (wasAuto, speedLevel);
    }

    public void WaitForBattleEnd(Action? meanwhile = null)
    {
        WaitInBattle(() => false, LongestBattleSeconds, meanwhile);
        Settle();
    }

    /// <summary>A click that does not wait for the screen to settle, as a battle's never does.</summary>
    public void Tap(SceneObject target)
    {
        var point = Aim(target.ToString(), () => Selector.IsShown(target) ? [target] : []);
        Input.FeedPointerDown(point);
        Pass();
        Input.FeedPointerUp(point);
        Input.FeedPointerLeave();
        Pass();
    }

    private void SkipShownDrama()
    {
        if (DialogPanel.NowDialogPanel is { IsActiveAndEnabled: true })
            SkipDramas();
    }

    /// <remarks>
    /// A battle with timed turns is kept by a server that acts for a player whose time runs out, on the clock that the
    /// game sets. Spinning through frames while that server is slow to answer would run the clock out under it, so such
    /// a battle is waited for in real time, as <see cref="WaitForServer"/> does.
    /// </remarks>
    private void WaitInBattle(Func<bool> isThere, double seconds, Action? meanwhile) =>
        WaitOut(
            () =>
            {
                (meanwhile ?? SkipShownDrama)();
                if (!Stage.IsFighting || isThere())
                    return null;
                if (Stage.StartBattleInfo.IsNeedCountDown)
                    Thread.Sleep(RealPause);
                return $"The battle is stuck at {Stage.BattleData.LastStep} of turn {Stage.BattleData.NowTurn}.";
            },
            seconds
        );
}
