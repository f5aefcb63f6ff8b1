/*
 * Ties the meal calls to the handler names sent to the server. SentMeal wraps the meal record in a
 * result, while the other two answer with the bare record.
 */
namespace Velmora.Game.Events.Meals;

/// <summary>The routes that the server's TimingMealHandler serves.</summary>
public static class TimingMealRoutes
{
    public static readonly Route<NoRequest, TimingMealResult> SentMeal = new("TimingMealHandler.SentMeal");

    public static readonly Route<NoRequest, TimingMealData> GMResetLastSentMealTime = new(
        "TimingMealHandler.GMResetLastSentMealTime"
    );

    public static readonly Route<NoRequest, TimingMealData> SentTimingMeal = new("TimingMealHandler.SentTimingMeal");
}
