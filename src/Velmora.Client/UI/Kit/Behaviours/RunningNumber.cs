using System.Globalization;

namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>Counts the label on its object up or down to a whole number.</summary>
public sealed class RunningNumber : RunningValue
{
    public long Value
    {
        get => (long)Target;
        set => RunTo(value);
    }

    protected override void Show(double value) =>
        Get<TextLabel>()?.Text = value.ToString("N0", CultureInfo.InvariantCulture);
}
