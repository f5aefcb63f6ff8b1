/*
 * Turns a name from a clip's keys into a reader and a writer of one member, with its value carried
 * as a Vector4. Find splits the name, tries the candidate targets in order and takes the first
 * with a usable member. The accessors are compiled once per type and member name and shared by all
 * channels. A channel reads Rest as it is built, so it has to be built before a clip moves the
 * value.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Velmora.Engine.Animation.Graphs;

/// <summary>
/// One value that clips move. Its name is "target.Member", where the target is a bone or part of the skeleton, a path
/// to an object, "path:Component", or a component of the animator's own object; without a target it is that object.
/// </summary>
internal sealed class AnimationChannel
{
    /// <summary>
    /// Null is stored as well, so a type without a usable member is searched only once.
    /// </summary>
    private static readonly Dictionary<(Type, string), Access?> Accesses = [];

    private readonly object target;
    private readonly Access access;
    /// <summary>
    /// Starts at Rest, so a first value equal to Rest writes nothing.
    /// </summary>
    private Vector4 written;

    private AnimationChannel(object target, Access access)
    {
        (this.target, this.access) = (target, access);
        written = Rest = access.Get(target);
    }

    /// <summary>The value that it had before any clip moved it.</summary>
    public Vector4 Rest { get; }

    public bool IsFlag => access.IsFlag;

    public static AnimationChannel? Find(SceneObject owner, string name)
    {
        // Splits at the last dot: "a.b.Alpha" gives the path "a.b" and the member "Alpha". Without
        // a dot the path is empty and the whole name is the member.
        var dot = name.LastIndexOf('.');
        var (path, member) = (name[..Math.Max(0, dot)], name[(dot + 1)..]);
        return TargetsOf(owner, path)
            .OfType<object>()
            .Select(target =>
                AccessOf(target.GetType(), member) is { } access ? new AnimationChannel(target, access) : null
            )
            .FirstOrDefault(channel => channel is not null);
    }

    /// <summary>Writes only changes, which leaves the value to other code while no clip moves it.</summary>
    public void Write(Vector4 value)
    {
        // Compares with the last value written here, not the live one: a change by other code
        // stands until the clip's value differs from the previous one.
        if (value != written)
            access.Set(target, written = value);
    }

    private static IEnumerable<object?> TargetsOf(SceneObject owner, string path)
    {
        if (path.Split(':') is [var objectPath, var component])
            return [ComponentOf(owner.Follow(objectPath), component)];

        var skeleton = owner.GetInChildren<Skeleton>(includeInactive: true);
        var found = owner.Follow(path);
        // The order decides who wins when several targets have the member: the AnimatedObject
        // comes before the object's components, so its X hides a component's X.
        return
        [
            skeleton?.FindBone(path),
            skeleton?.FindSlot(path),
            found is null ? null : new AnimatedObject(found),
            .. found?.Components ?? [],
            ComponentOf(owner, path),
        ];
    }

    private static Component? ComponentOf(SceneObject? owner, string name) =>
        owner?.Components.FirstOrDefault(component => component.GetType().Name == name);

    private static Access? AccessOf(Type type, string member)
    {
        if (!Accesses.TryGetValue((type, member), out var access))
            Accesses[(type, member)] = access = Compile(type, member);
        return access;
    }

    private static Access? Compile(Type type, string name)
    {
        var member = type.GetMember(name, BindingFlags.Instance | BindingFlags.Public).FirstOrDefault();
        // A readonly field or a property without a public setter gives null, and Find goes on to
        // the next target.
        if (member is not (FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true }))
            return null;

        var (target, value) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(Vector4)));
        var place = Expression.MakeMemberAccess(Expression.Convert(target, type), member);
        if (Converter(place.Type) is not var (pack, unpack))
            return null;
        return new(
            Expression.Lambda<Func<object, Vector4>>(Expression.Invoke(pack, place), target).Compile(),
            Expression
                .Lambda<Action<object, Vector4>>(
                    Expression.Assign(place, Expression.Invoke(unpack, value)),
                    target,
                    value
                )
                .Compile(),
            IsFlag: place.Type == typeof(bool)
        );
    }

    /// <summary>
    /// Numbers fill all four parts, as a single number in a Curve does. An int halfway between two
    /// goes to the even one, so 2.5 becomes 2; a flag is true from 0.5 up.
    /// </summary>
    private static (Expression Pack, Expression Unpack)? Converter(Type type) =>
        type == typeof(float) ? Both<float>(x => new(x), v => v.X)
        : type == typeof(int) ? Both<int>(x => new(x), v => (int)MathF.Round(v.X))
        : type == typeof(bool) ? Both<bool>(x => new(x ? 1 : 0), v => v.X >= 0.5f)
        : type == typeof(Vector2) ? Both<Vector2>(x => new(x, 0, 0), v => new(v.X, v.Y))
        : type == typeof(Vector3) ? Both<Vector3>(x => new(x, 0), v => new(v.X, v.Y, v.Z))
        : type == typeof(Color) ? Both<Color>(x => new(x.R, x.G, x.B, x.A), v => new(v.X, v.Y, v.Z, v.W))
        : null;

    private static (Expression, Expression) Both<T>(
        Expression<Func<T, Vector4>> pack,
        Expression<Func<Vector4, T>> unpack
    ) => (pack, unpack);

    private sealed record Access(Func<object, Vector4> Get, Action<object, Vector4> Set, bool IsFlag);
}
