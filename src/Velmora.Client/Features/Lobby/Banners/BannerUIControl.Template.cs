/*
 * Builds the carousel as a clipped window of one page, with a row of banners that slides behind it
 * and dots at the bottom left. The banner and the dot made here are hidden templates, which are
 * copied once per activity.
 */
namespace Velmora.Client.Features.Lobby.Banners;

public sealed partial class BannerUIControl
{
    /// <summary>
    /// Width of the window, of each banner and of one step of the strip: page 2 rests at x = -1120.
    /// </summary>
    public const float PageWidth = 560;

    private const float PageHeight = 236;

    [Template("Lobby/BannerUIControl")]
    private static Node Build(BannerUIControl ui) =>
        Box(PageWidth, PageHeight)
            .Over(
                Box()
                    .On(Surface.Card)
                    .Fill()
                    .Over(
                        Box()
                            .On(Surface.Card with { Shadow = 0 })
                            .Clip()
                            .Fill()
                            .Over(Part<BannerListUI>(Banners).As(out ui.BannerListUI)),
                        Box().On(Tone.Primary.Frame with { LineWidth = 2 }).Fill(),
                        Row(Dot().As(out ui.DotUITemplate).Hidden())
                            .Gap(Space.XS)
                            .At(EAnchor.BottomLeft, Space.L, Space.M)
                    )
                    .As(out ui.Frame)
                    .Hidden()
            );

    /// <summary>
    /// Banners stand edge to edge from the left. A gap or another width would put the pages out of
    /// step with BeginPos.
    /// </summary>
    private static Node Banners(BannerListUI list) =>
        Row(
                Part<BannerUI>(banner =>
                        Box(PageWidth, PageHeight)
                            .Named("Banner")
                            .OnClick(banner.OnClick)
                            .With<ControlLook>(look => look.Moves = false)
                            .Over(Box().As(out banner.BannerTemplateRoot).Fill())
                    )
                    .As(out list.BannerUITemplate)
                    .Hidden()
            )
            .Gap(0)
            .At(EAnchor.Left);

    /// <summary>
    /// A dim disc with a bright one on top; the toggle's Select is the bright one, which marks the
    /// current page.
    /// </summary>
    private static Node Dot()
    {
        var lit = Box().On(Surface.Disc).Fill();
        return Box(12, 12)
            .On(Surface.Disc)
            .Tint(Theme.Text.WithAlpha(0.35f))
            .Over(lit)
            .With<ToggleButton>(dot => dot.Select = lit.SceneObject);
    }
}
