/*
 * Demonstrates two effects, each in its own panel. Build makes the controls and stores them in the
 * page's fields; OnStart then fills them and builds a small world with its own camera, which the
 * CameraView shows. The switch and the slider act on the blur volume that OnStart keeps, and
 * OnDestroy takes the world down with the page.
 */
namespace Velmora.Tools.Gallery;

/// <summary>
/// The passes that read the picture already drawn: a haze that bends what lies behind it, and the even blur of the main
/// camera held back by a mask and by its decrease.
/// </summary>
public sealed class PassesPage : Component
{
    private const float FigureHeight = 520;

    private static readonly Tone[] Cast = [Tone.Fire, Tone.Ice, Tone.Earth];

    private Image Figure;
    private CameraView View;
    private Toggle MaskSwitch;

    /// <summary>
    /// Null until OnStart makes it. It is given no parent, so the page owns it and has to destroy
    /// it by hand.
    /// </summary>
    [NotCloned]
    private SceneObject? world;

    /// <summary>
    /// Null until OnStart; until then OnMask and OnDecrease do nothing.
    /// </summary>
    [NotCloned]
    private DualBlurVolumn? blur;

    protected override void OnStart()
    {
        Figure.Sprite = GalleryFiles.Figure(Tone.Fire);
        world = new SceneObject("PassesWorld");
        var eye = new SceneObject("Eye") { Tag = Camera.MainTag };
        eye.SetParent(world);
        // The texture of 960 by 600 has the same 1.6 ratio as the 640 by 400 box that shows it in
        // Blur; change both together or the picture no longer fits its box.
        var camera = eye.Add<Camera>(camera => (camera.TextureSize, camera.ViewHeight) = (new(960, 600), 640));
        camera.Background = Tone.Panel.Deep;
        blur = eye.Add<DualBlurVolumn>(volume =>
            (volume.strength, volume.maskTexture) = (6, GalleryFiles.Art("Focus.svg"))
        );
        foreach (var (index, tone) in Cast.Index())
        {
            // Indexes 0, 1 and 2 give x = -280, 0 and 280, so the row is centred. This holds for
            // three tones; a fourth in Cast would stand at 560.
            var figure = new SceneObject($"Figure{index}") { Position = new((index - 1) * 280, -40, 0) };
            figure.SetParent(world);
            var sprite = GalleryFiles.Figure(tone);
            figure.Add<SpriteRenderer>().Sprite = sprite;
            // Brings art of any size to the same height: art 1040 high is scaled by 520 / 1040 =
            // 0.5.
            figure.LocalScale = new(FigureHeight / sprite.Size.Y);
        }
        View.Camera = camera;
    }

    protected override void OnDestroy() => world?.Destroy();

    /// <summary>
    /// The switch starts checked in Blur because OnStart sets this same mask; change one without
    /// the other and they disagree until the first click.
    /// </summary>
    private void OnMask(bool isOn) => blur?.maskTexture = isOn ? GalleryFiles.Art("Focus.svg") : null;

    private void OnDecrease(float value) => blur?.maskDecrease = value;

    [Template("Gallery/PassesPage")]
    static Node Build(PassesPage ui) => Page("Gallery_Passes", Split(Haze(ui).Grow(), Blur(ui).Grow()));

    static Node Haze(PassesPage ui) =>
        Panel()
            .Column(
                Label("Gallery_Haze", Style.Strong),
                Paragraph("Gallery_HazeTips", Style.Caption),
                Overlay(
                        Picture().As(out ui.Figure),
                        Box(460, 300)
                            .Named("Haze")
                            .With<Distortion>(haze =>
                                (haze.Map, haze.Strength, haze.Drift) = (GalleryFiles.Art("Haze.svg"), 18, new(0, 0.3f))
                            )
                    )
                    .Grow()
            );

    static Node Blur(PassesPage ui) =>
        Panel()
            .Column(
                Label("Gallery_Blur", Style.Strong),
                Paragraph("Gallery_BlurTips", Style.Caption),
                Box(640, 400).With<CameraView>().As(out ui.View).Self(EAlign.Center),
                Switch("Gallery_Mask").Named("Mask").Checked().As(out ui.MaskSwitch).OnChange(ui.OnMask),
                Row(
                        Label("Gallery_Decrease", Style.Body),
                        SliderBar().Named("Decrease").OnChange((Action<float>)ui.OnDecrease).Grow()
                    )
                    .Gap(Space.M)
            );
}
