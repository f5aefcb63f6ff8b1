namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>A bar filled to its value.</summary>
public sealed class ProgressBar : RunningValue
{
    public Image Fill { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => (float)Target;
        set => Set(float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    }

    protected override void Show(double value) => Fill.FillAmount = (float)value;
}
