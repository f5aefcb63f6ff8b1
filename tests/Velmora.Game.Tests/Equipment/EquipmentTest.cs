/*
 * Supplies the equipment tests with small tables, a piece builder and a text form for properties.
 * The constructor runs before each test case of a derived class, so a test may load a table again
 * for its own needs without affecting the next. Expected numbers in the derived classes are worked
 * out from these rows.
 */
namespace Velmora.Game.Tests.Equipment;

/// <summary>A test with a small table of weapons: a plain one, and a resettable one whose properties are fixed.</summary>
public abstract class EquipmentTest : GameTest
{
    protected EquipmentTest()
    {
        Table<ItemStaticData>("ID@ItemType@Gold@Value\nPlain@Equipment@1001@80\nFixed@Equipment");
        Table<EquipmentSetStaticData>("ID@Count\nPair@2\nFour@4");
        // Columns are split by @, and a row may stop early and leave the rest unset. Plain
        // therefore has no set, tag or property group, while Fixed points to the Own rows of the
        // tables below.
        Table<EquipmentStaticData>(
            """
            ID@EquipLV@MinClassLV@MaxClassLV@Sets@Tags@MainPropertyGroup@SubPropertyGroup
            Plain@27@2@2
            Fixed@44@3@3@Four@Reincarnation@Own@Own
            """
        );
        // The Own row has maxima only, which makes its values fixed. The second row, with a blank
        // group, serves Plain and has ranges, such as 2 to 5 for speed.
        Table<EquipSubPropertyStaticData>(
            """
            MinClassLV@MaxEquipLV@Group@MaxProp.AttackValue@MaxProp.SpeedValue@MaxProp.CriticalRate@MaxProp.HPValue@MaxProp.HPRate@MinProp.SpeedValue@MinProp.CriticalRate@MinProp.HPRate
            0@99@Own@47@5@0.05@200@0.08
            0@99@@40@5@0.06@97@0.08@2@0.05@0.04
            """
        );

        // At level L the main attack is 100 + 10 x L, and leaving that level costs 100, or 200 at grade 4.
        var levels = Enumerable.Range(0, 16).ToList();
        Table<EquipMainPropertyStaticData>(
            "MaxEquipLV@Group@StrengthenLV@AttackValue@HPValue\n99@Own@0@125\n"
                + string.Concat(levels.Select(level => $"99@@{level}@{100 + 10 * level}@500\n"))
        );
        Table<EquipStrengthenCostStaticData>(
            "MaxEquipLV@StrengthenLV@ClassLV0Exp@ClassLV4Exp\n"
                + string.Concat(levels.Select(level => $"99@{level}@100@200\n"))
        );
    }

    /// <summary>
    /// The main attack of 100 matches level 0 of the table, so levelling goes on from a consistent
    /// value.
    /// </summary>
    protected static EquipmentData Piece(string id = "Plain", int grade = 0, params PropertyValue[] subs) =>
        new()
        {
            StaticID = id,
            ClassLV = grade,
            MainProp = new(EProperty.AttackValue, 100),
            SubProps = new() { SourceValues = [.. subs] },
        };

    /// <summary>
    /// Four decimals at most hide floating-point noise, and the invariant culture keeps the decimal
    /// point.
    /// </summary>
    protected static string Describe(IEnumerable<PropertyValue> values) =>
        string.Join(
            ' ',
            values.Select(value => FormattableString.Invariant($"{value.PropertyType}:{value.Value:0.####}"))
        );
}
