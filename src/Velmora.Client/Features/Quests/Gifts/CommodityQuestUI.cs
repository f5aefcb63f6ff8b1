/*
 * Shows one quest of a gift pack in two independent halves that the owner fills separately.
 * Assigning QuestStaticData draws the goal text and the reward tiles through ShowRow and Show,
 * while SetQuestData sets only the unfinished label and the two claimed covers. Neither redraws
 * the other's half, so an entry reused for another quest needs both.
 */
namespace Velmora.Client.Features.Quests.Gifts;

/// <summary>One quest of a gift pack: its goal, its free and paid rewards, and what has been claimed.</summary>
public sealed class CommodityQuestUI : Component
{
    public const float Height = 150;

    private TextLabel QuestText;
    private DropItemUI FreeDrop1,
        FreeDrop2,
        PayDrop1,
        PayDrop2;
    /// <summary>
    /// The free and the paid side are claimed separately, so each has its own cover, laid over both
    /// of its tiles.
    /// </summary>
    private SceneObject NoFinish,
        IsFreeRewarded,
        IsPayRewarded;

    private QuestStaticData? _QuestStaticData;

    public QuestStaticData? QuestStaticData
    {
        get => _QuestStaticData;
        // Each assignment redraws, even with the same row, and null clears the text and hides the
        // tiles.
        set
        {
            _QuestStaticData = value;
            ShowRow(value);
        }
    }

    /// <summary>A quest that the player holds no record of yet reads as unfinished and unclaimed.</summary>
    public void SetQuestData(QuestData? inQuest)
    {
        // The negated pattern also matches null, so a missing record shows the label, while the
        // two patterns below fail on null and hide the covers.
        NoFinish.SetActive(inQuest is not { IsFinish: true });
        IsFreeRewarded.SetActive(inQuest is { IsRewarded: true });
        IsPayRewarded.SetActive(inQuest is { IsPayRewarded: true });
    }

    private void ShowRow(QuestStaticData? row)
    {
        var schedule = this.Session.Account.ActivityDBSettingContainer;
        QuestText.Text = row?.ConditionString ?? "";
        // A missing row gives an empty list, which hides both tiles instead of leaving the
        // previous quest's rewards on show.
        Show([FreeDrop1, FreeDrop2], row?.FreeDropList(schedule) ?? []);
        Show([PayDrop1, PayDrop2], row?.PayDropList(schedule) ?? []);
    }

    /// <summary>
    /// Fills a fixed set of tiles in order. With one drop, tile 0 is shown and filled, and tile 1
    /// is hidden because 1 is not below the count of 1; the same test keeps drops[index] in range.
    /// </summary>
    private static void Show(DropItemUI[] tiles, List<DropItem> drops)
    {
        foreach (var (index, tile) in tiles.Index())
        {
            tile.SetActivity(index < drops.Count);
            if (index < drops.Count)
                tile.SetData(drops[index]);
        }
    }

    [Template("Quest/CommodityQuestUI")]
    static Node Build(CommodityQuestUI ui) =>
        Card(height: Height)
            .Pad(Space.L, Space.M)
            .Gap(Space.L)
            .Row(
                Column(
                        Label(Style.Strong).As(out ui.QuestText),
                        Label("UI_Quest_NotFinished", Style.Caption.Muted).Wrap().As(out ui.NoFinish)
                    )
                    .Gap(Space.XS)
                    .Grow(),
                Rewards("UI_Quest_Free", out ui.FreeDrop1, out ui.FreeDrop2, out ui.IsFreeRewarded),
                Rewards("UI_Quest_Paid", out ui.PayDrop1, out ui.PayDrop2, out ui.IsPayRewarded)
            );

    /// <summary>
    /// Builds one side and hands its tiles and cover back through the out parameters, so Build can
    /// use it for both. The cover starts hidden until SetQuestData decides.
    /// </summary>
    static Node Rewards(string key, out DropItemUI first, out DropItemUI second, out SceneObject claimed) =>
        Column(
                Label(key, Style.Caption),
                Pieces
                    .Row(Use(DropItemUI.Tile).Size(96).As(out first), Use(DropItemUI.Tile).Size(96).As(out second))
                    .Gap(Space.XS)
                    .Over(
                        Box()
                            .On(Surface.Scrim)
                            .Fill()
                            .As(out claimed)
                            .Hidden()
                            .Over(Icon(EIcon.Check, 56).Tint(Theme.Gold).At(EAnchor.Center))
                    )
            )
            .Gap(Space.XS);
}
