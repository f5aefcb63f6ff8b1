using System.Globalization;

namespace Velmora.Engine.Data;

/// <summary>A value in a data file: a text (numbers and flags too), a list, a map or null. It knows where it was written.</summary>
public sealed record DataNode(string File, int Line)
{
    public string? Text { get; init; }
    public IReadOnlyList<DataNode>? Items { get; init; }
    public OrderedDictionary<string, DataNode>? Members { get; init; }

    public bool IsNull => Text is null && Items is null && Members is null;

    public string AsText() => Text ?? throw Problem("Expected a text or a number.");

    public float AsNumber() =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Problem("Expected a number.");

    /// <summary>A single value counts as a list of one.</summary>
    public IReadOnlyList<DataNode> AsList() => Items ?? [this];

    public OrderedDictionary<string, DataNode> AsMap() => Members ?? throw Problem("Expected { … }.");

    public AssetException Problem(string message) => new($"{File}:{Line}: {message}");

    /// <summary>Maps merge member by member, and null takes a member away. Anything else replaces what lies under it.</summary>
    internal DataNode Over(DataNode? under)
    {
        if (Members is null || under?.Members is null)
            return this;

        var merged = new OrderedDictionary<string, DataNode>(under.Members);
        foreach (var (name, member) in Members)
        {
            if (!member.IsNull || !merged.Remove(name))
                merged[name] = member.Over(merged.GetValueOrDefault(name));
        }
        return this with { Members = merged };
    }

    internal DataNode WithEach(Func<DataNode, DataNode> change) =>
        this with
        {
            Items = Items?.Select(change).ToList(),
            Members = Members is null
                ? null
                : new(Members.Select(member => KeyValuePair.Create(member.Key, change(member.Value)))),
        };
}
