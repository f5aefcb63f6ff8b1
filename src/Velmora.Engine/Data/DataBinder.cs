/*
 * Builds typed objects from DataNode trees by reflection. Read settles null and nullable types,
 * then ReadAs picks a conversion by the wanted type and the shape of the node; for described
 * objects it comes back through ReadObject, Fill and Set, member by member. Prepare walks the same
 * shapes beforehand, but only starts asset loads. Placed adds the file and line to format and
 * overflow errors. The origin matters only to references that are paths within an object tree.
 */
using System.Globalization;
using System.Reflection;

namespace Velmora.Engine.Data;

/// <summary>Turns data into objects by the names of their public fields and properties.</summary>
/// <param name="origin">The object from which paths to other objects start, when the data is part of a template.</param>
public sealed class DataBinder(SceneObject? origin = null)
{
    /// <summary>
    /// Names must match in case, since IgnoreCase is not among the flags.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;

    public T Read<T>(DataNode node) => (T)Read(node, typeof(T))!;

    /// <summary>
    /// Members are set in the order of the map, and those it leaves out keep what the constructor
    /// gave them. A struct must arrive boxed, or the changes are lost with the copy.
    /// </summary>
    public void Fill(object target, DataNode node)
    {
        foreach (var (name, value) in node.AsMap())
            Set(target, name, value);
    }

