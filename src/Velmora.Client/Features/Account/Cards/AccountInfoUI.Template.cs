/*
 * Builds the player's own card as a row, with portrait, name, rank and experience bar on the left
 * and the running statuses on the right. The portrait, name and rank fields belong to the
 * PlayerInfoUI passed in, while the bar and the statuses belong to AccountInfoUI.
 */
namespace Velmora.Client.Features.Account.Cards;

public sealed partial class AccountInfoUI
{
    [Template("Account/AccountInfoUI")]
    private static Node Build(AccountInfoUI ui, PlayerInfoUI player)
    {
        // The AccountInfo setter calls SetData on this without a null check, so it has to be set
        // before any info is shown.
        ui.PlayerInfoUI = player;
        return Row(
                Row(
                        player.Portrait(96),
                        Column(
                                Label(Style.Heading).Plain().Outlined().As(out player.Name),
                                Row(
                                    Label(Style.Small.Gold).Outlined().As(out player.RankLV),
                                    Bar().Width(170).As(out ui.ExpRateBar)
                                )
                            )
                            .Gap(4)
                            .AtMost(width: 440)
                    )
                    .Gap(Space.M)
                    .Named("PlayerCard")
                    .OnClick(player.ShowPlayerCard),
                Use<StatusInfoUI>().Named("Statuses").As(out ui.StatusInfoUI).OnClick(player.OnAccountStatus)
            )
            .Gap(Space.L)
            .Pad(Space.XS, 0);
    }
}
