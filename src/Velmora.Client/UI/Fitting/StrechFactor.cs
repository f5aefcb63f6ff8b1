namespace Velmora.Client.UI.Fitting;

/// <summary>The arithmetic that the screen fitters share.</summary>
internal static class StrechFactor
{
    /// <summary>How much larger than the reference a thing must be on this screen; none for an unknown way.</summary>
    public static float? FactorFor(this StrechStatus way, Vector2 reference)
    {
        var wider = Screen.Size.X / Screen.Size.Y / (reference.X / reference.Y);
        return way switch
        {
            StrechStatus.FitHeight => Math.Max(1, 1 / wider),
            StrechStatus.FitWidth => Math.Max(1, wider),
            StrechStatus.PerfectFit => Math.Max(wider, 1 / wider),
            _ => null,
        };
    }
}
