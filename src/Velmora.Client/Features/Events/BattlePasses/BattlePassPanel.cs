/*
 * Runs the battle pass screen around one BattlePassData record, which SetData stores and draws
 * from. ShowPanel pushes the screen, calls SetData and then offers the first-time box. The claim
 * methods check the stored record, send a request through Manager and share ShowClaimed as their
 * callback, which redraws from the pass in the reply. Changes that arrive by another way come in
 * through OnDataUpdateEvent, which calls SetData with the record the account now holds. Methods
 * that need the pass return quietly while none is set.
 */
namespace Velmora.Client.Features.Events.BattlePasses;

/// <summary>
/// The running battle pass: its ranks with their free and premium rewards, the special reward, the rank and progress,
/// the time left and the ways to more ranks and to the upgrades.
/// </summary>
public sealed partial class BattlePassPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "BattlePass/BattlePassPanel";
    /// <summary>
    /// One preference holds the ID of the activity whose box was shown last; a pass with another ID
    /// gets the box and overwrites it.
    /// </summary>
    public const string ShowTipKey = "ShowBattlePassTipValue";

    private BattlePassData? BattlePassData;
    private BattlePassRewardItemListUI BattlePassRewardItemListUI;
    private BattlePassDropItemUI SpecialBattlePassDropItemUITemplate;
    private List<BattlePassDropItemUI> SpecialDropItemListUI = [];
    private SceneObject BGRootObject;
    private SceneObject? BG;
    private TextLabel Title,
        RankText,
        RankRateText,
        TimeText,
        Dialog;
    private Image RankRate;
    private SceneObject HasBuyPremiumTip,
        HasBuySpecialTip;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    /// <summary>
    /// SetData switches these three together: the cover and the disabled text are on when the
    /// enabled text is off. The upgrade trio below follows the same rule.
    /// </summary>
    private SceneObject BuyRankDisable,
        BuyRankDisableText,
        BuyRankableText;
    private SceneObject UpgradeDisable,
        UpgradeDisableText,
        UpgradeableText;
    private SceneObject CanReciveTip;

    /// <summary>
    /// The background asked for last, whether or not it has arrived. It starts as null, which
    /// differs from "", so the first call to LoadBackground gets past its equality check.
    /// </summary>
    private string? loadedBackground;

    private BattlePassManager Manager => Session.AccountManager.BattlePassManager;

    public static void ShowPanel(SceneObject? inParent, BattlePassData inBattlePassData) =>
        Panels.Push<BattlePassPanel>(
            inParent,
            Name,
            panel =>
            {
                // SetData must come first, because ShowFirstOpenTip reads the stored pass and does
                // nothing while it is null.
                panel.SetData(inBattlePassData);
                panel.ShowFirstOpenTip();
            }
        );

    /// <summary>The time from now to the end of a pass's activity, as the screens write it.</summary>
    public static string LeftTime(BattlePassData inPass, ActivityDBSettingContainer inSchedule) =>
        inSchedule.GetSetting(inPass.ActivityID) is { } setting
            ? TimeHelper.GetLeftDayHourMinTimeStinrg(setting.ActivityEndTime - TimeHelper.NowTime)
            : "";

    public void SetData(BattlePassData inPass)
    {
        // Stored before anything is drawn, since InitSpecialRewardUI takes the pass from this
        // field and not from a parameter.
        BattlePassData = inPass;
        // Assigning the list makes the row scroller refill from its start. The cells in those rows
        // read rank and claims from the account's record, while the rest of this screen reads
        // inPass.
        BattlePassRewardItemListUI.BattlePassStaticDataList = BattlePassStaticData.GetStaticDataListByActivity(
            inPass.ActivityID
        );
        InitSpecialRewardUI();
        var activity = inPass.ActivityStaticData;
        LoadBackground(activity?.BGPefab ?? "");
        Title.Text = activity?.ShowNameText ?? "";
        var isMax = inPass.IsMaxRank;
        RankText.Text = isMax ? "Max" : $"{inPass.Rank}";
        // At the highest rank the bar is simply full and the points to a next rank are not used.
        // Below it, 30 points of 100 are written as "30/100".
        RankRate.FillAmount = isMax ? 1 : MathHelper.GetIntRate(inPass.Point, inPass.PointCountToNextRank);
        RankRateText.Text = isMax ? "Max" : $"{inPass.Point}/{inPass.PointCountToNextRank}";
        HasBuyPremiumTip.SetActive(!inPass.IsBuyPremium);
        HasBuySpecialTip.SetActive(!inPass.IsBuySpecial);
        BuyRankDisable.SetActive(isMax);
        BuyRankDisableText.SetActive(isMax);
        BuyRankableText.SetActive(!isMax);
        // Both upgrades must be owned before the button is covered; with one of them bought it
        // still leads to the upgrade panel. OpenUpgradePanel tests the same pair.
        var isAllBought = inPass is { IsBuyPremium: true, IsBuySpecial: true };
        UpgradeDisable.SetActive(isAllBought);
        UpgradeDisableText.SetActive(isAllBought);
        UpgradeableText.SetActive(!isAllBought);
        TimeText.Text = LeftTime(inPass, Session.Account.ActivityDBSettingContainer);
        // The length pattern rejects a null activity, a null name and an empty one, so the model
        // is set only when there is a role to show.
        if (activity is { RoleTemplate.Length: > 0 })
            RoleModelRenderToPictureUI.SetData(nameof(BattlePassPanel), activity.RoleTemplate);
        Dialog.Text = activity?.DialogText ?? "";
        CanReciveTip.SetActive(inPass.CanGetRewardNowRank);
    }

    /// <summary>Once for each activity, the box that says how the pass works.</summary>
    public void ShowFirstOpenTip()
    {
        if (BattlePassData is not { } pass || Preferences.GetString(ShowTipKey) == pass.ActivityID)
            return;
        TitleMessageBox.ShowTitleMessage(
            LocalizationText.GetText("UI_BattlePass_RankTipTitle"),
            LocalizationText.GetFormat("UI_BattlePass_Info", LeftTime(pass, Session.Account.ActivityDBSettingContainer))
        );
        // Written after the box is requested, so that the next opening for the same activity
        // returns at the check above.
        Preferences.SetString(ShowTipKey, pass.ActivityID);
    }

    public void InitSpecialRewardUI()
    {
        if (BattlePassData is not { } pass)
            return;
        // The cells come from the pass's drop ID, so one special reward may fill several of them.
        // A click on one claims the whole through GetSpecialReward.
        var rolled = DropStaticData.DropItems(pass.SpecialExtraDropID, Session.Account.ActivityDBSettingContainer);
        SpecialDropItemListUI = SpecialBattlePassDropItemUITemplate.Fill(
            rolled.Items,
            (cell, item) =>
                cell.SetSpecial(
                    DropItem.CreateShowOnlyDropReward(item.ItemStaticDataID ?? "", item.Count)!,
                    pass,
                    OnSpecialCell
                )
        );
    }

    public void GetAllReward()
    {
        if (BattlePassData is not { } pass)
            return;
        // Asked here so that an empty claim gets a message instead of a request.
        if (!pass.CanGetRewardNowRank)
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_BattlePass_NoReward"));
            return;
        }
        Manager.GetAllNowRankReward(new() { ActivityID = pass.ActivityID, Rank = pass.Rank }, ShowClaimed);
    }

    public void GetSpecialReward()
    {
        // A reward already taken is ignored without a message, and this is tested before
        // ownership, so the hint to buy appears only while the reward is still open.
        if (BattlePassData is not { } pass || pass.SpecialRewarded)
            return;
        if (!pass.IsBuySpecial)
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_BattlePass_SPEpicPassM"));
            return;
        }
        Manager.GetSpecialReward(new() { ActivityID = pass.ActivityID, Rank = pass.Rank }, ShowClaimed);
    }

    public void OpenUpgradePanel()
    {
        // The state is tested again at the click, so the button's cover is only a sign and this
        // check decides what opens.
        if (BattlePassData is not { } pass)
            return;
        if (pass is { IsBuyPremium: true, IsBuySpecial: true })
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_BattlePass_BuyAllUpgrade"));
        else
            BattlePassUpgradePanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, pass);
    }

    public void OpenBuyRankPanel()
    {
        if (BattlePassData is not { } pass)
            return;
        if (pass.IsMaxRank)
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_BattlePass_MaxRank"));
        else
            BattlePassBuyRankPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, pass);
    }

    public void OpenPointInfoPanel()
    {
        if (BattlePassData is { } pass)
            BattlePassPointInfoPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, pass);
    }

    /// <summary>Redraws only when the account holds another record of the pass than the one shown.</summary>
    public void OnDataUpdateEvent(object? inData)
    {
        if (BattlePassData is not { } shown)
            return;
        var held = Session.Account.BattlePassDataContainer.GetBattlePassDataListByActivtyID(shown.ActivityID);
        // The same reference means the shown record is still the held one, and null means there is
        // nothing to replace it with; in both cases the screen stays.
        if (held is null || ReferenceEquals(held, shown))
            return;
        SetData(held);
        BattlePassRewardItemListUI.SetFirstRewardItemUI();
    }

    /// <summary>
    /// The cell only serves as the pattern for Fill, so it is hidden itself.
    /// </summary>
    protected override void OnStart() => SpecialBattlePassDropItemUITemplate.SceneObject.SetActive(false);

    private void OnSpecialCell(DropItemUI inCell) => GetSpecialReward();

    private void ShowClaimed(WWWError? inError, BattlePassResult? inResult)
    {
        // A refusal is the request layer's to tell; the screen stays as it is.
        if (inError is not null || inResult is null)
            return;
        // Shown even when this screen has closed in the meantime, because the player did receive
        // the drop; only the redraw below needs a living screen.
        DropResultMessagePanel.ShowPanel(inResult.Drop);
        if (
            this.IsAlive
            && BattlePassData is { } shown
            && inResult.BattlePassList.Find(pass => pass.ActivityID == shown.ActivityID) is { } fresh
        )
            SetData(fresh);
    }

    private void LoadBackground(string inTemplate)
    {
        // SetData runs after claims and updates too, and this keeps it from loading the same
        // background again.
        if (inTemplate == loadedBackground)
            return;
        // Set before the load starts, since the callback compares it with its own inTemplate to
        // learn whether it is still wanted.
        loadedBackground = inTemplate;
        if (inTemplate == "")
            return;
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            inTemplate,
            BGRootObject,
            background =>
            {
                if (background is null)
                    return;
                // Loads can finish out of order. If A is requested and then B, a late A finds B
                // here and destroys its own object, so it can't replace B.
                if (loadedBackground != inTemplate)
                {
                    background.Destroy();
                    return;
                }
                // The old background goes only once the new one is there, so the screen keeps a
                // picture while loading.
                BG?.Destroy();
                BG = background;
            }
        );
    }
}
