/*
 * Builds one square card of a draw, with the rank's colour and light behind the icon and two
 * ribbons at its edges. The lights and ribbons start hidden, and SetData turns on those that fit
 * the entry.
 */
namespace Velmora.Client.Features.Summon.Results;

public sealed partial class SummonResultItemUI
{
    /// <summary>
    /// The Warden's icon and the artifact's tile share one centred overlay, so SetData has to
    /// switch one of them off. A new light also belongs in AllEffectTemplateList, or it will not be
    /// hidden when the rank changes.
    /// </summary>
    [Template("Store/SummonResultItemUI")]
    static Node Build(SummonResultItemUI ui) =>
        Box(200, 200)
            .Over(
                Box().Fill().With<Image>().As(out ui.RoleRankBG).Faded(0.6f),
                Rays(Tone.Dark.Bright).As(out ui.RoleMonlightEffectTemplate),
                Rays(Theme.Gold).As(out ui.RoleGoldEffectTemplate),
                Glow(Tone.Accent).As(out ui.RoleRareEffectTemplate),
                Rays(Theme.Gold).As(out ui.ArtifactGoldEffectTemplate),
                Glow(Tone.Accent).As(out ui.ArtifactRareEffectTemplate),
                Overlay(Use(RoleIconUI.Small).As(out ui.RoleIconUI), Use(ArtifactInfoUI.Tile).As(out ui.ArtifactInfoUI))
                    .Center(),
                Ribbon("UI_Summon_New", Tone.Gain).As(out ui.NewTip).At(EAnchor.Top, y: -Space.S).Hidden(),
                Ribbon("UI_Summon_Stored", Tone.Ice).As(out ui.LibraryTip).At(EAnchor.Bottom).Hidden()
            );

    /// <summary>Light that turns behind a card of five stars.</summary>
    private static Node Rays(Color color) => Picture("UI/Banner/Rays.png").Size(240).Tint(color).Faded(0.8f).Hidden();

    /// <summary>A soft light behind a card of four stars.</summary>
    private static Node Glow(Tone tone) => Box(220, 220).On(tone.Glow).Hidden();
}
