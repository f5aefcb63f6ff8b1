namespace Velmora.Engine.Drawing;

/// <summary>Confines what is drawn and hit under this object to its rectangle.</summary>
public class Mask : Component
{
    /// <summary>Room around the rectangle that stays visible, for shadows and marks that stick out.</summary>
    public float Bleed { get; set; }

    internal Rect Area => SceneObject.Rect.Inflate(Bleed);

    /// <summary>Clips in the space that <see cref="Visual.Draw"/> uses.</summary>
    protected internal virtual void Clip(SKCanvas canvas) => canvas.ClipRect(Area.ToSkia());
}
