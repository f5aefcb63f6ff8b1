/*
 * Pins down the JSON form of records: what is written, which loose input is accepted, what is
 * refused, and that a record comes back unchanged. Sample gathers one field of each supported kind
 * and Named supplies an inherited one. Text is produced in two ways, through a tree with ToJson
 * and ToWireText or at once with ToJsonText, and both must agree. Speak sets the language before
 * culture-dependent work, since dates and some numbers follow it; Read turns text back into a
 * Sample and throws on what does not fit.
 */
using System.Globalization;
using CsCheck;

namespace Velmora.Game.Tests.Common;

public sealed class JsonSerializerTests : GameTest
{
    /// <summary>
    /// These two differ in both marks that matter here: DEU parts dates with dots and decimals with
    /// a comma.
    /// </summary>
    public static TheoryData<Languages> Cultures => [Languages.ENG, Languages.DEU];

    [Theory]
    [InlineData(Languages.ENG, "2024/3/7 9:5:0")]
    [InlineData(Languages.DEU, "2024.3.7 9:5:0")]
    public void WritesOwnFieldsThenInheritedOnesAndLeavesOutWhatIsEmpty(Languages language, string date)
    {
        Speak(language);
        var record = new Sample
        {
            Flag = true,
            Rate = 0.1f,
            Big = 1L << 40,
            Kind = ELoginType.Steam,
            Time = new(2024, 3, 7, 9, 5, 0),
            Children = [new() { Name = "a" }, null],
            ByKind = { [ELoginType.Kestrin] = 2 },
        };

        // Words, ByName and Tree are left out as empty list, empty map and null, yet an empty
        // string, a zero, an empty Set and a null inside Children are written. A bool becomes 1,
        // an enum its name and the private byte a quoted number. The language changes only the
        // date's separator; Rate keeps its point in German too.
        var text =
            $$"""{"_id":"","Flag":1,"Count":7,"Rate":0.1,"Exact":0.0,"Big":1099511627776,"Kind":"Steam","Time":"{{date}}","Children":[{"Name":"a"},null],"ByKind":{"Kestrin":2},"Set":[],"secret":"3","Name":""}""";
        Assert.Equal(text, record.ToJson().ToWireText());
        Assert.Equal(text, record.ToJsonText());
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""[1,{"a":null,"b":[]},"x"]""")]
    public void TheTextWrittenAtOnceIsTheTreesText(string tree)
    {
        var record = new Sample
        {
            Tree = StrictJson.Parse(tree),
            Rate = float.NaN,
            Exact = double.NegativeInfinity,
            Words = ["\"\\\n\u0001<é語"],
            Children = [],
            ByName = { [""] = new() },
        };
        Assert.Equal(record.ToJson().ToWireText(), record.ToJsonText());
        Assert.True(float.IsNaN(Read(record.ToJsonText()).Rate));
    }

    [Fact]
    public void ARecordWhoseTextIsGivenIsWrittenAsThatTextWhereverItStands()
    {
        var (child, other) = (new Named { Name = "a" }, new Named { Name = "a" });
        var record = new Sample { Children = [child, other] };
        // The map goes by reference: child and other hold equal contents, but only child has a
        // given text.
        var given = new Dictionary<object, string>(ReferenceEqualityComparer.Instance) { [child] = child.ToJsonText() };
        Assert.Equal(record.ToJsonText(), JsonSerializer.s_JsonSerializer.SerializeToText(record, given));

        // A text that differs from the record's own proves that it is copied in as it stands, and
        // not written anew.
        given[child] = "\"given\"";
        var text = JsonSerializer.s_JsonSerializer.SerializeToText(record, given);
        Assert.Contains(
            """
            "Children":["given",{"Name":"a"}]
            """,
            text
        );
    }

    [Fact]
    public void TextsWrittenOneAfterAnotherKeepNothingOfTheOneBefore()
    {
        var large = new Sample { Words = [.. Enumerable.Range(0, 5_000).Select(number => $"word {number}")] };
        var small = new Sample { Name = "small" };
        var alone = small.ToJsonText();

        // The long text comes first, so anything it left behind would show in the short one that
        // follows. The new thread then writes the short one without having written anything
        // before.
        Assert.Equal(large.ToJson().ToWireText(), large.ToJsonText());
        Assert.Equal(alone, small.ToJsonText());
        string? elsewhere = null;
        var thread = new Thread(() => elsewhere = small.ToJsonText());
        thread.Start();
        thread.Join();
        Assert.Equal(alone, elsewhere);
    }

    /// <summary>
    /// The expected value is the wire form after reading, so a true Flag shows as 1. Halves round
    /// to the even neighbour, 2.5 to 2 and 3.5 to 4. An explicit null sets Count to 0, while an
    /// unknown member is skipped and leaves the initial 7. A text that looks like a date stays
    /// exactly as sent, and a Set keeps the first of its duplicates in order.
    /// </summary>
    [Theory]
    [InlineData("""{"Flag":true}""", "Flag", "1")]
    [InlineData("""{"Flag":"true"}""", "Flag", "1")]
    [InlineData("""{"Flag":"1"}""", "Flag", "1")]
    [InlineData("""{"Flag":2}""", "Flag", "0")]
    [InlineData("""{"Flag":"false"}""", "Flag", "0")]
    [InlineData("""{"Count":2.5}""", "Count", "2")]
    [InlineData("""{"Count":3.5}""", "Count", "4")]
    [InlineData("""{"Count":"12"}""", "Count", "12")]
    [InlineData("""{"Count":null}""", "Count", "0")]
    [InlineData("""{"Unknown":1}""", "Count", "7")]
    [InlineData("""{"Rate":"1.5"}""", "Rate", "1.5")]
    [InlineData("""{"Name":true}""", "Name", "\"True\"")]
    [InlineData("""{"Name":"2024-03-07T09:05:00Z"}""", "Name", "\"2024-03-07T09:05:00Z\"")]
    [InlineData("""{"Name":null}""", "Name", "\"\"")]
    [InlineData("""{"Kind":4}""", "Kind", "\"Kestrin\"")]
    [InlineData("""{"_id":{"$oid":"5f1"}}""", "_id", "\"5f1\"")]
    [InlineData("""{"Set":["b","a","b"]}""", "Set", """["b","a"]""")]
    public void ReadsLooselyTypedMembersInEveryLanguage(string json, string field, string expected)
    {
        foreach (var language in new[] { Languages.ENG, Languages.DEU })
        {
            Speak(language);
            Assert.Equal(expected, Read(json).ToJson()[field]!.ToWireText());
        }
    }

    [Theory]
    [InlineData(Languages.ENG, "1.5")]
    [InlineData(Languages.DEU, "1,5")]
    public void ReadsANumberIntoTextAsTheLanguageWritesIt(Languages language, string expected)
    {
        // A number read into a text field takes the current culture's decimal mark, although
        // numbers are written to the wire with a point.
        Speak(language);
        Assert.Equal(expected, Read("""{"Name":1.5}""").Name);
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void ReadsDatesWithEitherSeparatorAsTheSameWallTime(Languages language)
    {
        Speak(language);
        Assert.Equal(new(2024, 3, 7, 9, 5, 0), Read("""{"Time":"2024/3/7 9:5:0"}""").Time);
        Assert.Equal(new(2024, 3, 7, 9, 5, 0), Read("""{"Time":"2024.3.7 9:5:0"}""").Time);
        // $date counts milliseconds since 1970, so 2000 is two seconds past it. Text that is no
        // date gives MinValue and does not throw, unlike an unreadable number or enum name.
        Assert.Equal(new(1970, 1, 1, 0, 0, 2), Read("""{"Time":{"$date":2000}}""").Time);
        Assert.Equal(DateTime.MinValue, Read("""{"Time":"soon"}""").Time);
    }

    /// <summary>
    /// 3000000000 is above int.MaxValue, 2147483647, and is refused instead of wrapping. A map with
    /// enum keys is written but not read back, so the round trip below leaves ByKind empty. Null is
    /// refused within Words, though a null Name reads as empty text. Unquoted keys, trailing text
    /// and empty input fail in the parser.
    /// </summary>
    [Theory]
    [InlineData("""{"Kind":"Nothing"}""")]
    [InlineData("""{"Count":"many"}""")]
    [InlineData("""{"Count":3000000000}""")]
    [InlineData("""{"Count":[1]}""")]
    [InlineData("""{"_id":{}}""")]
    [InlineData("""{"ByKind":{"Kestrin":2}}""")]
    [InlineData("""{"Children":{"Name":"a"}}""")]
    [InlineData("""{"Children":["a"]}""")]
    [InlineData("""{"Words":["a",null]}""")]
    [InlineData("""{Count:1}""")]
    [InlineData("""{"Count":1} x""")]
    [InlineData("")]
    public void RefusesWhatDoesNotFit(string json) => Assert.ThrowsAny<Exception>(() => Read(json));

    [Theory]
    [MemberData(nameof(Cultures))]
    public void RecordsSurviveTheWire(Languages language)
    {
        // The range ends just below the surrogates, so no string holds half a pair, which UTF-8
        // cannot carry.
        var word = Gen.String[Gen.Char[' ', '\ud7ff'], 0, 12];
        Gen.Select(
                word,
                Gen.Int,
                Gen.Long,
                Gen.Float[-1e9f, 1e9f],
                Gen.Double[-1e18, 1e18],
                Gen.Int[0, int.MaxValue],
                word.List[0, 4]
            )
            .Sample(
                (name, count, big, rate, exact, seconds, words) =>
                {
                    // The current culture belongs to the running thread and CsCheck may run
                    // samples on several, so it is set within each sample.
                    Speak(language);
                    // Whole seconds only, as the written date has no finer part.
                    var time = DateTime.UnixEpoch.AddSeconds(seconds);
                    var sent = new Sample
                    {
                        Name = name,
                        Count = count,
                        Big = big,
                        Rate = rate,
                        Exact = exact,
                        Time = time,
                        Words = words,
                        Set = [.. words],
                    };
                    sent.ByName[name] = new() { Name = name };

                    var (tree, text) = (sent.ToJson().ToWireText(), sent.ToJsonText());
                    Assert.True(JToken.DeepEquals(StrictJson.Parse(tree), StrictJson.Parse(text)), text);
                    var got = Read(text);

                    // DateTime equality compares ticks and ignores Kind, so this checks the wall
                    // time and not whether it is still marked as UTC.
                    Assert.Equal(
                        (name, count, big, rate, exact, time),
                        (got.Name, got.Count, got.Big, got.Rate, got.Exact, got.Time)
                    );
                    Assert.Equal(words, got.Words);
                    Assert.Equal(words.Distinct(), got.Set);
                    Assert.Equal(name, got.ByName[name].Name);
                }
            );
    }

    [Fact]
    public void DamagedBytesEndInAnErrorOrATree()
    {
        var whole = new Sample { Words = ["é", "\"", "語"], Children = [new()] }
            .ToJson()
            .ToWireText();
        // Random damage makes LoadJsonData report errors in unpredictable number, so reporting is
        // off while sampling and is put back before the one expected error below.
        DLogger.ErrorImplement = null;
        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte.Array[0, 20])
            .Sample(
                (cut, noise) =>
                {
                    // The outermost brace closes with the last character, so every shorter prefix
                    // is incomplete. Once noise is added the text might be valid by chance, so the
                    // calls after this only have to end.
                    Assert.False(StrictJson.TryParse(whole[..cut], out _));
                    var damaged = whole[..cut] + System.Text.Encoding.UTF8.GetString(noise);
                    StrictJson.TryParse(damaged, out _);
                    StaticDataHelper.LoadJsonData<Sample>(damaged);
                    ReadOrRefuse(() => Read(damaged));
                    ReadOrRefuse(() =>
                        StrictJson.Parse([.. System.Text.Encoding.UTF8.GetBytes(whole[..cut]), .. noise])
                    );
                }
            );
        // Nesting this deep must be refused by a limit, because a stack overflow cannot be caught
        // in .NET and would end the whole test run.
        Assert.False(StrictJson.TryParse(new string('[', 100_000), out _));

        DLogger.ErrorImplement = OnError;
        ExpectError("解Json 失敗");
        Assert.Null(StaticDataHelper.LoadJsonData<Sample>(new string('[', 100_000)));
        Assert.ThrowsAny<Exception>(() => Read($"{string.Concat(Enumerable.Repeat("{\"Children\":[", 5000))}"));

        // Whatever comes back is a value or a clean refusal, never a crash of the process or a wait.
        static void ReadOrRefuse(Action read)
        {
            try
            {
                read();
            }
            catch (Exception problem) when (problem is not (StackOverflowException or OutOfMemoryException)) { }
        }
    }

    [Fact]
    public void ShortKeysCanBeAppliedAndTakenOffAgain()
    {
        JsonCompress.AddClass(typeof(Named));
        Assert.Equal("""{"x":{"0":0}}""", JsonCompress.Compress("""{"Name":0,"x":{"Name":0}}"""));
        Assert.Equal("""{"Name":1}""", JsonCompress.DeCompress("""{"0":1}"""));

        var tree = JObject.Parse("""{"Name":"a","List":[{"Name":"b"}]}""");
        // A line without a comma is skipped and the first short name for a key wins, so Name
        // becomes n and not "again". A renamed member moves behind the others, which is why List
        // now comes first.
        JsonSerializer.ReadMatchString("Name,n\nbroken\nName,again");
        Assert.Equal("""{"List":[{"n":"b"}],"n":"a"}""", JsonCompressKeyReplace.Instance.NameToKey(tree).ToWireText());
        Assert.Equal("a", tree.ToRecord<Named>().Name);
        Assert.Equal("b", (string?)JsonCompressKeyReplace.Instance.KeyToName(tree)["List"]![0]!["Name"]);
    }

    [Theory]
    [InlineData("""{"Count":3,"Kind":"Steam"}""", 3)]
    [InlineData("""{"Count":"many"}""", null)]
    [InlineData("""{"Kind":"NoSuchKind"}""", null)]
    [InlineData("""{"Children":{"Name":"a"}}""", null)]
    public void OutsideInputThatDoesNotReadAsTheRecordIsNone(string json, int? count)
    {
        // Where Read throws, this gives null; the first case shows that a fitting record still
        // comes through.
        var record = JObject.Parse(json).ToRecordOrNull<Sample>();
        Assert.Equal(count, record?.Count);
    }

    private static Sample Read(string json) => JsonSerializer.s_JsonSerializer.DeserializeFromString<Sample>(json)!;

    private static void Speak(Languages language)
    {
        // The language goes first, since the helper's culture follows from it.
        StaticDataHelper.NowLanguage = language;
        CultureInfo.CurrentCulture = StaticDataHelper.Culture;
    }

    public class Named
    {
        public string Name = "";
    }

    /// <summary>
    /// Fields make up the wire form, in the order declared here, so moving one changes the expected
    /// text above. Properties such as Computed and Secret are not written, nor is a field marked
    /// NonSerialized, but a private readonly field is. Initial values matter too: Count starts at 7
    /// so that a member missing from the input can be told from one read as 0.
    /// </summary>
    public sealed class Sample : Named
    {
        [MongoID]
        public string _id = "";
        public bool Flag;
        public int Count = 7;
        public float Rate;
        public double Exact;
        public long Big;
        public ELoginType Kind;
        public DateTime Time;
        public List<string> Words = [];
        public List<Named?>? Children;
        public Dictionary<ELoginType, int> ByKind = [];
        public Dictionary<string, Named> ByName = [];
        public OrderedSet<string> Set = [];
        public JToken? Tree;

        [NonSerialized]
        public int Cache = 1;
        private readonly byte secret = 3;

        public int Computed { get; set; } = 5;
        public int Secret => secret;
    }
}
