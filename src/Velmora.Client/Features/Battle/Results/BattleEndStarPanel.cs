/*
 * Shows the stars of a won battle, holds the player for a moment, then runs the callback on
 * confirm. ProcessEndStarPanel opens the panel and SetData fills it: ShowStarArea compares the
 * scene before the battle with the one in the reward, and GetStarKey turns the difference into one
 * of three keys that drive both rows and stars. Separately, ProcessOtherResult waits and then
 * chains rank-up, stage unlock and quest messages, each starting the next through its callback.
 * SetData has to run before OnConfirm, since it sets the callback and the leave time.
 */
namespace Velmora.Client.Features.Battle.Results;

/// <summary>The first screen after a victory: the stars that it has earned, and then the account's news.</summary>
public sealed partial class BattleEndStarPanel : BattleResultPanel
{
    public const string Name = "Battle/BattleEndStarPanel";
    /// <summary>
    /// These keys serve as animator triggers and as the result that ShowRow compares, so a change
    /// here must be matched in StarMotion.
    /// </summary>
    public const string NoStarKey = "NoStar",
        GotStarKey = "GotStar",
        FirstGetStarKey = "FirstGetStar";
    /// <summary>
    /// Opacity of a row whose star is not new, whether it was missed or had been earned before.
    /// </summary>
    public const float DisableAlphaValue = 0.7f;
    /// <summary>
    /// StarSeconds is both the hold before the player may confirm and the delay before the
    /// account's news; NoStarSeconds shortens the hold when there are no stars to watch.
    /// </summary>
    private const float StarSeconds = 1.5f,
        NoStarSeconds = 1;

    /// <summary>
    /// Filled by the template in index order; entry i of either list stands for star i.
    /// </summary>
    public readonly List<SceneStarInfoUI> SceneStarInfoUIList = [];
    public readonly List<Animator> StarAnimatorList = [];
    private SceneObject NoStarArea,
        StarArea,
        StarRewardArea;
    private ItemIconUI StarReward;

    private BattleFinishResult? BattleFinishResult;
    private Action? Callback;
    /// <summary>
    /// A moment on the unscaled clock, set by ShowStarArea, before which OnConfirm is ignored.
    /// </summary>
    private float CanLeaveTime;

    public bool CanLeave => Time.Unscaled >= CanLeaveTime;

    private SceneRewardData? Reward => BattleFinishResult?.Reward;

