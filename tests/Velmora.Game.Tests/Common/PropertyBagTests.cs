/*
 * Checks that a property bag keeps its two forms in step: the stored list in SourceValues and the
 * merged entries that lookups return. Tests build a bag from raw entries with Bag, change it or a
 * copy of it, then compare Stored, which reads the list in order, with GetDouble, GetInt or
 * GetString. Several tests concern copies made by CloneSharing or FillSharing, which are told
 * beforehand which bags will be added and which properties will be written directly. The bag
 * underneath must come out of this unchanged.
 */
using static Velmora.Game.Common.Properties.EProperty;

namespace Velmora.Game.Tests.Common;

public sealed class PropertyBagTests : GameTest
{
    [Fact]
    public void RepeatedEntriesMergeAndACloneSharesNothing()
    {
        // Attack occurs twice, so it merges to 5 + 7 = 12, with the texts joined by "~" in entry
        // order.
        var bag = Bag(new(Attack, 5, "x"), new(Speed, 1), new(Attack, 7, "y"));
        var clone = bag.Clone();

        // The added entry has no text, so the clone's Attack becomes 22 while its text list stays
        // x, y.
        clone.AddValue(new PropertyValue(Attack, 10));

        Assert.Equal((12d, "x~y"), (bag.GetDouble(Attack), bag.GetString(Attack)));
        Assert.Equal([("Attack", 22d), ("Speed", 1d)], Stored(clone));
        Assert.Equal(["x", "y"], clone.GetStringList(Attack));
    }

    [Fact]
    public void ArithmeticReachesTheStoredFormToo()
    {
        var bag = Bag(new(Defence, 100), new(Fun, 1), new(Fun, 1));

        // Speed is missing here, so subtracting 3 creates it at -3; the text "text" is not taken
        // over.
        bag.SubtractValue(Bag(new PropertyValue(Speed, 3, "text")));
        // Multiplying creates nothing: the factor for Attack, which this bag lacks, leaves no
        // entry behind.
        bag.MultiplyValue(Bag(new(Defence, 0.1), new(Attack, 2)));
        // The second argument lists properties to leave out, so HP is added and Attack is not.
        bag.AddValue(Bag(new(HP, 1), new(Attack, 1)), [Attack]);
        bag.RemoveProperty(Fun);

        // The factor 0.1 passes through single precision, hence 0.10000000149011612. Both Fun
        // entries are gone after the one removal.
        Assert.Equal([("Defence", 100 * 0.10000000149011612), ("Speed", -3d), ("HP", 1d)], Stored(bag.DeepClone()));
        Assert.Equal(("", -3), (bag.GetString(Speed), bag.GetInt(Speed)));
    }

    [Fact]
    public void OnACloneEachChangeCountsOnceInBothForms()
    {
        var clone = Bag(new(Attack, 10), new(Attack, 2), new(Speed, 4)).Clone();

        clone.AddValue(new PropertyValue(HP, 3));
        // Adds an entry to itself: HP goes from 3 to 6, which requires the value to be read before
        // it is changed.
        clone.AddValue(clone.GetProperty(HP)!);
        clone.SubtractValue(Bag(new PropertyValue(Speed, 1)));
        clone.MultiplyValue(2);
        // Attack runs 10 + 2 = 12, doubled to 24, halved to 12; Speed runs 4 - 1 = 3, doubled to
        // 6. A change applied twice to an entry held by both forms would show up in these totals.
        clone.MultiplyValue(Bag(new PropertyValue(Attack, 0.5)));

        Assert.Equal([("Attack", 12d), ("Speed", 6d), ("HP", 12d)], Stored(clone));
        Assert.Equal((12d, 6d, 12d), (clone.GetDouble(Attack), clone.GetDouble(Speed), clone.GetDouble(HP)));
    }

