namespace Velmora.Engine.Tests.UI;

/// <summary>Draws the same in every frame, and counts how often it is asked to.</summary>
internal sealed class CountedDrawing : Visual
{
    public int Draws { get; private set; }

    /// <summary>How far inside its box it draws.</summary>
    public float Inset { get; set; }

    public override Rect? Extent => SceneObject.Rect;

    protected internal override void AddLook(ref HashCode look) { }

    protected internal override void Draw(SKCanvas canvas, float opacity)
    {
        Draws++;
        canvas.DrawRect(SceneObject.Rect.Inflate(-Inset).ToSkia(), Paints.Fill(new Color(0, 0.5f, 1), opacity));
    }
}