    /// <summary>
    /// Has the assets that the data names for a type begin to load on the free cores, as far as the declared types
    /// tell. It reads only, so that whatever it misses or mistakes is met by the reading itself.
    /// </summary>
    public static void Prepare(DataNode node, Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (node.IsNull || type == typeof(string) || type.IsEnum || type.IsPrimitive)
            return;
        if (type.IsAssignableTo(typeof(IDictionary)))
        {
            // Only the values are walked; keys start no loads.
            if (type.GetInterface(typeof(IDictionary<,>).Name)?.GenericTypeArguments is [_, var valueType])
                foreach (var (_, value) in node.Members ?? [])
                    Prepare(value, valueType);
        }
        else if (type.IsArray || type.IsAssignableTo(typeof(IList)))
        {
            if ((type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault()) is not { } itemType)
                return;
            // As in ReadList, a map given for a list of an abstract type has the names of concrete
            // types as its keys.
            if (itemType.IsAbstract && node.Members is { } kinds)
            {
                foreach (var (name, kind) in kinds)
                    if (FindType(itemType, name) is { } kindType)
                        Prepare(kind, kindType);
            }
            else
                foreach (var item in node.AsList())
                    Prepare(item, itemType);
        }
        else if (node.Members is { } members)
        {
            // A name that the type lacks is passed over here, while Set throws for it.
            foreach (var (name, value) in members)
                if (MemberType(type, name) is { } memberType)
                    Prepare(value, memberType);
        }
        else if (node.Text is { } text)
        {
            if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)))
            {
                // Only a template address is an asset; any other text is a path within the tree.
                // The load asks for a SceneObject even when a component is declared, because
                // ReadReference picks the component out of the loaded object.
                if (AssetAddress.Parse(text).Extension == DataTemplateLoader.Extension)
                    AssetStore.Prepare(text, typeof(SceneObject));
            }
            else if (type != typeof(Color) && AssetStore.HasLoader(type))
                AssetStore.Prepare(text, type);
        }
    }

    /// <summary>
    /// Keeps to the same rule as Set: read-only fields and properties without a public setter count
    /// as absent.
    /// </summary>
    private static Type? MemberType(Type type, string name) =>
        type.GetField(name, Members) is { IsInitOnly: false } field ? field.FieldType
        : type.GetProperty(name, Members) is { SetMethod.IsPublic: true } property ? property.PropertyType
        : null;

    /// <summary>
    /// Runs inside Placed, so a FormatException from CheckData is reported with the line of the
    /// data it concerns.
    /// </summary>
    internal static void Check(object target, DataNode node) =>
        Placed(
            node,
            () =>
            {
                (target as IDataCheck)?.CheckData();
                return target;
            }
        );

    internal static Type? FindType(Type kind, string name) => KnownTypes.Named(kind, name);

    internal void Set(object target, string name, DataNode node)
    {
        var type = target.GetType();
        if (type.GetField(name, Members) is { IsInitOnly: false } field)
            field.SetValue(target, Read(node, field.FieldType));
        else if (type.GetProperty(name, Members) is { SetMethod.IsPublic: true } property)
            property.SetValue(target, Read(node, property.PropertyType));
        else
            throw node.Problem($"{type.Name} has no {name} to set.");
    }

    private object? Read(DataNode node, Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        // Null is fine for a class or an int?, but throws for a plain int, where the declared type
        // and the unwrapped type are the same.
        if (node.IsNull)
            return declared == type && type.IsValueType ? throw node.Problem($"Expected a {type.Name}.") : null;
        return Placed(node, () => ReadAs(node, type));
    }

    /// <summary>
    /// The order of the cases matters. String comes first, so that no text meant as text is taken
    /// for a path or an asset, and Color comes before the asset loaders. A Color written as a list
    /// falls through to ReadNumbers. Parse is invoked without wrapping its exceptions, so that
    /// Placed can recognise a FormatException.
    /// </summary>
    private object ReadAs(DataNode node, Type type) =>
        node switch
        {
            _ when type == typeof(string) => node.AsText(),
            _ when type.IsEnum => ReadChoice(node, type),
            _ when type.IsPrimitive => ReadPrimitive(node, type),
            _ when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(node, type),
            _ when type.IsArray || type.IsAssignableTo(typeof(IList)) => ReadList(node, type),
            { Members: not null } => ReadObject(node, type),
            { Text: { } text } when type == typeof(Color) => Color.TryParse(text, out var color)
                ? color
                : throw node.Problem($"\"{text}\" is no colour; write #RRGGBB or #RRGGBBAA."),
            { Text: { } text } when type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) =>
                ReadReference(node, text, type),
            { Text: not null } when AssetStore.HasLoader(type) => ReadAsset(node, type),
            { Text: { } text } when type.GetMethod("Parse", [typeof(string)]) is { IsStatic: true } parse =>
                parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null)!,
            _ => ReadNumbers(node, type),
        };

    /// <summary>
    /// Only format and overflow errors are given a place; other exceptions pass through unchanged.
    /// </summary>
    private static object Placed(DataNode node, Func<object> read)
    {
        try
        {
            return read();
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            throw node.Problem(problem.Message);
        }
    }

    /// <summary>
    /// AsNumber refuses infinity and NaN for floats. The other primitives go through ChangeType,
    /// where "300" for a byte overflows and is reported by Placed.
    /// </summary>
    private static object ReadPrimitive(DataNode node, Type type) =>
        type == typeof(float) ? node.AsNumber() : Convert.ChangeType(node.AsText(), type, CultureInfo.InvariantCulture);

    private static object ReadChoice(DataNode node, Type type) =>
        Enum.TryParse(type, node.AsText(), ignoreCase: true, out var choice)
            ? choice
            : throw node.Problem($"\"{node.Text}\" is none of {string.Join(", ", Enum.GetNames(type))}.");

    /// <summary>Vectors, ranges and the like. One number stands for all of them, and missing ones are 0.</summary>
    private static object ReadNumbers(DataNode node, Type type)
    {
        var count = node.AsList().Count;
        // Takes the shortest constructor that has only float parameters and room for all the
        // numbers. For a Vector3, [1, 2] finds the one with three parameters and gives (1, 2, 0).
        var make =
            type.GetConstructors()
                .Where(each => each.GetParameters().All(parameter => parameter.ParameterType == typeof(float)))
                .Where(each => each.GetParameters().Length >= count)
                .MinBy(each => each.GetParameters().Length)
            ?? throw node.Problem($"This is no {type.Name}.");
        // A single number goes to every parameter. A list fills them in order, and the rest take
        // their declared default or 0: [1, 0.5, 0] for a Color leaves alpha at its default of 1.
        var numbers = make.GetParameters()
            .Select(
                (parameter, index) =>
                    node.Items is null ? node.AsNumber()
                    : index < count ? node.Items[index].AsNumber()
                    : parameter.DefaultValue as float? ?? 0
            );
        return make.Invoke([.. numbers.Cast<object>()]);
    }

    /// <summary>
    /// A sprite that fails to load is logged and replaced by Sprite.Missing, so that the object
    /// around it can still be built. For other types the failure is thrown on with the place of the
    /// node.
    /// </summary>
    private static object ReadAsset(DataNode node, Type type)
    {
        try
        {
            return AssetStore.Load(node.AsText(), type);
        }
        catch (AssetException problem) when (type == typeof(Sprite))
        {
            Log.Error(node.Problem(problem.Message).Message);
            return Sprite.Missing;
        }
        catch (AssetException problem)
        {
            throw node.Problem(problem.Message);
        }
    }

    private object ReadList(DataNode node, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items =
            itemType.IsAbstract && node.Members is { } kinds
                ? kinds.Select(kind => ReadKind(itemType, kind.Key, kind.Value)).ToList<object?>()
                : [.. node.AsList().Select(item => Read(item, itemType))];
        // The items are held as plain objects, so they are copied into an array of the real item
        // type. A list type then needs a constructor that accepts that array.
        var array = Array.CreateInstance(itemType, items.Count);
        ((ICollection)items).CopyTo(array, 0);
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }

    private object ReadKind(Type kind, string name, DataNode node) =>
        ReadObject(node, FindType(kind, name) ?? throw node.Problem($"There is no {kind.Name} named {name}."));

    private IDictionary ReadMap(DataNode node, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var kinds = type.GetInterface(typeof(IDictionary<,>).Name)!.GenericTypeArguments;
        // Each key becomes a text node at the place of its value, so it converts like any other
        // data, to an enum for instance, and errors in it have a line. Entries with a null value
        // are left out.
        foreach (var (key, value) in node.AsMap().Where(member => !member.Value.IsNull))
            map[Read(new DataNode(value.File, value.Line) { Text = key }, kinds[0])!] = Read(value, kinds[1]);
        return map;
    }

    private object ReadObject(DataNode node, Type type)
    {
        // Components can only be referred to, as they belong to an object. Structs pass without a
        // declared constructor, since Activator can make them anyway.
        if (type.IsAssignableTo(typeof(Component)) || (!type.IsValueType && type.GetConstructor([]) is null))
            throw node.Problem($"A {type.Name} is named here, not described.");

        // Holding the value as an object keeps a struct boxed, so Fill changes this very instance.
        // Check follows Fill because it needs the finished values.
        var made = Activator.CreateInstance(type)!;
        Fill(made, node);
        Check(made, node);
        return made;
    }

    private object ReadReference(DataNode node, string path, Type type)
    {
        // Without an origin, only template addresses can be resolved and every other path is a
        // problem.
        var target =
            AssetAddress.Parse(path).Extension == DataTemplateLoader.Extension
                ? (SceneObject)ReadAsset(node, typeof(SceneObject))
                : origin?.Follow(path) ?? throw node.Problem($"There is no object at \"{path}\".");
        // When several components fit the type, the first in the object's list is taken.
        return type == typeof(SceneObject)
            ? target
            : target.Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw node.Problem($"\"{path}\" has no {type.Name}.");
    }
}
