/*
 * Draws one row of the check-in reward table: the range of check-ins for a tier, up to two items
 * for the member and one for the guild. Face builds the row and fills its fields, so it must run
 * before SetData, which looks up both drops and hides icons that have no item.
 */
namespace Velmora.Client.Features.Guild.Hall;

/// <summary>One tier of check-in rewards.</summary>
public sealed class GuildCheckInRewardItemUI : Component
{
    private TextLabel TierText;
    private ItemIconUI Reward1,
        Reward2,
        Reward3;

    public void SetData(int inTier, string inMemberDropID, string inGuildDropID)
    {
        TierText.Text = LocalizationText.GetFormat("UI_Guild_TierCheckIns", CheckInsOf(inTier));
        var schedule = this.Session.Account.ActivityDBSettingContainer;
        // Items are taken by position, so a third member item or a second guild item would not be
        // shown.
        var member = DropStaticData.DropItems(inMemberDropID, schedule).Items;
        Show(Reward1, member.ElementAtOrDefault(0));
        Show(Reward2, member.ElementAtOrDefault(1));
        Show(Reward3, DropStaticData.DropItems(inGuildDropID, schedule).Items.ElementAtOrDefault(0));
    }

    // A tier that pays fewer items than its row has leaves the rest empty.
    private static void Show(ItemIconUI inIcon, DropItem? inDrop)
    {
        inIcon.SceneObject.SetActive(inDrop?.Item is not null);
        if (inDrop?.Item is { } item)
            inIcon.SetData(item);
    }

    public static Node Face(GuildCheckInRewardItemUI row) =>
        Card(height: 130)
            .Row(
                Label(Style.Strong).As(out row.TierText).Width(300),
                Row(Use(ItemIconUI.Tile).As(out row.Reward1), Use(ItemIconUI.Tile).As(out row.Reward2))
                    .Gap(Space.S)
                    .Grow(),
                Use(ItemIconUI.Tile).As(out row.Reward3).Width(160)
            )
            .Gap(Space.M);

    /// <summary>
    /// Tier 6 is the open-ended last one. If a tier took 5 check-ins, tier 1 would read 1–4, since
    /// Math.Max lifts its lower bound from 0, tier 2 would read 5–9 and tier 6 would read 25+.
    /// </summary>
    private static string CheckInsOf(int inTier) =>
        inTier == 6
            ? $"{(inTier - 1) * GuildRecord.CheckInsPerTier}+"
            : $"{Math.Max(1, (inTier - 1) * GuildRecord.CheckInsPerTier)}–{inTier * GuildRecord.CheckInsPerTier - 1}";
}
