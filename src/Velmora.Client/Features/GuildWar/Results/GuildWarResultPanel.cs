/*
 * Presents a finished war from a GuildWarEndReward on a result page and a member page. SetData
 * fills the result page from the reward alone, with no query. The attack and defence tabs share
 * one list panel and one set of member castles, which ShowMembers fetches when none are held;
 * ShowMemberList then sorts them for the chosen tab. RefreshUI hides both pages before either is
 * shown.
 */
namespace Velmora.Client.Features.GuildWar.Results;

/// <summary>How the last war ended for the guild and the player, and, on two more tabs, every member's attacks and defence.</summary>
public sealed class GuildWarResultPanel : SessionScreen
{
    public const string Name = "GuildWar/GuildWarResultPopup";

    private SceneObject ResultPanel,
        CastlePanel;
    private Image ResultIcon;
    private TextLabel ResultText,
        ResultLadderTitleText;
    private GuildWarCampaignInfoUI SelfCampaingUI,
        EnemyCampaingUI;

    private GuildWarCastleInfoUI SelfCastleInfoUI;
    private DropItemUI AttackReward,
        DefenceReward,
        TotalReward;

    public GuildWarCastleDataListUI GuildWarCastleDataListUI;
    private ToggleButton MainToggle,
        AttackToggle,
        DefenceToggle;

    public GuildWarEndReward? GuildWarEndReward { get; private set; }

    /// <summary>Loaded once for the screen's copy; both member tabs read it.</summary>
    public List<GuildWarCastleData> MemberCastleDataList { get; private set; } = [];

    /// <summary>
    /// Built from the fields at each read, so it is usable once Build has assigned all three
    /// toggles.
    /// </summary>
    private ToggleButton[] Toggles => [MainToggle, AttackToggle, DefenceToggle];

