namespace Velmora.Engine.Drawing;

/// <summary>Fades a subtree, and can make it deaf to the pointer.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When false, the controls under it look and act disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything under it.</summary>
    public bool CatchesPointer { get; set; } = true;
}
