/*
 * Lays out the errand card and binds its widgets to the fields that RefreshUI later fills.
 * Picture, texts, two reward previews and a column of buttons stand side by side. Widgets for a
 * running or locked errand start hidden, and RefreshUI switches them by the errand's state. The
 * Dispatch and Detail buttons share one handler, because the team panel itself tells a new errand
 * from a running one.
 */
namespace Velmora.Client.Features.Haven.HighCommand;

public sealed partial class DispatchQuestItemUI
{
    public const string Name = "HavenHighCommand/DispatchQuestItemUI";
    /// <summary>
    /// HavenHighCommandPanel hands this same number to its recycling list as the row height, so
    /// card and row stay equal as long as both read it from here.
    /// </summary>
    public const float Height = 220;

    /// <summary>
    /// The Repeat count sets how many reward previews exist, since RefreshUI loops over
    /// DropItemList.Count; a third preview would need no change there.
    /// </summary>
    [Template(Name)]
    static Node Build(DispatchQuestItemUI ui) =>
        Card(height: Height)
            .Pad(Space.M)
            .Gap(Space.M)
            .Row(
                Picture(150).As(out ui.Icon),
                Column(
                        Label(Style.Heading).As(out ui.QuestName),
                        Label(Style.Body.Muted).As(out ui.CostTime),
                        Label(Style.Caption.Gold).As(out ui.RequestLVText).Hidden(),
                        Label("UI_Haven_NeedUpgrade", Style.Heading.Muted).As(out ui.NotAvailableQuest).Hidden(),
                        Row(
                                Label(Style.Body).As(out ui.RemainingTime).Grow(),
                                Label(Style.Strong.Gold).As(out ui.RemainingTimePercent)
                            )
                            .Gap(Space.S),
                        Box(height: 20).As(out ui.ProgressBar).Column(Bar(Tone.Primary, 20).As(out ui.Value)).Hidden()
                    )
                    .Gap(Space.XS)
                    .Grow(),
                Row(Repeat(2, _ => Use(DropItemUI.Tile).Into(ui.DropItemList))).Gap(Space.S),
                Column(
                        Use(ItemIconUI.Inline).As(out ui.CostItemIconUI).Center(),
                        PrimaryButton("UI_Haven_Dispatch")
                            .Named("Dispatch")
                            .OnClick(ui.OnOpenQuestDetail)
                            .As(out ui.DispatchButton),
                        SecondaryButton("UI_Haven_Detail")
                            .Named("Detail")
                            .OnClick(ui.OnOpenQuestDetail)
                            .As(out ui.ShowDetailButton)
                            .Hidden(),
                        SecondaryButton("UI_Haven_NeedUpgrade")
                            .Named("NeedUpgrade")
                            .OnClick(ui.OnShowNeedLVTips)
                            .As(out ui.NeedUpgradeButton)
                            .Hidden()
                    )
                    .Gap(Space.S)
                    .Width(240)
            );
}
