namespace Velmora.Engine.Cameras;

/// <summary>Whether the radial blur streaks the picture before the post-processing or the finished one after it.</summary>
public enum PostprocessTiming
{
    BeforePostprocess = 0,
    AfterPostprocess = 1,
}
