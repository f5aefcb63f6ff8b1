namespace Velmora.Engine.Cameras;

/// <summary>Looks along the z axis at the things of the world, flat or with a simple perspective.</summary>
public sealed class Camera : Viewpoint
{
    public const string MainTag = "MainCamera";

    /// <summary>The vertical angle of a perspective in degrees; 0 for a flat view.</summary>
    public float FieldOfView;

    /// <summary>How many units of the world a flat view is high.</summary>
    public float ViewHeight = 1080;

    /// <summary>The share of the surface that it draws on.</summary>
    public Rect Viewport = new(0, 0, 1, 1);

    public Color Background = Color.Clear;

    /// <summary>Things nearer than this, in front of a perspective, are not drawn.</summary>
    public float NearClipPlane = 0.01f;

    /// <summary>The depth beyond which the projection handed to shaders puts things out of reach.</summary>
    public float FarClipPlane = 10000;

    /// <summary>With a size it draws only through a <see cref="CameraView"/> or <see cref="Capture"/>, not on the screen.</summary>
    public Vector2 TextureSize;

    // Made once, so that drawing a frame makes no delegate.
    [NotCloned]
    private Action<SKCanvas>? drawPicture;

    public static Camera? Main =>
        Active.Find(static each => each is Camera && each.SceneObject.Tag == MainTag) as Camera;

    public override bool DrawsToScreen => TextureSize == Vector2.Zero;
    public override Vector2 SurfaceSize => DrawsToScreen ? Screen.Size : TextureSize;

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelRect => new(Viewport.Min * SurfaceSize, Viewport.Size * SurfaceSize);
    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>The names of the only layers that it sees.</summary>
    public string[] Shows
    {
        set => LayerMask = Layers.MaskOf(value);
    }

    /// <summary>The names of the only layers that it does not see.</summary>
    public string[] Hides
    {
        set => LayerMask = ~Layers.MaskOf(value);
    }

    public override Matrix3x2 WorldToScreenAt(float z)
    {
        var shake = Get<CameraShake>();
        var eye = SceneObject.ToWorld(shake?.Offset ?? default);
        var distance = z - eye.Z;
        if (FieldOfView > 0 && distance < NearClipPlane)
            return default;

        var height = FieldOfView > 0 ? 2 * distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) : ViewHeight;
        return Matrix3x2.CreateTranslation(-eye.XY)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(SceneObject.Rotation + (shake?.Roll ?? 0)))
            * Matrix3x2.CreateScale(PixelRect.Height / height)
            * Matrix3x2.CreateTranslation(PixelRect.Center);
    }

    /// <summary>
    /// What a shader multiplies a point of the camera's own space by, that space looking along its negative z: the
    /// view's height and width and the clip planes' depths each become −1 to 1. The engine's drawing takes it in this
    /// form for the screen and for a texture alike.
    /// </summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var (near, far) = (NearClipPlane, FarClipPlane);
            var depth = far - near;
            // csharpier-ignore
            if (FieldOfView <= 0)
                return new(
                    2 / (ViewHeight * Aspect), 0, 0, 0,
                    0, 2 / ViewHeight, 0, 0,
                    0, 0, -2 / depth, -(far + near) / depth,
                    0, 0, 0, 1
                );
            var focal = 1 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
            // csharpier-ignore
            return new(
                focal / Aspect, 0, 0, 0,
                0, focal, 0, 0,
                0, 0, -(far + near) / depth, -2 * far * near / depth,
                0, 0, -1, 0
            );
        }
    }

    /// <summary>The point in pixels, with the distance in front of the camera as its z.</summary>
    public Vector3 WorldToScreen(Vector3 world) =>
        new(Vector2.Transform(world.XY, WorldToScreenAt(world.Z)), world.Z - SceneObject.Position.Z);

    /// <summary>The point of the world under a pixel, at the distance in front of the camera that z gives.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var z = SceneObject.Position.Z + screen.Z;
        return Matrix3x2.Invert(WorldToScreenAt(z), out var back)
            ? new(Vector2.Transform(screen.XY, back), z)
            : SceneObject.Position;
    }

    /// <summary>What it sees now, as a picture of its own.</summary>
    public Sprite Capture(float scale = 1) =>
        Sprite.FromImage(SceneObject.Name, ScreenGrab.Paint(SurfaceSize, scale, Render));

    /// <summary>What it sees now, stretched over a picture of so many pixels.</summary>
    public Sprite Capture(int width, int height)
    {
        var pixels = Vector2.Max(Vector2.One, new(width, height));
        return Sprite.FromImage(SceneObject.Name, ScreenGrab.Paint(pixels, pixels / SurfaceSize, Render));
    }

    protected internal override bool SpreadsChanges => this == Main && PostEffects.IsFiltering(this);

    protected internal override void AddLook(ref HashCode look)
    {
        look.Add(PixelRect);
        look.Add(Background);
        if (this == Main)
            PostEffects.AddAllLooks(ref look, this);
    }

    protected internal override void Render(SKCanvas canvas)
    {
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(PixelRect.X, SurfaceSize.Y - PixelRect.Max.Y, PixelRect.Width, PixelRect.Height));
        if (this == Main)
            PostEffects.Render(canvas, this, drawPicture ??= DrawPicture);
        else
            DrawPicture(canvas);
        canvas.RestoreToCount(saved);
    }

    private void DrawPicture(SKCanvas canvas)
    {
        if (Background.A > 0)
            canvas.DrawPaint(Paints.Fill(Background));
        base.Render(canvas);
    }
}
