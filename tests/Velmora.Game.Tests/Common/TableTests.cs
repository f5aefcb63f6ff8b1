/*
 * Checks how text tables become rows and what depends on them after a reload. The first line names
 * the columns, "@" parts the cells, and a column fills a field, a property bag or nothing. Table
 * loads a text as the static table of its row type, replacing the earlier rows, while a DataTable
 * read directly just returns its rows. The remaining tests cover tunables, JSON settings and the
 * turn-taking of voices. ThingStaticData and Options are the sample targets, with defaults that
 * show whether a value was written.
 */
using System.Globalization;
using CsCheck;

namespace Velmora.Game.Tests.Common;

public sealed class TableTests : GameTest
{
    [Fact]
    public void ARecordFindsItsRowAgainWhenItsKeyOrTheTablesChange()
    {
        Table<SkillStaticData>("ID@Pow\nJab@1\nBash@2");
        var skill = new SkillData { StaticID = "Jab" };
        Assert.Equal(1, skill.StaticData?.Pow);

        // The row found for Jab must not be kept once the key changes, nor the one for Bash once
        // the table is loaded again.
        skill.StaticID = "Bash";
        Assert.Equal(2, skill.StaticData?.Pow);

        Table<SkillStaticData>("ID@Pow\nBash@3");
        Assert.Equal(3, skill.StaticData?.Pow);
        skill.StaticID = "Jab";
        Assert.Null(skill.StaticData);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void CellsFillFieldsAndBags(string culture)
    {
        // Number cells must read alike in both cultures: in German "1,000.5" would otherwise not
        // mean 1000.5.
        CultureInfo.CurrentCulture = new(culture);
        // Headers are trimmed but the ID cell keeps its blanks. The columns for an unknown bag and
        // without a name, and the surplus cell, are ignored, as are empty lines.
        Table<ThingStaticData>(
            "ID@ Count @Rate@IsOn@Kind@Wide@Speed@AttackValue@AttackValue@Base.HP@DynamicField1@Nowhere.HP@\r\n"
                + " a @ 12 @1,000.5@TRUE@Steam@9@5@120@abc@1.5E2@HPRate#0.1#x@3@x@extra\n\n\r"
                + "b@@@1@4"
        );

        var (a, b) = (ThingStaticData.Rows[0], ThingStaticData.Rows[1]);
        // Wide stays 0 although its cell holds 9, so a double field is not filled. Speed is also a
        // property name, but the field takes the cell and the bag gets no such entry.
        Assert.Equal(
            (" a ", 12, 1000.5f, true, ELoginType.Steam, 0d, 5),
            (a.ID, a.Count, a.Rate, a.IsOn, a.Kind, a.Wide, a.Speed)
        );
        // Two AttackValue columns merge: "abc" adds nothing to 120 but joins the text. In the
        // dynamic cell, the part after the second "#" is dropped.
        Assert.Equal(
            [("AttackValue", 120, "120~abc"), ("HPRate", 0.1, "0.1")],
            a.PropertySetting.PropertyValueCloneMap.Values.Select(entry =>
                (entry.PropertyType, entry.Value, entry.SValue)
            )
        );
        Assert.Equal(150, a.Base.GetInt(EProperty.HP));
        // An empty cell keeps the default Count of 3, "1" counts as true, and "4" is taken as the
        // number of an enum value.
        Assert.Equal((2, 3, true, ELoginType.Kestrin), (ThingStaticData.Rows.Count, b.Count, b.IsOn, b.Kind));
    }

    [Theory]
    [InlineData("IsOn", "0")]
    [InlineData("Count", "1,000")]
    [InlineData("Count", "3000000000")]
    [InlineData("Kind", "steam")]
    public void ABadCellIsReportedWithItsPlaceAndTheRowGoesOn(string column, string cell)
    {
        // Raw counts data rows from 0, so row b is 1. Whole numbers take no thousands separator,
        // although Rate does, and enum names must match in case.
        ExpectError(
            $"DataTable CreatePropertyDataObjectByTable 出錯欄位名稱:[{column}]  theDataValue:[{cell}]  Raw:[1]"
        );

        Table<ThingStaticData>($"ID@{column}@Speed\na\nb@{cell}@9");

        var row = ThingStaticData.GetStaticData("b")!;
        // The bad cell leaves its field at the default, and Speed, which comes after it, is still
        // read as 9.
        Assert.Equal((false, 3, ELoginType.ID_Password, 9), (row.IsOn, row.Count, row.Kind, row.Speed));
    }

    [Fact]
    public void AMissingOrHeaderlessTableIsReportedByName()
    {
        Assert.Contains("Thing", Assert.Throws<InvalidDataException>(() => Table<ThingStaticData>("")).Message);
        var missing = Assert.ThrowsAny<IOException>(() => StaticDataHelper.ReadAllStaticData(AppContext.BaseDirectory));
        // The directory holds no tables, so reading stops at the first one, and its file name has
        // to be in the message.
        Assert.Contains(StaticTables.All[0].FileName, missing.Message);
    }

    [Fact]
    public void RandomBytesNeverStopTheReader()
    {
        // Random cells are bound to raise error reports; with no receiver set, only an exception
        // can fail the test.
        DLogger.ErrorImplement = null;
        // The alphabet favours separators, signs and digits, and the noise starts inside the
        // header line, so column names are distorted as well as cells.
        Gen.String[Gen.Char["@@@\n\r#~.-019eE,aHP \0\ufffd"], 0, 80]
            .Sample(noise =>
                new DataTable(
                    "ID@Count@Rate@IsOn@Kind@HP@DynamicField" + noise
                ).CreatePropertyDataObjectByTable<ThingStaticData>()
            );
    }

    [Fact]
    public void ATableCutAnywhereOrFollowedByNoiseLoadsWhatItHolds()
    {
        DLogger.ErrorImplement = null;
        var whole =
            "ID@Count@Rate@IsOn@Kind@Base.HP@DynamicField\r\na@1@0.5@1@Steam@3@HP#2\nb@2@x@0@Nope@4@Speed#\n\nc@9";
        Gen.Select(Gen.Int[0, whole.Length], Gen.Byte.Array[0, 40])
            .Sample(
                (cut, noise) =>
                {
                    var text = whole[..cut] + System.Text.Encoding.UTF8.GetString(noise);
                    // Only a cut at 0 with no noise gives an empty text, which is refused; any
                    // other text must load.
                    if (text.Length == 0)
                        Assert.Throws<InvalidDataException>(() => Table<ThingStaticData>(text));
                    else
                    {
                        Table<ThingStaticData>(text);
                        var rows = new DataTable(text).CreatePropertyDataObjectByTable<ThingStaticData>();
                        // An upper bound: one line is the header, and empty lines count here but
                        // yield no row.
                        Assert.InRange(rows.Count, 0, text.Split('\n', '\r').Length - 1);
                    }
                }
            );
    }

    [Fact]
    public void AReloadReplacesATableAndWhatWasDerivedFromIt()
    {
        var total = new Derived<int>(() => ThingStaticData.Rows.Sum(row => row.Count));
        Table<ThingStaticData>("ID@Count\na@1\nb@2\na@4");
        // Rows keeps all three lines, so the total is 1 + 2 + 4 = 7. Map holds one row per key:
        // the later a@4 wins but keeps the place of the first a.
        Assert.Equal([4, 2], ThingStaticData.Map.Values.Select(row => row.Count));
        Assert.Equal(7, total.Value);

        Table<ThingStaticData>("ID@Count\nc@5");

        Assert.Null(ThingStaticData.GetStaticData("a"));
        // The same Derived object must notice the reload and compute again instead of returning 7.
        Assert.Equal(5, total.Value);
    }

    [Fact]
    public void TunablesKeepTheirDefaultsUntilARowSaysOtherwiseAndAddUpOverLoads()
    {
        Assert.Empty(PublicVariableStaticData.FightValueMap);
        Assert.Equal((1.871f, "25"), (PublicVariableStaticData.AttackPowerRate, PublicVariableStaticData.HatchItemID));

        // A row without an SValue sets the text to empty, not back to "25", and 2.5 becomes 2 in a
        // whole-number field.
        Table<PublicVariableStaticData>("ID@VALUE@SValue\nHatchItemID\nEquipResetMaxCount@2.5\nFV_HP@0.2");
        Table<PublicVariableStaticData>("ID@VALUE\nFV_HP@0.5");

        Assert.Equal(("", 2), (PublicVariableStaticData.HatchItemID, PublicVariableStaticData.EquipResetMaxCount));
        // The second load overwrites HP with 0.5. Attack has no row, yet once the map is filled it
        // is present with weight 1.
        Assert.Equal(
            (0.5f, 1f),
            (PublicVariableStaticData.FightValueMap["HP"], PublicVariableStaticData.FightValueMap["Attack"])
        );
    }

    [Fact]
    public void TheForgivingReaderSkipsZeroesAndBadNumbers()
    {
        var rows = new DataTable("Count@Kind@IsOn@Speed\n0@steam@yes@x").CreateDataObjectByTable<ThingStaticData>();
        // Unlike the strict reader, this one ignores case in enum names, skips a 0 so that Count
        // stays 3, and reports no error for "yes" or "x".
        Assert.Equal((3, ELoginType.Steam, false, 0), (rows[0].Count, rows[0].Kind, rows[0].IsOn, rows[0].Speed));
    }

    [Fact]
    public void JsonCellsNeedNoQuotesAndSettingsReadBackEqual()
    {
        var read = StaticDataHelper.LoadJsonData<Options>("{Kind:'Steam',Picks:[3],Volume:0.5}")!;
        var again = StaticDataHelper.LoadJsonData<Options>(StaticDataHelper.ConvertToJson(read))!;
        Assert.Equal((ELoginType.Steam, 0.5f), (again.Kind, again.Volume));
        // The list read replaces the default [1, 2]; appending to it would give three picks.
        Assert.Equal([3], again.Picks);

        ExpectError("[{Picks:[]解Json 失敗:");
        // The empty string is skipped silently, the broken one is reported and dropped, and "{}"
        // yields the single object.
        Assert.Single(StaticDataHelper.LoadJsonDataList<Options>(["", "{Picks:[", "{}"]));
    }

    [Fact]
    public void VoicesOfAListTakeTurns()
    {
        // Empty parts are dropped, leaving a, b, c. A stored turn of 2 stands at c, so the next
        // pick wraps round to a.
        Dictionary<string, int> turns = new() { ["a~~b~c~"] = 2 };
        var picks = Enumerable
            .Range(0, 4)
            .Select(_ => StaticDataHelper.RoundRobinListStringItem(turns, "a~~b~c~", Languages.ENG));
        // The query is lazy: the four turns are taken during this comparison, so the call below is
        // the fifth and gets b. It also shows that languages share one turn, and that Japanese
        // adds no suffix.
        Assert.Equal(["a_ENG", "b_ENG", "c_ENG", "a_ENG"], picks);
        Assert.Equal("b", StaticDataHelper.RoundRobinListStringItem(turns, "a~~b~c~", Languages.JPN));
    }

    public sealed class ThingStaticData : KeyedRow<ThingStaticData>
    {
        /// <summary>
        /// A default other than 0 tells a skipped cell from one that was read as zero.
        /// </summary>
        public int Count = 3;
        public float Rate;
        public bool IsOn;
        public ELoginType Kind;
        public double Wide;
        public int Speed;
        public PropertySetting PropertySetting = new();
        public PropertySetting Base = new();
    }

    public sealed class Options
    {
        public ELoginType Kind;
        public List<int> Picks = [1, 2];

        public float Volume { get; set; }
        /// <summary>
        /// Throws when read, so writing the settings to JSON must leave out members that cannot be
        /// set.
        /// </summary>
        public int Unwritable => throw new InvalidOperationException($"{Kind} was asked for a computed member.");
    }
}
