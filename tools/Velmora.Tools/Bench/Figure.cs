using System.Globalization;

namespace Velmora.Tools.Bench;

/// <summary>A measured value, with the bound that it should keep if it has one.</summary>
public sealed record Figure(string Name, double Value, double? AtMost = null, double? AtLeast = null)
{
    public bool IsMet => !(Value > AtMost) && !(Value < AtLeast) && !double.IsNaN(Value);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}={Value:0.###}");
}
