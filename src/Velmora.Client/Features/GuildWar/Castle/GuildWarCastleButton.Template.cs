/*
 * Lays out the castle button and binds the fields that the other half of the class switches and
 * fills. One picture is added to BuildingList for each entry of GuildWarCastleArt.States, in that
 * order, so a picture's index is the wall state it shows; reordering them would show the wrong
 * walls. The cover, tips, defender and HP bar start hidden and wait for SetData. The three setting
 * buttons share one overlay, since at most one is offered at a time, and they start visible until
 * HideSettingButtons runs.
 */
namespace Velmora.Client.Features.GuildWar.Castle;

public sealed partial class GuildWarCastleButton
{
    /// <summary>
    /// Build is registered as a template under this key, so code that asks for the template by name
    /// must use the same constant.
    /// </summary>
    public const string Name = "GuildWar/GuildWarCastleButton";

    /// <summary>
    /// Sets both the picture box and the whole column, so the picture, 240 by 170, spans the button
    /// from edge to edge.
    /// </summary>
    public const float Width = 240;

    /// <summary>The castle's picture with its tips, its name and defender, its HP, and the setting buttons below.</summary>
    [Template(Name)]
    static Node Build(GuildWarCastleButton ui) =>
        Column(
                Box(Width, 170)
                    .OnClick(ui.OnShowCastleData)
                    .Named("Castle")
                    .Over([
                        .. GuildWarCastleArt.States.Select(_ => Picture().Fill().Into(ui.BuildingList).Hidden()),
                        Box()
                            .On(Surface.Scrim with { Corner = Surface.Card.Corner })
                            .Fill()
                            .Over(Label("UI_GuildWar_NoDefender", Style.Caption).Center())
                            .As(out ui.Cover)
                            .Hidden(),
                        Pill(Icon(EIcon.Sword, 24).Tint(Theme.Danger), Label(Style.Small).As(out ui.NowAttackCount))
                            .As(out ui.NowStateTip)
                            .At(EAnchor.TopRight)
                            .Hidden(),
                        Pill(Icon(EIcon.Shield, 24).Tint(Theme.Accent), Label("UI_GuildWar_Protected", Style.Small))
                            .As(out ui.MainTowerOnProtectTip)
                            .At(EAnchor.Top)
                            .Hidden(),
                        Pill(Icon(EIcon.Check, 24).Tint(Theme.Gain), Label("UI_GuildWar_Attacked", Style.Small))
                            .As(out ui.AlreadyAttackTips)
                            .At(EAnchor.Bottom)
                            .Hidden(),
                        Pill(Icon(EIcon.Warning, 24).Tint(Theme.Gold))
                            .As(out ui.HasNoEquipRoleTips)
                            .At(EAnchor.TopLeft)
                            .Hidden(),
                    ]),
                Label(Style.Small.Gold).As(out ui.CastleName).Center(),
                Part<PlayerInfoUI>(card => Pill(Label(Style.Small).Plain().As(out card.Name)))
                    .As(out ui.PlayerInfoUI)
                    .Center()
                    .Hidden(),
                Row(Bar(Tone.Gain, 12).As(out ui.ProgressBar).Grow()).Pad(Space.M, 0).As(out ui.CastleHP).Hidden(),
                Overlay(
                        SmallButton("UI_GuildWar_Place").Named("Set").OnClick(ui.OnSetButton).As(out ui.SetButton),
                        SmallButton("UI_GuildWar_Exchange")
                            .Named("Exchange")
                            .OnClick(ui.OnExchangeButton)
                            .As(out ui.ExchangeButton),
                        SmallButton("UI_GuildWar_Remove")
                            .Named("Remove")
                            .OnClick(ui.OnRemoveButton)
                            .As(out ui.RemoveButton)
                    )
                    .Center()
            )
            .Gap(Space.XS)
            .Width(Width);
}
