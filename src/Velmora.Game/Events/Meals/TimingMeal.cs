namespace Velmora.Game.Events.Meals;

/// <summary>Asks for the meal that is due.</summary>
public sealed class TimingMealRequest;

/// <summary>The meal record once the mail has been sent.</summary>
public sealed class TimingMealResult : ServerBaseResult
{
    public TimingMealData? TimingMealData;
}
