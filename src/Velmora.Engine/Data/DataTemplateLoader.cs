/*
 * Builds trees of scene objects from template data in separate passes. Describe creates the
 * objects, sets their own properties and adds empty components; Build then starts the asset loads,
 * fills all components and finally checks them. Begin only starts loads, through PrepareParts, and
 * builds nothing.
 */
namespace Velmora.Engine.Data;

/// <summary>Builds a prototype from a data template: a tree of objects whose keys set a property or name a component.</summary>
public sealed class DataTemplateLoader : IAssetLoader
{
    public const string Extension = "template";

    private const string ChildrenKey = "Children";

    private static readonly Dictionary<string, string> ShortNames = new()
    {
        ["Position"] = nameof(SceneObject.LocalPosition),
        ["Rotation"] = nameof(SceneObject.LocalRotation),
        ["Scale"] = nameof(SceneObject.LocalScale),
    };

    public Type AssetType => typeof(SceneObject);

    public static SceneObject Build(string name, DataNode data)
    {
        var root = SceneObject.Prototype(name);
        List<(Component Component, DataNode Data)> components = [];
        Describe(root, data, components);
        // All loads are started before the first field is filled, so they can overlap instead of
        // running one by one as fields ask for them.
        foreach (var (component, fields) in components)
            DataBinder.Prepare(fields, component.GetType());

        // Fields are filled once the whole tree stands, so that they may point anywhere in it.
        foreach (var (component, fields) in components)
            new DataBinder(component.SceneObject).Fill(component, fields);
        // Checking waits until all components are filled, so a check may look at another
        // component's data.
        foreach (var (component, fields) in components)
            DataBinder.Check(component, fields);
        return root;
    }

    public bool Serves(AssetAddress address) => address.Extension == Extension && DataFile.Exists(address.File);

    public object Load(AssetAddress address) => Build(Path.GetFileName(address.Path), DataFile.Read(address.File));

    /// <summary>Has the assets of the components begin, for a template that is fetched.</summary>
    public Func<object>? Begin(AssetAddress address)
    {
        PrepareParts(DataFile.Read(address.File));
        return null;
    }

    private static void PrepareParts(DataNode data)
    {
        // Keys that name no component, such as Position, are skipped; Describe deals with them.
        foreach (var (key, value) in Present(data).Where(member => member.Key != ChildrenKey))
            if (DataBinder.FindType(typeof(Component), key) is { } type)
                DataBinder.Prepare(value, type);
        if (data.AsMap().GetValueOrDefault(ChildrenKey) is { IsNull: false } children)
            foreach (var (_, child) in Present(children))
                PrepareParts(child);
    }

    private static void Describe(SceneObject target, DataNode data, List<(Component, DataNode)> components)
    {
        foreach (var (key, value) in Present(data).Where(member => member.Key != ChildrenKey))
        {
            // A property of the object is tried first, so it wins over a component of the same
            // name. The component's data is only put aside here.
            if (!TrySet(target, key, value))
                components.Add((target.Add(ComponentType(key, value)), value));
        }

        if (data.AsMap().GetValueOrDefault(ChildrenKey) is not { IsNull: false } children)
            return;
        // Children come after all other keys, so the parent's Layer is known wherever it is
        // written. A child starts with it and may set its own.
        foreach (var (name, child) in Present(children))
            Describe(new SceneObject(name, target) { Layer = target.Layer }, child, components);
    }

    /// <summary>
    /// A null can outlast merging when no base has that member, so it is treated as absent here.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, DataNode>> Present(DataNode map) =>
        map.AsMap().Where(member => !member.Value.IsNull);

    /// <summary>
    /// Active, Layer and Stretch need their own conversions or calls; other keys go to the property
    /// of that name, or of its short name. False means that the key should name a component.
    /// </summary>
    private static bool TrySet(SceneObject target, string key, DataNode value)
    {
        var binder = new DataBinder(target);
        if (key == "Active")
            target.SetActive(binder.Read<bool>(value));
        else if (key == nameof(SceneObject.Layer))
            target.Layer = Layers.Of(value.AsText());
        else if (key == nameof(SceneObject.Stretch))
            target.Stretch(binder.Read<Edges>(value));
        else if (typeof(SceneObject).GetProperty(ShortNames.GetValueOrDefault(key, key)) is { } property)
            binder.Set(target, property.Name, value);
        else
            return false;
        return true;
    }

    private static Type ComponentType(string name, DataNode place) =>
        DataBinder.FindType(typeof(Component), name)
        ?? throw place.Problem($"{name} is neither a component nor a property of an object.");
}