    [Fact]
    public void ACopyThatSharesEntriesLeavesTheBagBelowAsItWas()
    {
        var below = Bag(new(Attack, 10), new(Speed, 4), new(HP, 100)).Clone();
        var extra = Bag(new PropertyValue(Attack, 5));
        // The first argument names the bags to be added later and the second the properties whose
        // entries will be written directly. Attack and HP therefore need entries of their own
        // here, while Speed may stay shared.
        var above = below.CloneSharing([extra], [HP]);

        above.AddValue(extra);
        // This write goes straight to the entry, past the bag's methods; without HP in the list
        // above it could reach the bag below.
        above.GetProperty(HP)!.Value = 150;
        above.AddValue(new PropertyValue(Defence, 2));

        Assert.Equal([("Attack", 10d), ("Speed", 4d), ("HP", 100d)], Stored(below));
        Assert.Equal([("Attack", 15d), ("Speed", 4d), ("HP", 150d), ("Defence", 2d)], Stored(above));
        Assert.Equal((10d, 100d), (below.GetDouble(Attack), below.GetDouble(HP)));
    }

    [Fact]
    public void CopiesThatAddPropertiesOfTheirOwnLeaveTheBagBelowAndEachOtherAsTheyWere()
    {
        var below = Bag(new(Attack, 10), new(HP, 100)).Clone();
        // Speed and Defence do not exist below, so the copies must append them. In first, Speed is
        // -2 + 5 = 3; in second, which gets haste alone, it is 5.
        var (poison, haste) = (Bag(new(Speed, -2), new(Defence, 3)), Bag(new PropertyValue(Speed, 5)));
        var first = below.CloneSharing([poison, haste], []);
        var second = below.CloneSharing([haste], []);

        first.AddValue(poison);
        first.AddValue(haste);
        second.AddValue(haste);
        // DodgeRate was not announced to CloneSharing; a property that is new to the copy can
        // still be added.
        second.AddValue(new PropertyValue(DodgeRate, 0.25));

        Assert.Equal([("Attack", 10d), ("HP", 100d)], Stored(below));
        Assert.Equal([("Attack", 10d), ("HP", 100d), ("Speed", 3d), ("Defence", 3d)], Stored(first));
        Assert.Equal([("Attack", 10d), ("HP", 100d), ("Speed", 5d), ("DodgeRate", 0.25d)], Stored(second));
        Assert.Equal(
            (false, 3d, 3d, 5d, false),
            (
                below.Contain(Speed),
                first.GetDouble(Speed),
                first.GetDouble(Defence),
                second.GetDouble(Speed),
                second.Contain(Defence)
            )
        );
    }

    /// <summary>
    /// A bag filled again copies into the entries of its last filling: each filling must hold what a new copy would, and
    /// nothing of the one before, and leave the bag below as it was.
    /// </summary>
    [Fact]
    public void ABagFilledAgainHoldsWhatANewCopyWouldAndNothingOfItsLastFilling()
    {
        var below = Bag(new(Attack, 10), new(Speed, 4), new(HP, 100), new(Fun, 0, "x")).Clone();
        var (poison, haste) = (
            Bag(new(Speed, -2), new(Defence, 3), new(Fun, 0, "a")),
            Bag(new(HP, 5), new(Fun, 0, "b"))
        );
        var refilled = PropertySetting.Refillable();
        List<(string, double, string)> Each(PropertySetting bag) =>
            [.. bag.SourceValues.Select(entry => (entry.PropertyType, entry.Value, entry.SValue))];

        // The order matters: fillings shrink, become empty, grow and swap their bags, so an entry,
        // text or position left over from the previous round would differ from the new copy.
        PropertySetting[][] fillings =
        [
            [poison, haste],
            [haste],
            [poison],
            [],
            [haste, poison],
            [poison, haste],
        ];
        foreach (var given in fillings)
        {
            var copy = below.CloneSharing(given, [Attack]);
            refilled.FillSharing(below, given, [Attack]);
            foreach (var bag in given)
            {
                copy.AddValue(bag);
                refilled.AddValue(bag);
            }
            // Attack is doubled through its entry in each round. A refill has to start again from
            // 10 and reach 20; a leftover value would give 40 in the second round.
            refilled.GetProperty(Attack)!.Value *= 2;
            copy.GetProperty(Attack)!.Value *= 2;
            Assert.Equal(Each(copy), Each(refilled));
            // Lookups must also list the properties in the same order, not only hold equal values.
            Assert.Equal(copy.PropertyValueCloneMap.Keys, refilled.PropertyValueCloneMap.Keys);
        }
        Assert.Equal([("Attack", 10d), ("Speed", 4d), ("HP", 100d), ("Fun", 0d)], Stored(below));
        Assert.Equal("x~a~b", refilled.GetString(Fun));
    }

