/*
 * Builds the component side of a cloned subtree in two passes over one table, copies, which leads
 * from a source object to its copy. NewComponent first makes bare components for the whole tree
 * and pairs them; CopyFields then sends field values through Map, which gives back the paired
 * copy, the value itself, a new copy or null. The passes must stay apart, because a field may
 * refer to an object anywhere in the tree. Reflection results are kept in static tables that
 * outlive a single clone.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Engine.Scenes;

/// <summary>Fills the components of a copied subtree from their sources.</summary>
/// <remarks>
/// References into the subtree are pointed at the copies, and collections are copied. So is a helper object that the
/// component makes in a field initialiser, or that points into the subtree. Delegates and <see cref="NotClonedAttribute"/>
/// fields stay as the constructor left them. Everything else (records, rows, assets) is shared.
/// </remarks>
internal sealed class Cloner
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    /// <summary>
    /// One instance per component type, used for comparison and put on no object.
    /// </summary>
    private static readonly Dictionary<Type, object> Untouched = [];
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by reference, so two equal records are not taken for one, while a list held by two
    /// fields becomes one new list held by both.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public void Pair(object source, object copy) => copies[source] = copy;

    public Component NewComponent(Component source, SceneObject owner)
    {
        var copy = (Component)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        // Set while SceneObject is still null, so the setter just stores the flag. After the next
        // line it could call SyncEnabled on a component whose fields are not filled yet.
        copy.Enabled = source.Enabled;
        copy.SceneObject = owner;
        Pair(source, copy);
        components.Add((source, copy));
        return copy;
    }

    public void CopyFields()
    {
        foreach (var (source, copy) in components)
            FillComponent(source, copy);
        // A loop of its own, because OnCloned may look at other components of the copy, and those
        // must be filled by then.
        foreach (var (_, copy) in components)
            Log.Guard(copy, static component => component.OnCloned());
    }

    /// <summary>What stands in a copy for a value of the source.</summary>
    public object? Map(object? value, object? ownHelper = null) =>
        value switch
        {
            null or string or Enum => value,
            Delegate => null,
            ValueType => FieldsOf(value.GetType()).Length == 0 ? value : Fill(value, ShallowCopy(value)),
            _ when copies.TryGetValue(value, out var copy) => copy,
            SceneObject or Component => value,
            SignalBase signal => signal.CopyFor(this),
            Routine => null,
            Array array => CopyArray(array),
            IEnumerable when value.GetType().Namespace == "System.Collections.Generic" => CopyCollection(value),
            _ => CopyIfOwned(value, ownHelper),
        };

    /// <summary>A helper is the component's own when two fresh components start with different ones.</summary>
    private void FillComponent(Component source, Component copy)
    {
        var type = source.GetType();
        if (!Untouched.TryGetValue(type, out var untouched))
            Untouched[type] = untouched = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in FieldsOf(type))
        {
            // A field initialised with a new helper holds different objects in copy and untouched,
            // so fresh is passed on as the component's own. One initialised from a static instance
            // holds the same object in both, so null is passed and the shared object is not
            // written to.
            var fresh = field.FieldType.IsValueType ? null : field.GetValue(copy);
            field.SetValue(
                copy,
                Map(field.GetValue(source), fresh is null || fresh == field.GetValue(untouched) ? null : fresh)
            );
        }
    }

    /// <summary>
    /// For a struct, copy is the new box from ShallowCopy, and the reflection calls change that box
    /// in place.
    /// </summary>
    private object Fill(object source, object copy)
    {
        foreach (var field in FieldsOf(source.GetType()))
            field.SetValue(copy, Map(field.GetValue(source)));
        return copy;
    }

    private object CopyIfOwned(object value, object? ownHelper)
    {
        var type = value.GetType();
        var isOurs =
            value is not IDisposable && type.Namespace?.StartsWith("Velmora", StringComparison.Ordinal) == true;
        // The helper that the constructor made is reused. If it is disposable or from outside the
        // Velmora namespaces, it keeps its fresh state and nothing is copied into it.
        if (ownHelper?.GetType() == type)
        {
            Pair(value, ownHelper);
            return isOurs ? Fill(value, ownHelper) : ownHelper;
        }
        // Only direct fields count: a helper that reaches the subtree through a second helper is
        // shared.
        if (!isOurs || !FieldsOf(type).Any(field => !field.FieldType.IsValueType && IsInside(field.GetValue(value))))
            return value;
        // Without a public parameterless constructor no initialiser runs, so the fields that
        // FieldsOf leaves out are null or zero.
        var copy = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        // Paired before filling, so that a helper that leads back to itself is found by Map
        // instead of recursing without end.
        Pair(value, copy);
        return Fill(value, copy);
    }

    private bool IsInside(object? value) =>
        value is IEnumerable<Component> or IEnumerable<SceneObject>
            ? ((IEnumerable<object>)value).Any(IsInside)
            : value is SceneObject or Component && copies.ContainsKey(value);

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        Pair(source, copy);
        // Clone has already copied the elements, which is enough for primitives. Arrays of several
        // dimensions also stop here, so their elements stay shared.
        if (source.Rank == 1 && !source.GetType().GetElementType()!.IsPrimitive)
            for (var i = 0; i < source.Length; i++)
                copy.SetValue(Map(source.GetValue(i)), i);
        return copy;
    }

    private object CopyCollection(object source)
    {
        var type = source.GetType();
        // Nested or non-public types, such as a dictionary's view of its keys, are shared rather
        // than rebuilt.
        if (type.IsNested || !type.IsPublic)
            return source;
        // A dictionary that ignores case must go on doing so, or lookups in the copy would give
        // other results.
        var comparer = source is IList ? null : type.GetProperty("Comparer")?.GetValue(source);
        var copy = comparer is null ? Activator.CreateInstance(type)! : Activator.CreateInstance(type, comparer)!;
        Pair(source, copy);
        if (source is IDictionary entries)
        {
            // Entries with a delegate as value are dropped. A key that maps to null is kept as it
            // was, since a dictionary takes no null key.
            foreach (DictionaryEntry entry in entries)
                if (entry.Value is not Delegate)
                    ((IDictionary)copy)[Map(entry.Key) ?? entry.Key] = Map(entry.Value);
            return copy;
        }

        var items = ((IEnumerable)source)
            .Cast<object?>()
            .Where(item => item is not (Delegate or Routine))
            .Select(item => Map(item));
        var add = AdderOf(copy);
        // A stack enumerates from the top: 3, 2, 1 has to be pushed as 1, 2, 3 to leave 3 on top
        // again.
        foreach (var item in type.Name == typeof(Stack<>).Name ? items.Reverse() : items)
            add(item);
        return copy;
    }

    private static Action<object?> AdderOf(object collection)
    {
        if (collection is IList list)
            return item => list.Add(item);
        var type = collection.GetType();
        // The generic arguments pick the overload that takes an item, so a linked list gets
        // AddLast with a value and not with a node.
        var method = ((string[])["Add", "Enqueue", "Push", "AddLast"])
            .Select(name => type.GetMethod(name, type.GenericTypeArguments))
            .First(found => found is not null)!;
        return item => method.Invoke(collection, [item]);
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var fields))
            return fields;
        // Stopping at Component keeps its life-cycle state out of the copy, which must get its own
        // create and enable calls.
        if (type == typeof(Component) || type.BaseType is null || type.IsDefined(typeof(InlineArrayAttribute)))
            return FieldsByType[type] = [];
        // GetFields does not return the private fields of base types, hence the recursion below. A
        // struct's primitives are left out because ShallowCopy has them already: a struct of two
        // floats yields no fields, and Map returns it as it is.
        var own = type.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            .Where(field =>
                !field.FieldType.IsAssignableTo(typeof(Delegate)) && !field.IsDefined(typeof(NotClonedAttribute))
            )
            .Where(field => !type.IsValueType || !field.FieldType.IsPrimitive);
        return FieldsByType[type] = [.. FieldsOf(type.BaseType), .. own];
    }
}
