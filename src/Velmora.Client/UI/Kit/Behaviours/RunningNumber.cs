using System.Globalization;

namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>Shows a whole number on the label of its object.</summary>
public sealed class RunningNumber : RunningValue
{
    public long Value
    {
        get => (long)Target;
        set => Set(value);
    }

    protected override void Show(double value) =>
        Get<TextLabel>()?.Text = value.ToString("N0", CultureInfo.InvariantCulture);
}
