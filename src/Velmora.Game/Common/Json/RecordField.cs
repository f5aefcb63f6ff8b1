using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Game.Common.Json;

/// <summary>A field that travels, with what the reader must know of it.</summary>
internal sealed class RecordField(FieldInfo info)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public FieldInfo Info { get; } = info;
    public bool IsIdentifier { get; } = info.IsDefined(typeof(MongoIDAttribute));

    /// <summary>The field's value, read several times faster than through <see cref="FieldInfo.GetValue"/>.</summary>
    public Func<object, object?> Read => field ??= Compile(Info);

    /// <summary>Only asked for when a null arrives, since it is slow to work out.</summary>
    public NullabilityInfo Nullability => field ??= new NullabilityInfoContext().Create(Info);

    /// <summary>A class's own fields of any access, then what it inherits, nearest base first.</summary>
    public static RecordField[] Of(Type record)
    {
        List<FieldInfo> fields = [];
        for (var type = record; type is not null; type = type.BaseType)
            fields.AddRange(
                type.GetFields(OwnFields)
                    .Where(each => type == record || !each.IsPrivate)
                    .OrderBy(each => each.MetadataToken)
            );
        return [.. fields.Where(Travels).Select(each => new RecordField(each))];
    }

    private static Func<object, object?> Compile(FieldInfo info)
    {
        var record = Expression.Parameter(typeof(object));
        var value = Expression.Field(Expression.Convert(record, info.DeclaringType!), info);
        return Expression.Lambda<Func<object, object?>>(Expression.Convert(value, typeof(object)), record).Compile();
    }

    private static bool Travels(FieldInfo field) =>
        !field.IsDefined(typeof(NonSerializedAttribute)) && !field.IsDefined(typeof(CompilerGeneratedAttribute));
}
