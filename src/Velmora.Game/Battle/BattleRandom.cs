namespace Velmora.Game.Battle;

/// <summary>The ways in which a battle draws from its random source.</summary>
internal static class BattleRandom
{
    extension(Random inRandom)
    {
        public float Roll() => (float)inRandom.NextDouble();

        public float Below(float inBound) => (float)(inRandom.NextDouble() * inBound);

        public T Pick<T>(List<T> inItems) => inItems[inRandom.Next(0, inItems.Count)];

        public T TakeFrom<T>(List<T> inItems)
        {
            var picked = inRandom.Pick(inItems);
            inItems.Remove(picked);
            return picked;
        }

        /// <summary>A list of one item, or of none when there is nothing to pick from.</summary>
        public List<T> PickOneOrNone<T>(List<T> inItems) => inItems.Count == 0 ? [] : [inRandom.Pick(inItems)];
    }
}
