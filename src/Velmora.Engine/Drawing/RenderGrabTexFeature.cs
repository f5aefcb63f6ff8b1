namespace Velmora.Engine.Drawing;

/// <summary>Queues the grab pass in a view whose list holds a visual tagged for it, once the view's other things are drawn.</summary>
internal sealed class RenderGrabTexFeature
{
    public RenderGrabTexPass grabScreenPass { get; } = new();

    /// <summary>
    /// Takes a picture of a view once everything else of it is drawn, and then draws the visuals tagged for it over that
    /// picture, which they may read, as distortions do, from <see cref="Visual.DistortGrabTexture"/>.
    /// </summary>
    internal sealed class RenderGrabTexPass
    {
        public const string shaderTag = "RenderGrabTexPass";

        /// <summary>The name under which the tagged visuals find the grab.</summary>
        public const string grabTexturePropertyId = "_DistortGrabTexture";

        /// <summary>The name of the picture while the pass holds it.</summary>
        public const string tempRTPropertyId = "_TempRT";

        public RenderPassEvent renderPassEvent => RenderPassEvent.AfterRenderingTransparents;

        public static bool IsTagged(Visual visual) => visual.PassTag == shaderTag;

        /// <summary>
        /// Records what is drawn before the pass, so that the same drawing reaches the canvas and becomes the grab, in
        /// the canvas's own pixels. The grab is as large as the view's surface on the device.
        /// </summary>
        public SKImage Grab(SKCanvas canvas, SKMatrix outer, Vector2 surface, Action<SKCanvas> drawBefore)
        {
            var device = outer.MapRect(SKRect.Create(surface.X, surface.Y));
            var size = new SKSizeI(
                Math.Max(1, (int)MathF.Ceiling(device.Right)),
                Math.Max(1, (int)MathF.Ceiling(device.Bottom))
            );
            using var recorder = new SKPictureRecorder();
            var recording = recorder.BeginRecording(SKRect.Create(size.Width, size.Height));
            recording.SetMatrix(outer);
            drawBefore(recording);
            using var picture = recorder.EndRecording();

            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawPicture(picture);
            canvas.RestoreToCount(saved);
            return SKImage.FromPicture(picture, size);
        }
    }
}