    public static void ProcessEndStarPanel(BattleFinishResult inBattleFinishResult, Action? inCallback) =>
        Panels.Open<BattleEndStarPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.SetData(inBattleFinishResult, inCallback),
            inOnMissing: inCallback
        );

    /// <summary>
    /// Stores the result first, because ShowStarArea and the later messages read Reward through it.
    /// </summary>
    public void SetData(BattleFinishResult inBattleFinishResult, Action? inCallback)
    {
        (BattleFinishResult, Callback) = (inBattleFinishResult, inCallback);
        ShowBanner(inBattleFinishResult.EndData, WinKey);
        PlayJingle("Victory");
        ShowStarArea(inBattleFinishResult.EndData.StartBattleInfo.SceneData);
        // On the canvas, so that a quick confirm does not cost the player the news.
        GetInParents<Canvas>()?.StartRoutine(ProcessOtherResult());
        RepeatBattlePanel.OnBattleEndStartPanel(this);
    }

    public void OnConfirm()
    {
        // The activity test refuses a second confirm: the panel is hidden before the callback
        // runs, so the callback is not repeated for the same showing.
        if (!CanLeave || !SceneObject.IsActive)
            return;
        SceneObject.SetActive(false);
        Callback?.Invoke();
    }

    /// <summary>
    /// Like the two methods below, it calls inCallBack at once when it has nothing to show, so the
    /// chain in ProcessOtherResult does not stop here.
    /// </summary>
    public void ShowRankUp(Action inCallBack)
    {
        if (Reward is null)
            inCallBack();
        else
            RankUpTitleMessageBox.ShowPanel(Session.LobbyTopCanvas, Reward, inCallBack);
    }

    public void ShowUnlockAccountStage(Action inCallBack)
    {
        // An empty message means that nothing was unlocked, and the step is passed over.
        if (Reward is not null && GetUnlockMessage(Reward) is { Length: > 0 } message)
            StageUnlockMessageBox.ShowTitleMessage(
                LocalizationText.GetText("UI_AccountStage_Unlock"),
                message,
                inCallBack
            );
        else
            inCallBack();
    }

    public void ShowQuestComplete(Action? inCallBack)
    {
        if (Reward is null)
            inCallBack?.Invoke();
        else
            QuestCompletePanel.ShowPanel(Session.LobbyTopCanvas, Reward, inCallBack);
    }

    /// <summary>
    /// Joins the names of the account stages opened by a first clear, by a new account level, or by
    /// both. With neither, the result is an empty string.
    /// </summary>
    private static string GetUnlockMessage(SceneRewardData reward)
    {
        // A scene going from 0 stars, or from no old record, to 2 is a first clear; one going from
        // 1 to 3 is not. A missing new record compares as false.
        var isFirstClear = reward.SceneData?.StarCount > 0 && reward.ClientOldData.Scene is not { StarCount: > 0 };
        AccountStageQuestStaticData?[] unlocked =
        [
            isFirstClear ? AccountStageQuestStaticData.GetStaticDataBySceneID(reward.SceneData!.StaticID) : null,
            reward.IsAccountLVUpdated
                ? AccountStageQuestStaticData.GetStaticDataByAccountLV($"{reward.AccountInfo!.LV}")
                : null,
        ];
        // OfType drops the null entries, both for conditions not met and for lookups that found no
        // row.
        return string.Join(
            "<br>",
            unlocked.OfType<AccountStageQuestStaticData>().Select(row => LocalizationText.GetText(row.Name))
        );
    }

    private void ShowStarArea(SceneData before)
    {
        // Null when the scene has no star conditions, or when the reward or its scene record is
        // absent. This one value then decides the hold time and which area is shown.
        var now = before.SceneStaticData is { ConditionSetting.HasStarConditions: true } ? Reward?.SceneData : null;
        CanLeaveTime = Time.Unscaled + (now is null ? NoStarSeconds : StarSeconds);
        NoStarArea.SetActive(now is null);
        StarArea.SetActive(now is not null);
        StarRewardArea.SetActive(now?.SceneStaticData is { IsMysteriousRealmAbyss: false });
        if (now is null)
            return;

        // Reward is not null here, because now was read from it. The count is worked out from
        // GotStars, not from the scene's total.
        StarReward.SetData(
            ItemData.CreateTempItemData(
                PublicVariableStaticData.SceneStarRewardItemID,
                SceneStaticData.StarRewardCount(Reward!.GotStars)
            )
        );
        foreach (var (index, row) in SceneStarInfoUIList.Index())
            ShowRow(row, now, GetStarKey(now, before, index));
        ShowStars(now, before);
    }

    /// <summary>
    /// The scene after the battle decides whether the star is held, the scene before it whether it
    /// is new. If star 0 was held before and star 1 is added now, star 0 gives GotStar, star 1
    /// FirstGetStar and a missing star 2 NoStar.
    /// </summary>
    private static string GetStarKey(SceneData now, SceneData before, int index) =>
        !now.IsGetStar(index) ? NoStarKey
        : before.IsGetStar(index) ? GotStarKey
        : FirstGetStarKey;

    private static void ShowRow(SceneStarInfoUI row, SceneData scene, string starKey)
    {
        row.SetData(scene);
        row.NotFinish.SetActivity(starKey == NoStarKey);
        row.Finish.SetActivity(starKey != NoStarKey);
        row.FirstGetTip.SetActivity(starKey == FirstGetStarKey);
        row.GetOrAdd<AlphaGroup>().Alpha = starKey == FirstGetStarKey ? 1 : DisableAlphaValue;
    }

    private void ShowStars(SceneData now, SceneData before)
    {
        foreach (var (index, star) in StarAnimatorList.Index())
        {
            // Hiding an animator starts it afresh.
            star.SetActivity(false);
            // Clears keys left by an earlier showing, so that the star answers to the one trigger
            // set below.
            foreach (var key in (string[])[NoStarKey, GotStarKey, FirstGetStarKey])
                star.ResetTrigger(key);
            // With three entries in Stars, indexes 0 to 2 are shown and the fourth star stays off.
            // The trigger is set after the star is active again, since hiding it resets the
            // animator.
            star.SetActivity(index < now.Stars.Count);
            if (index < now.Stars.Count)
                star.SetTrigger(GetStarKey(now, before, index));
        }
        // StarCount includes stars from earlier victories, so the sound also plays when no star is
        // new.
        if (now.StarCount > 0)
            GameUISoundListControl.Play(EControlSound.Coin);
    }

    private IEnumerator ProcessOtherResult()
    {
        yield return Wait.RealSeconds(StarSeconds);
        // Checked after the wait, so the state of the battle series at that moment decides whether
        // the messages appear.
        if (!RepeatBattlePanel.IsRepeatBattleNotFinish)
            ShowRankUp(() => ShowUnlockAccountStage(() => ShowQuestComplete(null)));
    }
}
