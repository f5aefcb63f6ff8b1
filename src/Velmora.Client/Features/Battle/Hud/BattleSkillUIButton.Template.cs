/*
 * Builds three looks for the same component: Large can be chosen, Small only displays, and OfBoss
 * shows a charge bar of cells. Large and Small share Face. Each look fills Icon, CooldownBarRoot
 * and CooldownBar, which SetSkill relies on; the other parts exist only in some looks, so code
 * that uses them must allow for null.
 */
namespace Velmora.Client.Features.Battle.Hud;

public sealed partial class BattleSkillUIButton
{
    internal const float Side = 152;

    private static readonly Shape Cover = Surface.Scrim with { Corner = Surface.Card.Corner };

    /// <summary>
    /// Size of the cooldown number, which follows the button's height: 152 gives about 58 and 96
    /// gives about 36, unless the heading style is larger.
    /// </summary>
    private float RoundsSize => Math.Max(Style.Heading.Size, SceneObject.Size.Y * 0.38f);

    internal static Node Large() =>
        Part<BattleSkillUIButton>(ui =>
        {
            // Made ahead of the tree because the selection control below needs their scene objects
            // as well as their place in the layout.
            var (choosable, chosen) = (Box().Hidden(), SelectionFrame().Hidden());
            return Face(ui, Side, Style.Small)
                .Over(
                    Box()
                        .On(Surface.Frame with { Line = Theme.Accent, LineWidth = 6 })
                        .Fill()
                        .As(out ui.SoulSkillTip)
                        .Hidden()
                        .Over(Picture(SoulBarUI.Gem).Size(34, 44).Tint(Theme.Accent).At(EAnchor.TopRight, -6, -10)),
                    choosable,
                    chosen
                )
                .Clickable(EControlSound.Tab)
                .With<SelectableUIControl>(choice =>
                {
                    (choice.SelectableTip, choice.SelectTip) = (choosable.SceneObject, chosen.SceneObject);
                    // Expects a Button on this same object, so Clickable has to stay ahead of With
                    // in the chain.
                    choice.Get<Button>()!.Clicked.Bind(choice.OnClick);
                })
                .Arrive();
        });

    /// <summary>
    /// Has no selection control, so SetSkill skips the choosing part for this look.
    /// </summary>
    internal static Node Small() =>
        Part<BattleSkillUIButton>(ui => Face(ui, 96, Style.Small with { Size = Style.SmallestSize }).Blocking());

    internal static Node OfBoss() =>
        Part<BattleSkillUIButton>(ui =>
        {
            // Makes SetSkill finish with ShowBossCharge, which replaces the usual meaning of the
            // bar.
            ui.IsBossSkill = true;
            return Column(
                    Box(56, 56).Over(Picture().As(out ui.Icon).Fill()),
                    BattleRoleValueBarUI
                        .Cells(new(Color.White, Color.White))
                        .As(out ui.CooldownBarRoot)
                        .As(out ui.CooldownBar)
                        .As(out ui.CooldownRailingBarControl)
                )
                .Gap(3)
                .Blocking();
        });

    /// <summary>
    /// The cover doubles as state: SetSkill shows it when the skill can't be used, and IsDisable
    /// reads whether it is active. The lighter image over it fills upwards with the share of the
    /// cooldown that has passed, and the label holds the rounds left or the reason.
    /// </summary>
    private static Node Face(BattleSkillUIButton ui, float side, Style reason) =>
        Box(side, side)
            .On(Surface.Card)
            .Over(
                Picture().As(out ui.Icon).Fill(),
                Box()
                    .On(Cover)
                    .As(out ui.CooldownBarRoot)
                    .Fill()
                    .Hidden()
                    .Over(
                        Box()
                            .On(Cover with { Top = Theme.Text.WithAlpha(0.1f), Bottom = Theme.Text.WithAlpha(0.1f) })
                            .Set<Image>(passed => passed.FillDirection = EFillDirection.Up)
                            .As(out ui.CooldownBar)
                            .Fill(),
                        Label(reason).Wrap().Center().Outlined().As(out ui.CoolDownRoundText).Fill(4)
                    )
            );
}
