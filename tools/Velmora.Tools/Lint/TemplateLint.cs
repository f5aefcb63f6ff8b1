/*
 * Builds each template that has an address to itself and inspects the resulting tree of scene
 * objects. FindProblems indexes the sources, groups the templates by address and puts the address
 * before each problem that Check returns. Check builds one template and runs the separate
 * inspections on its root; these only read the tree, and share FieldsOf to list a component's
 * fields. Passing no sources leaves out the inspection for needlessly public fields.
 */
using System.Reflection;
using Velmora.Tools.Gallery;

namespace Velmora.Tools.Lint;

/// <summary>
/// Builds every template and proves its fields bound and kept to the screen, its controls named and its texts and art
/// present.
/// </summary>
public sealed class TemplateLint : ILintCheck
{
    public IEnumerable<string> FindProblems()
    {
        var sources = SourceIndex.OfRepository(App.ContentFolder);
        // The query is lazy, so templates are built as the caller reads the problems. An address
        // used twice gives one problem, and none of its templates is built.
        return Template
            .All.GroupBy(template => template.Address)
            .SelectMany(same =>
                (same.Count() > 1 ? ["is the address of several templates"] : Check(same.First(), sources)).Select(
                    problem => $"{same.Key}: {problem}"
                )
            );
    }

    /// <summary>Without the code's sources, no field can be told to be kept to its screen.</summary>
    public static IEnumerable<string> Check(Template template, SourceIndex? sources = null)
    {
        try
        {
            var root = template.Build().SceneObject;
            // Spreading the queries into a collection runs them here, inside the try. Returned as
            // lazy queries, they would throw in the caller's loop instead, and one faulty template
            // would end the whole pass.
            return
            [
                .. UnboundFields(root),
                .. sources is null ? [] : OpenFields(root, template, sources),
                .. BadNames(root),
                .. MissingTexts(root),
                .. MissingArt(root),
            ];
        }
        catch (Exception problem)
        {
            return [$"cannot be built: {problem.Message}"];
        }
    }

    private static IEnumerable<string> UnboundFields(SceneObject root)
    {
        var nullability = new NullabilityInfoContext();
        // An array is reported only when it is null itself; its elements are not looked at. Fields
        // compiled without nullable annotations do not read as NotNull and so pass.
        return from component in root.GetAllInChildren<Component>(includeInactive: true)
            from field in FieldsOf(component.GetType())
            where
                field.FieldType == typeof(SceneObject)
                || field.FieldType.IsAssignableTo(typeof(Component))
                || field.FieldType.IsArray
            where field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull
            select $"{component.GetType().Name}.{field.Name} is not bound (make it nullable if code sets it)";
    }

    /// <summary>A public field that only its own template binds and no other class names belongs to the screen.</summary>
    private static IEnumerable<string> OpenFields(SceneObject root, Template template, SourceIndex sources)
    {
        // A template without a subject, or whose root carries no component of that type, has no
        // screen to judge and gives no problems.
        if (
            template.Subject is not { } subject
            || root.Components.FirstOrDefault(subject.IsInstanceOfType) is not { } screen
        )
            return [];
        // The field must hold something under this root; one left null or pointing outside is not
        // taken as bound by the template. The search through the sources comes last, for the
        // fields that remain.
        return from field in FieldsOf(subject)
            where field.IsPublic && !field.IsInitOnly && IsBoundWithin(field.GetValue(screen), root)
            where !sources.IsNamedElsewhere(field, OwnersOf(field.DeclaringType!, subject))
            select $"{field.DeclaringType!.Name}.{field.Name} is public, yet only its own template binds it (make it private)";
    }

    /// <summary>
    /// A component is judged by its scene object, and a collection counts as soon as one element
    /// lies under the root. Null gives false, as does a string, whose characters match no case.
    /// </summary>
    private static bool IsBoundWithin(object? value, SceneObject root) =>
        value switch
        {
            SceneObject bound => bound.IsUnder(root),
            Component bound => IsBoundWithin(bound.SceneObject, root),
            System.Collections.IEnumerable many => many.Cast<object?>().Any(each => IsBoundWithin(each, root)),
            _ => false,
        };

    /// <summary>The classes whose files may name the field freely: its own, the template's, and those between.</summary>
    private static HashSet<string> OwnersOf(Type declaring, Type subject)
    {
        HashSet<string> owners = [declaring.Name];
        // Climbs from the subject to the declaring class: for a field declared in A, with B
        // deriving from A and subject C from B, the owners are A, C and B. If the subject declares
        // the field itself, the loop adds nothing.
        for (var type = subject; type is not null && type != declaring; type = type.BaseType)
            owners.Add(type.Name);
        return owners;
    }

    /// <summary>
    /// Reflection leaves out the private fields of base classes, so each level is asked for its own
    /// fields, and DeclaredOnly keeps inherited ones from appearing twice. The type must be
    /// Component or derive from it, as the climb stops only there.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type == typeof(Component)
            ? []
            :
            [
                .. type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                ),
                .. FieldsOf(type.BaseType!),
            ];

    /// <summary>A control that is a whole nested template is named by the outer one, like any other piece of it.</summary>
    private static IEnumerable<string> BadNames(SceneObject root) =>
        from control in root.GetAllInChildren<Control>(includeInactive: true)
        let owner = control.SceneObject.Parent
        where owner is not null && owner.GetInParents<Dropdown>(includeInactive: true) is null
        group control.SceneObject by (
            Scope: owner.GetInParents<TemplateRoot>(includeInactive: true),
            control.SceneObject.Name
        ) into same
        where same.Key.Name == "" || same.Distinct().Count() > 1
        select same.Key.Name == ""
            ? $"a control under \"{same.First().Parent}\" has no name"
            : $"several controls are named \"{same.Key.Name}\"";

    /// <summary>
    /// A key passes if either the game's texts or the gallery's English ones have it.
    /// </summary>
    private static IEnumerable<string> MissingTexts(SceneObject root) =>
        root.GetAllInChildren<TextKey>(includeInactive: true)
            .Where(text =>
                !LocalizationText.KeyTextMap.ContainsKey(text.Key)
                && !GalleryFiles.Texts(Languages.ENG).ContainsKey(text.Key)
            )
            .Select(text => $"there is no text \"{text.Key}\"");

    /// <summary>
    /// Inactive images are included, so missing art is also found in parts that start hidden.
    /// </summary>
    private static IEnumerable<string> MissingArt(SceneObject root) =>
        root.GetAllInChildren<Image>(includeInactive: true)
            .Where(image => image.Sprite == Sprite.Missing)
            .Select(image => $"the art of \"{image.SceneObject}\" is missing");
}
