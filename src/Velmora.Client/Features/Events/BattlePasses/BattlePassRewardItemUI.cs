/*
 * Draws one rank with a group of cells for each track, both as a recycled row of the list and as
 * the fixed preview beside it. The list calls SetData with itself, which the row remembers so that
 * it can join AllItemUI; the preview is filled through the overload without a list. Either way the
 * drops of the row become BattlePassDropItemUI cells, which read the player's progress for
 * themselves. A data update runs SetData again with the same row, which brings locks and claimed
 * marks up to date.
 */
namespace Velmora.Client.Features.Events.BattlePasses;

/// <summary>One rank of a battle pass: its number over its free and its premium rewards.</summary>
public sealed class BattlePassRewardItemUI : Component, IDataUpdateListener
{
    public const string Name = "BattlePass/BattlePassRewardItemUI";
    /// <summary>
    /// Shared by the card built below and the scroller in BattlePassRewardItemListUI, so that cell
    /// and card keep the same size.
    /// </summary>
    public const float Width = 250,
        Height = 470;

    /// <summary>
    /// Null until the first SetData. The list reads it to find the highest rank in sight and the
    /// row to refill from.
    /// </summary>
    public BattlePassStaticData? BattlePassStaticData { get; private set; }
    private TextLabel RankText;
    private BattlePassDropItemUI FreeBattlePassDropItemUITemplate,
        PremiumBattlePassDropItemUITemplate;
    private List<BattlePassDropItemUI> FreeDropItemListUI = [],
        PremiumDropItemListUI = [];

    /// <summary>The list that shows this row; the fixed preview row has none, so it never counts as shown.</summary>
    private BattlePassRewardItemListUI? BattlePassRewardItemListUI;

    /// <summary>A row of the list, which counts it among those it shows.</summary>
    public void SetData(BattlePassStaticData inRow, BattlePassRewardItemListUI inList)
    {
        // Must be set before the call below, which uses this field to add the row to the list's
        // set.
        BattlePassRewardItemListUI = inList;
        SetData(inRow);
    }

    public void SetData(BattlePassStaticData inRow)
    {
        // A recycled or updated row comes through here again; the set ignores the repeat, so a row
        // counts once.
        BattlePassRewardItemListUI?.AllItemUI.Add(this);
        BattlePassStaticData = inRow;
        RankText.Text = $"{inRow.Rank}";
        var schedule = this.Session.Account.ActivityDBSettingContainer;
        // The two calls differ only in template and drop. The template carries IsFreeReward, so a
        // cell made from the wrong one would apply the other track's lock.
        FreeDropItemListUI = Fill(
            FreeBattlePassDropItemUITemplate,
            inRow,
            DropStaticData.DropItems(inRow.FreeDrop, schedule)
        );
        PremiumDropItemListUI = Fill(
            PremiumBattlePassDropItemUITemplate,
            inRow,
            DropStaticData.DropItems(inRow.PremiumDrop, schedule)
        );
    }

    public void OnDataUpdateEvent(object? inData)
    {
        // The row itself is unchanged, but its cells look up the pass again when they are
        // refilled. A row that was never filled has nothing to redraw.
        if (BattlePassStaticData is { } row)
            SetData(row);
    }

    protected override void OnStart()
    {
        // Both cells are patterns for Fill and show no reward of their own, so they are hidden.
        FreeBattlePassDropItemUITemplate.SceneObject.SetActive(false);
        PremiumBattlePassDropItemUITemplate.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Makes one cell for each item of the drop. Every cell gets the same row, whose rank it needs
    /// for its lock, its mark and its claim.
    /// </summary>
    private static List<BattlePassDropItemUI> Fill(
        BattlePassDropItemUI template,
        BattlePassStaticData row,
        DropResult rolled
    ) =>
        template.Fill(
            rolled.Items,
            (cell, item) =>
                cell.SetData(row, DropItem.CreateShowOnlyDropReward(item.ItemStaticDataID ?? "", item.Count)!)
        );

    /// <summary>
    /// IsFreeReward is set on both templates here, before SetData fills any cells from them,
    /// because a cell reads it as soon as it is given data.
    /// </summary>
    [Template(Name)]
    static Node Build(BattlePassRewardItemUI ui) =>
        Card(Width, Height)
            .Pad(Space.M)
            .Gap(Space.S)
            .Column(
                Row(Label("UI_BattlePass_Rank", Style.Caption), Label(Style.Title.Gold).As(out ui.RankText))
                    .Gap(Space.S)
                    .Center(),
                Label("UI_BattlePass_Free", Style.Small.Muted).Center(),
                Row(
                        Use<BattlePassDropItemUI>()
                            .Set<BattlePassDropItemUI>(cell => cell.IsFreeReward = true)
                            .As(out ui.FreeBattlePassDropItemUITemplate)
                    )
                    .Gap(Space.S)
                    .Center()
                    .Named("Free"),
                Divider(),
                Label("UI_BattlePass_Premium", Style.Small.Gold).Center(),
                Row(
                        Use<BattlePassDropItemUI>()
                            .Set<BattlePassDropItemUI>(cell => cell.IsFreeReward = false)
                            .As(out ui.PremiumBattlePassDropItemUITemplate)
                    )
                    .Gap(Space.S)
                    .Center()
                    .Named("Premium")
            );
}
