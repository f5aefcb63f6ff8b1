namespace Velmora.Client.Features.Quests.Entries;

/// <summary>A quest group's tab, with the number of its rewards that wait to be claimed.</summary>
public sealed class QuestGroupItemUI : Component, IDataUpdateListener
{
    private Image Icon;
    private TextLabel GroupName,
        PathQuestCount,
        TipText;
    public SceneObject Tips;
    private ToggleButton Toggle;

    /// <summary>Who hears the tab chosen; the screen that made it.</summary>
    private Action<QuestGroupItemUI>? Selected;

    public QuestGroupStaticData? Data { get; private set; }

    /// <summary>A path's main quest, whose identifier is the group's.</summary>
    public QuestData? QuestData =>
        Data is { Type: EQuestType.QuestPath } group ? Quests.GetQuestByStaticID(group.ID) : null;

    private static QuestContainer Quests => GameControl.Account.QuestContainer;

    public void SetData(QuestGroupStaticData inGroup)
    {
        Data = inGroup;
        GroupName.Text = inGroup.GroupName;
        Icon.ShowArt(inGroup.Icon);
        int count;
        if (inGroup.Type is EQuestType.QuestPath)
        {
            PathQuestCount.ShowText($"{QuestData?.Count ?? 0} / {QuestData?.StaticData?.ConditionCount ?? 0}");
            count = Quests.GetCanRewardPathQuestsCountByGroup(inGroup.ID);
        }
        else
            count = Quests.GetFilterGroupCanGetRewardQuestsCount(inGroup.ID);
        Tips.SetActive(count > 0);
        TipText.Text = $"{count}";
    }

    /// <summary>A tab of a list of groups: it reports its choice to its panel and shows whether it is the panel's group.</summary>
    public void SetData(
        QuestGroupStaticData inGroup,
        QuestGroupStaticData? inNowGroup,
        Action<QuestGroupItemUI> inSelected
    )
    {
        Selected = inSelected;
        SetData(inGroup);
        Toggle.SetSelectNoFireEvent(inGroup == inNowGroup);
    }

    public void OnToggle(ToggleButton inToggle)
    {
        if (inToggle.IsSelect)
            Selected?.Invoke(this);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady && Data is { } group)
            SetData(group);
    }

    [Template("Quest/QuestGroupItemUI")]
    static Node Build(QuestGroupItemUI ui) =>
        Box(height: 80)
            .On(Surface.Control)
            .Pad(Space.M, 0)
            .Gap(Space.M)
            .Row(
                Picture(52).As(out ui.Icon),
                Column(
                        Label(Style.Strong).As(out ui.GroupName).As(out Visual name),
                        Label(Style.Caption).As(out ui.PathQuestCount).As(out Visual count).Hidden()
                    )
                    .Gap(0)
                    .Grow()
            )
            .With<SelectionLook>(look => look.Content.AddRange([name, count]))
            .Toggling(isExclusive: true)
            .As(out ui.Toggle)
            .OnToggle(ui.OnToggle)
            .Over(CountBadge().As(out ui.Tips).As(out ui.TipText).Hidden());
}
