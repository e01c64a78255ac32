using System.Collections.Concurrent;
using System.Reflection;

namespace Zephlings.Engine;

/// <summary>The one rule for what a copy takes and what JSON holds: public fields, less the run-time ones, plus the marked ones.</summary>
internal static class AuthoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fields = [];
    private static readonly ConcurrentDictionary<Type, bool> opaque = [];

    /// <summary>Base class first, then in order of declaration.</summary>
    public static FieldInfo[] Of(Type type) =>
        fields.GetOrAdd(
            type,
            static type =>
                [
                    .. type.BaseType is { } parent ? Of(parent) : [],
                    .. type.GetFields(Declared).Where(IsAuthored).OrderBy(field => field.MetadataToken),
                ]
        );

    /// <summary>Every field of a struct: it is copied whole, so any of them may hold a reference to follow.</summary>
    public static FieldInfo[] OfStruct(Type type) =>
        fields.GetOrAdd(type.MakeByRefType(), _ => type.GetFields(Declared));

    /// <summary>Whether values of this type hold nothing that a copy has to duplicate or remap.</summary>
    public static bool IsOpaque(Type type) =>
        opaque.GetOrAdd(
            type,
            static type =>
                type.IsPrimitive
                || type.IsEnum
                || type.IsPointer
                || type == typeof(string)
                || type.IsAssignableTo(typeof(Asset))
                || type.IsAssignableTo(typeof(Delegate))
                || type.IsDefined(typeof(SharedAttribute))
                || (type.IsValueType && OfStruct(type).All(field => IsOpaque(field.FieldType)))
        );

    /// <summary>Whether this is a class of the class library, whose insides are not ours to copy.</summary>
    public static bool IsForeign(Type type) => type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;

    private static bool IsAuthored(FieldInfo field) =>
        field.IsPublic ? !field.IsDefined(typeof(RuntimeAttribute)) : field.IsDefined(typeof(AuthoredAttribute));
}
