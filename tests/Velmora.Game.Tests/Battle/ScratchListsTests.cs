/*
 * Gives back ten more lists than ScratchLists keeps, then takes as many out: exactly MostKept of
 * the old ones must return, and every list lent must be empty.
 */
namespace Velmora.Game.Tests.Battle;

public sealed class ScratchListsTests
{
    [Fact]
    public void ListsComeBackEmptyAndOnlyAFewSparesAreKept()
    {
        var lists = new ScratchLists<int>();
        var given = Enumerable
            .Range(0, ScratchLists<int>.MostKept + 10)
            .Select(count => Enumerable.Range(0, count).ToList())
            .ToList();
        given.ForEach(lists.GiveBack);

        var lent = given.Select(_ => lists.Take()).ToList();

        Assert.All(lent, list => Assert.Empty(list));
        Assert.Equal(
            ScratchLists<int>.MostKept,
            lent.Count(list => given.Contains(list, ReferenceEqualityComparer.Instance))
        );
        // A list lent twice would have two borrowers writing into it.
        Assert.Equal(given.Count, lent.Distinct(ReferenceEqualityComparer.Instance).Count());
    }
}