    [Theory]
    [InlineData(PinchRate, 0.5, 0.30000001192092896, true)]
    [InlineData(PinchRate, 0.3, 0.3, false)]
    [InlineData(CriticalDamageRate, 4, 3.5, true)]
    [InlineData(Attack, -1.7, -1.7, false)]
    public void ReadsAreCappedButTheEntryIsNot(EProperty property, double stored, double read, bool isOver)
    {
        // The cap for PinchRate is 0.3 in single precision, 0.30000001192092896 as a double, so a
        // stored 0.3 lies just under it. For CriticalDamageRate 4, GetInt gives 3 from the capped
        // 3.5 while the entry's IntValue stays 4. Negative values are cut towards zero: -1.7 gives
        // -1.
        var bag = Bag(new PropertyValue(property, stored));
        var entry = bag.GetProperty(property)!;
        Assert.Equal(
            (read, (int)read, isOver, (int)stored),
            (bag.GetDouble(property), bag.GetInt(property), entry.IsOverLimit, entry.IntValue)
        );
    }

    [Fact]
    public void ANumberOrAWrongCaseIsNoPropertyName()
    {
        // Neither "4" nor "attack" is accepted as a property, so both entries fall under None and
        // merge there to 1 + 2 = 3.
        var bag = Bag(new() { PropertyType = "4", Value = 1 }, new() { PropertyType = "attack", Value = 2 });
        Assert.Equal((false, 3), (bag.Contain(Attack), bag.GetInt(None)));
    }

    [Theory]
    [InlineData(Languages.ENG, HPRate, 0.125, "12.5%", "UI_PropertyHP(%)", "Icon/Attribute[HP_P]")]
    [InlineData(
        Languages.DEU,
        CriticalDamageRate,
        0.125,
        "12,5%",
        "UI_PropertyCriticalDamage",
        "Icon/Attribute[CriticalDamage]"
    )]
    [InlineData(Languages.ENG, AttackValue, 2.5, "2", "UI_PropertyAttack", "Icon/Attribute[Attack]")]
    public void APropertyIsShownByItsStem(
        Languages language,
        EProperty property,
        double value,
        string text,
        string name,
        string icon
    )
    {
        // The number format follows this static language, so 0.125 reads "12.5%" in English and
        // "12,5%" in German.
        StaticDataHelper.NowLanguage = language;
        Assert.Equal(text, PropertyValue.GetPropertyValueToText(property, value));
        Assert.Equal(name, PropertyValue.GetPropertyDisplayNameWithPercent(property));
        Assert.Equal(icon, PropertyValue.GetPropertyDisplayIconWithPercent(property));
    }

    [Fact]
    public void ThreadsThatReadAFreshBagAtOnceSeeOneEntry()
    {
        // Parallel.For does not promise that the four reads overlap, so the race is tried on 200
        // bags, each new because a bag that was already read may have its merged entry ready.
        for (var round = 0; round < 200; round++)
        {
            var bag = Bag(new(Attack, 5), new(Attack, 7));
            var seen = new PropertyValue?[4];
            Parallel.For(0, seen.Length, thread => seen[thread] = bag.GetProperty(Attack));
            Assert.Equal(12, Assert.Single(seen.Distinct())!.Value);
        }
    }

    /// <summary>
    /// Sets the raw list, repeats included; merging is left to the bag.
    /// </summary>
    private static PropertySetting Bag(params PropertyValue[] values) => new() { SourceValues = [.. values] };

    private static IEnumerable<(string, double)> Stored(PropertySetting bag) =>
        bag.SourceValues.Select(entry => (entry.PropertyType, entry.Value));
}
