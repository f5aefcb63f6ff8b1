/*
 * Caps properties from above only, and leaves those without an entry as they are.
 */
using System.Collections.Frozen;

namespace Velmora.Game.Common.Properties;

/// <summary>The hard caps of the properties that have one.</summary>
public static class PropertyLimit
{
    public static readonly FrozenDictionary<EProperty, float> PropertyMax = new Dictionary<EProperty, float>
    {
        [EProperty.PinchRate] = 0.3f,
        [EProperty.CriticalRate] = 1,
        [EProperty.CriticalDamageRate] = 3.5f,
    }.ToFrozenDictionary();

    /// <summary>
    /// A CriticalRate of 1.4 gives 1, while -0.2 stays -0.2, since there is no lower bound.
    /// </summary>
    internal static double Cap(EProperty property, double value) =>
        PropertyMax.TryGetValue(property, out var cap) ? Math.Min(cap, value) : value;
}
