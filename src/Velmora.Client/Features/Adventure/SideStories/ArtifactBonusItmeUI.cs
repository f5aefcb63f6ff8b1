namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>One favoured item with the share that a team's artifacts add to it.</summary>
public sealed class ArtifactBonusItmeUI : Component
{
    private ItemIconUI ItemIcon;
    private TextLabel BonusRate;

    public void SetData(ItemData inItem, float inRate)
    {
        ItemIcon.SetData(inItem);
        BonusRate.Text = LocalizationText.GetFormat("UI_SideStory_BonusRate", inRate.ToString("G7"));
    }

    [Template("Scene/ArtifactBonusItmeUI")]
    static Node Build(ArtifactBonusItmeUI ui) =>
        Column(Use(ItemIconUI.Tile).As(out ui.ItemIcon), Label(Style.Strong.Gold).As(out ui.BonusRate).Center())
            .Gap(Space.XS);
}
