namespace Velmora.Game.Tests.Battle;

/// <summary>Gives the queued rolls first, then 0.8: no dodge, no critical or big hit, and an effect that lands.</summary>
public sealed class ScriptedRandom() : Random(0)
{
    public Queue<double> Rolls { get; set; } = [];
    public Queue<int> Picks { get; set; } = [];

    public override double NextDouble() => Rolls.TryDequeue(out var roll) ? roll : 0.8;

    public override int Next(int minValue, int maxValue) => Picks.TryDequeue(out var pick) ? pick : minValue;
}
