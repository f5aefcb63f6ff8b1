namespace Velmora.Client.Features.Guild.Duties;

/// <summary>The guild's points of the week on one bar, with a marker at each milestone, claimed all at once.</summary>
public sealed class GuildQuestPointPrgressBarUI : Component
{
    private ProgressBar ProgessBar;
    private GuildQuestItemUI QuestItemUITemplate;
    private CurrencyUI? CurrencyUI;
    private TextLabel PointValueText,
        NowValue;

    /// <summary>Dimmed while there is nothing to take, when a tap on it does nothing.</summary>
    private Button ClaimAll;

    private List<GuildQuestItemUI> QuestItemUIs = [];
    private float laidWidth;

    public List<GuildQuestData> QuestDatas => this.Session.Account.GuildData.GuildQuestList;

    public IReadOnlyList<GuildQuestItemUI> Markers => QuestItemUIs;

    private int MaxCount => QuestDatas.Count == 0 ? 0 : QuestDatas.Max(quest => quest.StaticData?.ConditionCount ?? 0);

    public void Init()
    {
        var quests = QuestDatas;
        var max = MaxCount;
        var last = quests.FirstOrDefault(quest => (quest.StaticData?.ConditionCount ?? 0) == max);
        var points = quests.Count == 0 ? 0 : quests.Max(quest => quest.Count);
        ProgessBar.Value = quests.Count == 0 ? 0 : MathHelper.GetIntRate(points, max);
        PointValueText.Text = $"{points} / {max}";
        NowValue.Text = $"{last?.Count ?? 0}";
        ClaimAll.IsIdle = Claimable().Count == 0;
        RefreshItemUIList(max);
        if (quests.Count > 0 && CurrencyUI is { } currency && quests[0].StaticData is { } first)
            currency.SetData(first.ConditionID);
    }

    public void RefreshItemUIList(int inMaxValue)
    {
        (QuestItemUIs, laidWidth) = QuestItemUITemplate.Lay(
            QuestDatas,
            quest => quest.StaticData?.ConditionCount ?? 0,
            inMaxValue,
            (marker, quest) =>
            {
                marker.Bar = this;
                marker.SetData(quest);
            }
        );
    }

    /// <summary>
    /// Claims every finished milestone that the player has not taken this week, in one request; with none, a tap does
    /// nothing.
    /// </summary>
    public void GetFinishedQuestReward()
    {
        if (Claimable().Count == 0)
            return;
        LoadingUI.ShowSmallLoading();
        this.Session.AccountManager.QuestManager.RewardGuildQuest(
            (error, claim) =>
            {
                LoadingUI.Hide();
                if (error is not null)
                {
                    MessageBox.ShowMessage(string.Format("Error:{0}", error));
                    return;
                }
                DropResultMessagePanel.ShowPanel(claim!.Drop);
                if (SceneObject.IsAlive)
                    Init();
            }
        );
    }

    /// <summary>The finished milestones that the player has not taken this week.</summary>
    private List<string> Claimable()
    {
        var taken = TakenThisWeek();
        return
        [
            .. QuestDatas
                .Where(quest => quest.CanGetReward && !taken.Contains(quest.StaticID))
                .Select(quest => quest.StaticID),
        ];
    }

    /// <summary>The milestones that the player has taken this week; a save of another week holds none of them.</summary>
    public IReadOnlyCollection<string> TakenThisWeek()
    {
        var account = this.Session.Account;
        return account.PlayerGuildInfo.PlayerGuildQuestSave switch
        {
            { LastRewardQuestWeek: var week } save when week == TimeHelper.NowGameWeek => save.RewardedGuildQuestList,
            { } => [],
            null => account.AccountSaveData.RewardedGuildQuestList,
        };
    }

    protected override void OnStart() => QuestItemUITemplate.SceneObject.SetActive(false);

    // The markers stand by the bar's width, which is settled only after the first layout.
    protected override void OnLateUpdate()
    {
        if (QuestItemUITemplate.SceneObject.Parent?.Size.X is { } width && width != laidWidth)
            RefreshItemUIList(MaxCount);
    }

    [Template("Guild/GuildQuestPointPrgressBarUI")]
    static Node Build(GuildQuestPointPrgressBarUI ui) =>
        Panel(height: 300)
            .Gap(Space.L)
            .Row(
                Column(
                        Part<CurrencyUI>(currency => Use(ItemIconUI.Tile).Size(96).As(out currency.ItemIconUI))
                            .As(out ui.CurrencyUI),
                        Label(Style.Title).As(out ui.NowValue)
                    )
                    .Gap(0)
                    .Center(),
                Column(
                        Box(height: 190)
                            .Over(Use<GuildQuestItemUI>().As(out ui.QuestItemUITemplate).At(EAnchor.Left, 0, 0)),
                        Column(Bar(Tone.Primary, height: 20).As(out ui.ProgessBar)).Pad(TileSide / 2, 0),
                        Label(Style.Strong.Muted).As(out ui.PointValueText).Self(EAlign.End)
                    )
                    .Gap(Space.XS)
                    .Grow(),
                PrimaryButton("UI_Guild_ClaimMilestones")
                    .As(out ui.ClaimAll)
                    .Guarded()
                    .OnClick(ui.GetFinishedQuestReward)
            );
}
