/*
 * Times a JSON round trip of 300 generated records and the loading of a 50,000-line table, each
 * beside a plainer baseline. Run is a lazy iterator, so a job is measured only when the caller
 * asks for its first figure. The ratios carry the bounds, as they divide a job's median by its
 * baseline's on the same machine. All input is computed from the index n, so each run works on
 * equal data.
 */
using System.Globalization;

namespace Velmora.Tools.Bench;

/// <summary>The wire serializer and the table reader, each against the least that does a like job.</summary>
public sealed class DataBenchmark : IBenchmark
{
    public string Name => "data";

    public IEnumerable<Figure> Run()
    {
        var roster = new Roster { Heroes = [.. Enumerable.Range(0, 300).Select(MakeWarden)] };
        // Both works write the roster, parse the text and rebuild a Roster. Both write through
        // ToWireText, so the ratio tells the other steps apart. The medians stand in the order of
        // the works.
        var json = Timing.MediansMs(
            41,
            () => ((JObject)StrictJson.Parse(roster.ToJson().ToWireText())).ToRecord<Roster>(),
            () => JObject.Parse(JObject.FromObject(roster).ToWireText()).ToObject<Roster>()
        );
        yield return new("json_ms", json[0]);
        yield return new("json_ratio", json[0] / json[1], AtMost: 1.5);

        var file = Path.GetTempFileName();
        File.WriteAllLines(
            file,
            ["ID@Name@Star@Rate@IsRare@Language@Tags@HP@Attack", .. Enumerable.Range(0, 50_000).Select(MakeLine)]
        );
        // The baseline only reads and splits the lines and converts no cell. No yield stands
        // between writing the file and deleting it, so a caller that stops asking early leaves no
        // file behind.
        var table = Timing.MediansMs(
            15,
            () => StaticDataHelper.LoadStaticData<Row>(file, GC.KeepAlive),
            () => GC.KeepAlive(Array.ConvertAll(File.ReadAllLines(file), line => line.Split('@')))
        );
        File.Delete(file);
        yield return new("table_ms", table[0]);
        yield return new("table_ratio", table[0] / table[1], AtMost: 4);
    }

    /// <summary>
    /// Cells must keep the header's order. For n = 7 the line starts with R7@Role_Name_7@1@1@False
    /// and ends with 907@7. The invariant culture keeps a decimal comma out of Rate.
    /// </summary>
    private static string MakeLine(int n) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"R{n}@Role_Name_{n}@{n % 6}@{n / 7f:0.###}@{n % 2 == 0}@{(Languages)(n % 13)}@Warden~Fire@{900 + n}@{n % 400}"
        );

    private static Warden MakeWarden(int n) =>
        new()
        {
            _id = $"{n:x24}",
            LV = n % 60,
            IsLock = n % 3 == 0,
            Voice = (Languages)(n % 13),
            Time = DateTime.UnixEpoch.AddHours(n),
            Pieces =
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(part => new Piece
                    {
                        StaticID = $"E{part}",
                        Rate = n / 9f,
                        Rolls = [n, part, 3],
                    }),
            ],
        };

    // Fields are filled by the readers under test.
#pragma warning disable CS0649
    private sealed class Roster
    {
        public List<Warden> Heroes = [];
    }

    private sealed class Warden
    {
        public string _id = "";
        public int LV;
        public bool IsLock;
        public Languages Voice;
        public DateTime Time;
        public List<Piece> Pieces = [];
    }

    private sealed class Piece
    {
        public string StaticID = "";
        public float Rate;
        public List<int> Rolls = [];
    }

    private sealed class Row
    {
        public string ID = "";
        public string Name = "";
        public int Star;
        public float Rate;
        public bool IsRare;
        public Languages Language;
        public string Tags = "";
        public PropertySetting PropertySetting = new();
    }
#pragma warning restore CS0649
}
