using System.Reflection;
using System.Text.RegularExpressions;

namespace Velmora.Tools.Lint;

/// <summary>The words of every C# file of the code, and the classes that each one declares.</summary>
public sealed partial class SourceIndex
{
    private readonly List<(HashSet<string> Words, HashSet<string> Members, HashSet<string> Classes)> files;
    private readonly HashSet<string> typeNames = [.. KnownTypes.All.Select(type => type.Name)];
    private readonly Dictionary<Type, HashSet<string>> reaches = [];
    private List<(string Name, Type Value)>? holders;

    public SourceIndex(IEnumerable<string> texts) =>
        files = [
            .. texts.Select(text =>
                (
                    Words: Word().Matches(text).Select(match => match.Value).ToHashSet(StringComparer.Ordinal),
                    Members: Member()
                        .Matches(text)
                        .Select(match => match.Groups[1].Value)
                        .ToHashSet(StringComparer.Ordinal),
                    Classes: ClassName().Matches(text).Select(match => match.Groups[1].Value).ToHashSet()
                )
            ),
        ];

    [GeneratedRegex(@"\b[A-Za-z_]\w*\b")]
    private static partial Regex Word();

    /// <summary>A name reached through a value: <c>card.Icon</c>.</summary>
    [GeneratedRegex(@"\.\s*([A-Za-z_]\w*)\b")]
    private static partial Regex Member();

    [GeneratedRegex(@"\bclass\s+(\w+)")]
    private static partial Regex ClassName();

    /// <summary>The code of the repository that holds the content, or null where the content stands alone.</summary>
    public static SourceIndex? OfRepository(string contentFolder)
    {
        var root = Path.GetDirectoryName(Path.GetFullPath(contentFolder))!;
        string[] folders = [.. new[] { "src", "tools", "tests" }.Select(name => Path.Combine(root, name))];
        if (!Directory.Exists(folders[0]))
            return null;
        return new(
            folders
                .Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
                .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
                .Select(File.ReadAllText)
        );
    }

    /// <summary>
    /// Whether a file that declares none of the owners names the field together with a way to reach its class: the
    /// class or one that extends it, or a member that holds or gives one. A field named as a type is named only where
    /// it is reached through a value, since the bare word is more likely the type.
    /// </summary>
    public bool IsNamedElsewhere(FieldInfo field, IReadOnlySet<string> owners)
    {
        var reach = ReachOf(field.DeclaringType!);
        var isTypeName = typeNames.Contains(field.Name);
        return files.Any(file =>
            !file.Classes.Overlaps(owners)
            && (isTypeName ? file.Members : file.Words).Contains(field.Name)
            && file.Words.Overlaps(reach)
        );
    }

    private HashSet<string> ReachOf(Type type)
    {
        if (reaches.TryGetValue(type, out var known))
            return known;
        holders ??= [.. KnownTypes.All.SelectMany(MembersOf)];
        return reaches[type] = [
            .. KnownTypes.All.Where(each => each.IsAssignableTo(type)).Select(each => each.Name),
            .. holders.Where(member => Reaches(member.Value, type)).Select(member => member.Name),
            type.Name,
        ];
    }

    private static IEnumerable<(string Name, Type Value)> MembersOf(Type holder) =>
        holder
            .GetMembers(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(member =>
                (
                    member.Name,
                    Value: member switch
                    {
                        FieldInfo each => each.FieldType,
                        PropertyInfo each => each.PropertyType,
                        MethodInfo each => each.ReturnType,
                        _ => typeof(void),
                    }
                )
            )
            .Where(member => member.Value != typeof(void) && !member.Value.IsPrimitive);

    /// <summary>A value of this type is one of those, or holds them.</summary>
    private static bool Reaches(Type value, Type type) =>
        value.IsAssignableTo(type)
        || (value.HasElementType && Reaches(value.GetElementType()!, type))
        || (value.IsGenericType && value.GenericTypeArguments.Any(argument => Reaches(argument, type)));
}
