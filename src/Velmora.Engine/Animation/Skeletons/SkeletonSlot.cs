namespace Velmora.Engine.Animation.Skeletons;

/// <summary>A part of a figure as one skeleton shows it.</summary>
public sealed class SkeletonSlot(CutOutPart part, Bone bone)
{
    public float Alpha = part.IsHidden ? 0 : 1;

    public CutOutPart Part => part;
    public Bone Bone => bone;
    public bool IsWorn { get; internal set; }
}
