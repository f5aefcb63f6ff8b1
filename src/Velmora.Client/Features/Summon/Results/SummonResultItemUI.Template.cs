namespace Velmora.Client.Features.Summon.Results;

public sealed partial class SummonResultItemUI
{
    [Template("Store/SummonResultItemUI")]
    static Node Build(SummonResultItemUI ui) =>
        Box(200, 200)
            .Over(
                Box().Fill().With<Image>().As(out ui.RoleRankBG).Faded(0.6f),
                Overlay(Use(RoleIconUI.Small).As(out ui.RoleIconUI), Use(ArtifactInfoUI.Tile).As(out ui.ArtifactInfoUI))
                    .Center(),
                Ribbon("UI_Summon_New", Tone.Gain).As(out ui.NewTip).At(EAnchor.Top, y: -Space.S).Hidden(),
                Ribbon("UI_Summon_Stored", Tone.Ice).As(out ui.LibraryTip).At(EAnchor.Bottom).Hidden()
            );
}
