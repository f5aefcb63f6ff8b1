/*
 * Lays out the war summary above a row with the search notice and the enter button. The captured
 * GuildWarDataUI and SearchEnemyText are what Init later fills and shows or hides, and a tap runs
 * OnShowWarPanel.
 */
namespace Velmora.Client.Features.GuildWar.Entry;

public sealed partial class GuildWarButton
{
    public const string Name = "GuildWar/GuildWarButton";

    /// <summary>The war's summary over the gold button that enters it.</summary>
    [Template(Name)]
    static Node Build(GuildWarButton ui) =>
        Column(
                Use<GuildWarDataUI>().As(out ui.GuildWarDataUI),
                Row(
                        Paragraph("UI_GuildWar_SearchEnemy", Style.Caption.Accent).As(out ui.SearchEnemyText).Grow(),
                        PrimaryButton("UI_GuildWar_Enter").Named("EnterWar").Guarded().OnClick(ui.OnShowWarPanel)
                    )
                    .Gap(Space.M)
            )
            .Gap(Space.M);
}
