namespace Velmora.LocalServer.Events;

public sealed partial class TimingMealHandler
{
    /// <summary>The same meal as <see cref="SentMeal"/>, answered with the bare record.</summary>
    public TimingMealData SentTimingMeal() => SentMeal().TimingMealData!;
}