    public static void ShowPanel(GuildWarEndReward inGuildWarEndReward) =>
        Panels.Open<GuildWarResultPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.SetData(inGuildWarEndReward)
        );

    /// <param name="inResult">0 for a win, anything else for a defeat.</param>
    public static string GetResultString(int inResult) => inResult == 0 ? "UI_Guild_Win1" : "UI_Guild_Lose1";

    public void SetData(GuildWarEndReward inReward)
    {
        // Both pages are hidden first, so a member page left open gives way to the result.
        RefreshUI();
        ResultPanel.SetActive(true);
        GuildWarEndReward = inReward;
        // The text and icon helpers take a number in which 0 is a win, so the flag is turned
        // round: a win gives 0 and a defeat gives 1.
        var lost = inReward.IsWin ? 0 : 1;
        ResultIcon.ShowArt(GuildWarCampaignLogUI.GetResultIcon(lost));
        ResultText.Text = LocalizationText.GetText(GetResultString(lost));
        // The reward must carry both campaigns and the own castle. The exclamation mark only
        // quiets the compiler, so a missing SelfCampaign would throw here. A missing ladder title
        // is looked up as an empty key.
        ResultLadderTitleText.Text = LocalizationText.GetText(inReward.SelfCampaign!.LadderTitleString ?? "");
        SelfCampaingUI.SetData(inReward.SelfCampaign!);
        EnemyCampaingUI.SetData(inReward.EnemyCampaign!);
        var castle = inReward.SelfCastle!;
        SelfCastleInfoUI.SerData(castle);
        // The attack and total amounts depend on the outcome and the reward rate, the defence
        // amount on neither. The total has its own calculation on the castle and is not added up
        // here, so a change to one part must be checked against it.
        ShowCoins(AttackReward, castle.GetAtkRewardCoinCount(inReward.IsWin, inReward.RewardRate));
        ShowCoins(DefenceReward, castle.GetDefRewardCoinCount());
        ShowCoins(TotalReward, castle.GetEndWarRewardCoinCount(inReward.IsWin, inReward.RewardRate));
    }

    public void RefreshUI()
    {
        ResultPanel.SetActive(false);
        CastlePanel.SetActive(false);
    }

    /// <summary>
    /// Only switches pages; the figures are those the last SetData wrote.
    /// </summary>
    public void ShowMainResutl()
    {
        RefreshUI();
        ResultPanel.SetActive(true);
        Select(MainToggle);
    }

    public void ShowMemberAtkResult() => ShowMembers(true);

    public void ShowMemberDefResult() => ShowMembers(false);

    public void OnClose() => SceneObject.SetActive(false);

    private void ShowMembers(bool inIsAttack)
    {
        // Castles already held serve both tabs, so going from attack to defence sends no second
        // query. An empty answer does not count as held, and the next click asks again.
        if (MemberCastleDataList.Count > 0)
        {
            ShowMemberList(inIsAttack);
            return;
        }
        LoadingUI.ShowSmallLoading();
        Session.AccountManager.GuildWarManager.QueryGuilWarCastleDataForResultShow(
            (error, result) =>
            {
                // Hidden before the checks, so that a refusal or a closed screen does not leave
                // the loading sign up.
                LoadingUI.Hide();
                // Nothing more happens on a refusal.
                if (error is not null || result is null || !SceneObject.IsAlive)
                    return;
                // Stored before the list is shown, because ShowMemberList reads the property and
                // not the answer.
                MemberCastleDataList = result.GuildWarCastleDataList;
                DLogger.Log($"Count:{MemberCastleDataList.Count}");
                ShowMemberList(inIsAttack);
            }
        );
    }

    /// <summary>
    /// Sorts into a new list by the score of the chosen tab and leaves MemberCastleDataList in its
    /// own order. A castle without CastleInfo counts as 0: scores of 5, none and 8 come out as 8,
    /// 5, none. The flag also goes to the list panel along with the rows.
    /// </summary>
    private void ShowMemberList(bool inIsAttack)
    {
        RefreshUI();
        CastlePanel.SetActive(true);
        // OrderByDescending is stable, so equal scores keep the server's order.
        GuildWarCastleDataListUI.SetData(
            [
                .. MemberCastleDataList.OrderByDescending(castle =>
                    inIsAttack ? castle.CastleInfo?.AttackScore ?? 0 : castle.CastleInfo?.DefenseScore ?? 0
                ),
            ],
            inIsAttack
        );
        // The tab is marked together with its list, so a refused query never reaches this step.
        Select(inIsAttack ? AttackToggle : DefenceToggle);
    }

    private void Select(ToggleButton inTab) => ToggleButton.SelectOnly(Toggles, inTab);

    /// <summary>
    /// The reward holds plain counts, while the slot draws a DropItem, so a temporary one is made
    /// from the static item and the count.
    /// </summary>
    private static void ShowCoins(DropItemUI inSlot, int inCount) =>
        inSlot.SetData(DropItem.CreateTempDropItemByStaticItem(ItemStaticData.MysticItemID, inCount));

    /// <summary>
    /// The member list and CastlePanel are the same node under two fields, so switching CastlePanel
    /// switches the list. The result page starts visible, in step with the tab created as selected.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildWarResultPanel ui) =>
        TabbedDialog(
                "UI_GuildWar_Result",
                ui.OnClose,
                1700,
                960,
                ToggleTab("UI_GuildWar_ResultTab", isSelected: true)
                    .Named("MainTab")
                    .OnClick(ui.ShowMainResutl)
                    .As(out ui.MainToggle),
                ToggleTab("UI_GuildWar_AttackTab")
                    .Named("AttackTab")
                    .Guarded()
                    .OnClick(ui.ShowMemberAtkResult)
                    .As(out ui.AttackToggle),
                ToggleTab("UI_GuildWar_DefenceTab")
                    .Named("DefenceTab")
                    .Guarded()
                    .OnClick(ui.ShowMemberDefResult)
                    .As(out ui.DefenceToggle)
            )
            .Overlay(
                Column(
                        Row(
                                Picture(120).As(out ui.ResultIcon),
                                Column(
                                        Label(Style.Display).As(out ui.ResultText),
                                        Label(Style.Heading.Gold).As(out ui.ResultLadderTitleText)
                                    )
                                    .Gap(0)
                            )
                            .Gap(Space.L),
                        Use<GuildWarCampaignInfoUI>().As(out ui.SelfCampaingUI),
                        Use<GuildWarCampaignInfoUI>().As(out ui.EnemyCampaingUI),
                        Label("UI_GuildWar_SelfRecord", Style.Caption),
                        Use<GuildWarCastleInfoUI>().As(out ui.SelfCastleInfoUI),
                        Row(
                                Coins("AttackReward", "UI_GuildWar_AttackReward", out ui.AttackReward),
                                Coins("DefenceReward", "UI_GuildWar_DefenceReward", out ui.DefenceReward),
                                Coins("TotalReward", "UI_GuildWar_TotalReward", out ui.TotalReward)
                            )
                            .Gap(Space.XL)
                            .Center()
                    )
                    .Gap(Space.M)
                    .As(out ui.ResultPanel)
                    .Fill(),
                Part<GuildWarCastleDataListUI>(GuildWarCastleDataListUI.View)
                    .As(out ui.GuildWarCastleDataListUI)
                    .As(out ui.CastlePanel)
                    .Fill()
                    .Hidden()
            );

    /// <summary>
    /// Builds a captioned reward slot and hands it back through the out parameter, so the caller
    /// can keep it in a field. The name identifies the node, and the key is the caption's text.
    /// </summary>
    static Node Coins(string name, string key, out DropItemUI slot) =>
        Column(
                Label(key, Style.Caption).Center(),
                Use(DropItemUI.Tile).Named(name).Size(120).As(out slot).Self(EAlign.Center)
            )
            .Gap(Space.XS);
}
