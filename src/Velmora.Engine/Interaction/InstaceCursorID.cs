namespace Velmora.Engine.Interaction;

/// <summary>Tells which template a pooled effect was made from.</summary>
public sealed class InstaceCursorID : Component
{
    public float ID;
}
