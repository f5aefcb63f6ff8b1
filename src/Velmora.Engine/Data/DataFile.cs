/*
 * Turns JSON text into DataNode trees and resolves inheritance and parameters. ParseJson and
 * ToNode keep the line of each value, Extend merges the bases under each map, and Fill puts in the
 * parameters last. That order lets a file replace a parameter of its base before it is used. Read
 * also makes derived files, by laying a mould over its source.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmora.Engine.Data;

/// <summary>Reads a data file: relaxed JSON in which a map may extend a <c>Base</c> file and fill in <c>$Params</c>.</summary>
public static partial class DataFile
{
    private const string BaseKey = "Base";
    private const string ParamsKey = "Params";

    /// <summary>Whether the file is written, or is one of the <see cref="DerivedFiles"/>.</summary>
    public static bool Exists(string file) => ContentFiles.Exists(file) || DerivedFiles.Find(file) is not null;

    public static DataNode Read(string file)
    {
        if (ContentFiles.Exists(file) || DerivedFiles.Find(file) is not var (name, source, mould))
            return Fill(ReadExtended(file, []), []);

        var place = new DataNode(source, 1);
        // The mould's members win over the source's. Both are merged before Fill, so either may
        // use $Name and $Source, and their own Params may replace those two.
        return Fill(
            ReadExtended(mould, []).Over(ReadExtended(source, [])),
            new()
            {
                ["Name"] = place with { Text = name },
                ["Source"] = place with { Text = AssetAddress.Parse(source).Path },
            }
        );
    }

    /// <summary>For data that is written in code. The name stands for the file in error messages.</summary>
    public static DataNode Parse(string text, string name) => Fill(Extend(ParseJson(text, name), [name]), []);

    /// <summary>The files that a file extends directly, anywhere in it.</summary>
    public static IEnumerable<string> BasesOf(string file) => BasesIn(ParseJson(ContentFiles.ReadText(file), file));

    private static IEnumerable<string> BasesIn(DataNode node) =>
        (node.Members?.GetValueOrDefault(BaseKey)?.AsList().Select(FileOf) ?? []).Concat(
            (node.Members?.Values ?? node.Items ?? []).SelectMany(BasesIn)
        );

    /// <summary>A base without an extension has that of the file which names it.</summary>
    private static string FileOf(DataNode name)
    {
        var address = AssetAddress.Parse(name.AsText());
        return address.Extension == "" ? address.Path + Path.GetExtension(name.File) : address.File;
    }

    /// <summary>
    /// The file joins its own readers before its bases are opened, which is how Extend notices a
    /// circle.
    /// </summary>
    private static DataNode ReadExtended(string file, string[] readers) =>
        Extend(ParseJson(ContentFiles.ReadText(file), file), [.. readers, file]);

    private static DataNode ParseJson(string text, string file)
    {
        try
        {
            // Without this setting, text that looks like a date would be converted and lose its
            // written form.
            using var reader = new JsonTextReader(new StringReader(text))
            {
                DateParseHandling = DateParseHandling.None,
            };
            var settings = new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };
            var root = JToken.ReadFrom(reader, settings);
            // Reading on to the end makes stray text after the root value an error.
            while (reader.Read()) { }
            return ToNode(root, file);
        }
        catch (JsonReaderException problem)
        {
            throw new AssetException($"{file}:{problem.LineNumber}: {problem.Message}", problem);
        }
    }

    /// <summary>
    /// Numbers and flags become invariant text, and a JSON null becomes a node with nothing set,
    /// for which IsNull is true.
    /// </summary>
    private static DataNode ToNode(JToken token, string file)
    {
        var node = new DataNode(file, ((IJsonLineInfo)token).LineNumber);
        return token switch
        {
            JObject map => node with
            {
                Members = new(
                    map.Properties().Select(each => KeyValuePair.Create(each.Name, ToNode(each.Value, file)))
                ),
            },
            JArray list => node with { Items = [.. list.Select(item => ToNode(item, file))] },
            JValue { Value: { } value } => node with { Text = Convert.ToString(value, CultureInfo.InvariantCulture) },
            _ => node,
        };
    }

    private static DataNode Extend(DataNode written, string[] readers)
    {
        // Inner maps are extended first. WithEach also makes a new map, so removing Base below
        // leaves the written node as it was.
        var node = written.WithEach(inner => Extend(inner, readers));
        if (node.Members is null || !node.Members.Remove(BaseKey, out var bases))
            return node;

        DataNode? under = null;
        foreach (var name in bases.AsList())
        {
            var file = FileOf(name);
            if (readers.Contains(file))
                throw name.Problem($"{file} extends itself.");
            if (!Exists(file))
                throw name.Problem($"There is no file {file}.");
            // Later bases lie over earlier ones: with [A, B], B wins over A, and the file itself
            // wins over both. An existing file comes unfilled, so its Params can still be
            // replaced; a derived one is already filled.
            under = (ContentFiles.Exists(file) ? ReadExtended(file, readers) : Read(file)).Over(under);
        }
        return node.Over(under);
    }

    private static DataNode Fill(DataNode node, Dictionary<string, DataNode> values)
    {
        if (node.Text is { } text)
            return text.Contains('$') ? FillText(node, text, values) : node;
        if (node.Members is null || !node.Members.TryGetValue(ParamsKey, out var own))
            return node.WithEach(inner => Fill(inner, values));

        // The copy keeps these parameters from reaching sibling maps.
        var scope = new Dictionary<string, DataNode>(values);
        // Each value is filled with the scope so far, so a parameter may use those written above
        // it and those of outer maps.
        foreach (var (name, value) in own.AsMap())
            scope[name] = Fill(value, scope);
        // Params must go, or DataBinder would try to set a member of that name.
        var rest = node with { Members = new(node.Members.Where(member => member.Key != ParamsKey)) };
        return rest.WithEach(inner => Fill(inner, scope));
    }

    private static DataNode FillText(DataNode node, string text, Dictionary<string, DataNode> values)
    {
        DataNode ValueOf(Match use) =>
            values.GetValueOrDefault(use.Groups["name"].Value) ?? throw node.Problem($"{use.Value} is not in Params.");

        // A text that is just one parameter becomes the value's own node, so "$Size" can stand for
        // a list or a map. Within a longer text the value must itself be text.
        var first = Parameter().Match(text);
        return first.Length == text.Length
            ? ValueOf(first)
            : node with
            {
                Text = Parameter().Replace(text, use => ValueOf(use).AsText()),
            };
    }

    /// <summary>
    /// Braces mark where a name ends: "${Name}s" uses Name, while "$Names" looks for Names.
    /// </summary>
    [GeneratedRegex(@"\$(?<name>[A-Za-z][A-Za-z0-9]*)|\$\{(?<name>\w+)\}")]
    private static partial Regex Parameter();
}
