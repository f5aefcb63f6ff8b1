/*
 * Indexes the static methods that carry a TemplateAttribute and runs one to build a prototype. The
 * lookups by address and by subject class read the same index, which is made at first use from the
 * known types. Building creates the method's arguments, invokes it, then attaches the component
 * arguments to the root it returned.
 */
using System.Reflection;

namespace Velmora.Client.UI.Templates;

/// <summary>One registered template: an address and the method that builds its prototype.</summary>
public sealed record Template(string Address, MethodInfo Method)
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the type list's identity: a list is scanned once, and a different list object gets
    /// its own scan.
    /// </summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<
        IReadOnlyList<Type>,
        ILookup<string, Template>
    > Scans = [];

    public static IEnumerable<Template> All => ByAddress.SelectMany(group => group);

    /// <summary>The class of the first parameter: the screen or widget that this is the look of.</summary>
    public Type? Subject => Method.GetParameters().FirstOrDefault()?.ParameterType;

    private static ILookup<string, Template> ByAddress => Scans.GetValue(KnownTypes.All, Scan);

    /// <summary>
    /// An unknown address yields an empty group, hence null; of duplicates, the first scanned wins.
    /// </summary>
    public static Template? At(string address) => ByAddress[AssetAddress.Parse(address).Path].FirstOrDefault();

    public static Template Of(Type subject) =>
        All.Where(template => template.Subject == subject).ToList() switch
        {
            [var only] => only,
            [] => throw new InvalidOperationException($"{subject.Name} has no template."),
            var several => several.Find(template => Path.GetFileName(template.Address) == subject.Name)
                ?? throw new InvalidOperationException(
                    $"{subject.Name} has several templates: name one by its address."
                ),
        };

    public Node Build()
    {
        // Components exist before the method runs, so that it can bind their fields and handlers;
        // they join the root afterwards.
        var arguments = Array.ConvertAll(
            Method.GetParameters(),
            parameter =>
                parameter.ParameterType == typeof(string)
                    ? Address
                    : Activator.CreateInstance(parameter.ParameterType, nonPublic: true)
        );
        // Without this flag a failure inside the method would surface wrapped in a
        // TargetInvocationException.
        var root = ((Node)Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!).SceneObject;
        foreach (var component in arguments.OfType<Component>())
            root.Add(component);
        root.Name = Path.GetFileName(Address);
        root.GetOrAdd<TemplateRoot>().Address = Address;
        // A fresh Node counts as unnamed, so a later As or OnClick can still rename the root.
        return new(root);
    }

    private static ILookup<string, Template> Scan(IReadOnlyList<Type> types) =>
        types
            .SelectMany(type => type.GetMethods(Statics))
            .Where(method => method.ReturnType == typeof(Node))
            .SelectMany(method =>
                method.GetCustomAttributes<TemplateAttribute>().Select(mark => new Template(mark.Address, method))
            )
            .ToLookup(template => template.Address);
}
