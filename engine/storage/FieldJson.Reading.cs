using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Zephlings.Engine;

public static partial class FieldJson
{
    /// <summary>Blank text holds no record. Fields that the text lacks keep their defaults; keys that the record lacks are ignored.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not of the record's shape.</exception>
    public static T? Read<T>(string json)
    {
        json = json.TrimStart('\uFEFF');
        if (string.IsNullOrWhiteSpace(json))
            return default;

        using var document = JsonDocument.Parse(json);
        try
        {
            return (T?)ReadValue(document.RootElement, typeof(T), null);
        }
        catch (Exception exception)
            when (exception is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"The text does not hold a {typeof(T).Name}.", exception);
        }
    }

    /// <summary>
    /// Like <see cref="Read{T}"/>, but only a record that every saved field of <typeparamref name="T"/> is written
    /// into counts: any object at all would otherwise read as a record of defaults.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or not a whole record of that type.</exception>
    public static T? ReadWhole<T>(string json)
    {
        json = json.TrimStart('\uFEFF');
        if (string.IsNullOrWhiteSpace(json))
            return default;

        using (var document = JsonDocument.Parse(json))
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException($"The text does not hold a {typeof(T).Name}.");
            var missing = SavedFields(typeof(T))
                .Select(KeyOf)
                .FirstOrDefault(key => !document.RootElement.TryGetProperty(key, out _));
            if (missing is not null)
                throw new JsonException($"The text lacks the {missing} of a {typeof(T).Name}.");
        }
        return Read<T>(json);
    }

    /// <param name="taggedIn">For a type-tagged field, the assembly in which the named class must be declared.</param>
    private static object? ReadValue(JsonElement json, Type type, Assembly? taggedIn)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return json.GetString();
        if (type.IsEnum)
            return Enum.ToObject(type, json.GetInt64());
        if (type.IsPrimitive || type == typeof(decimal))
            return Convert.ChangeType(json.ToString(), type, CultureInfo.InvariantCulture);
        if (ItemType(type) is { } itemType)
            return NewList(type, [.. json.EnumerateArray().Select(item => ReadValue(item, itemType, taggedIn))]);
        if (taggedIn is null || !json.TryGetProperty(TypeTag, out var tag))
            return type.IsAbstract ? null : ReadRecord(json, type);

        string? name = tag.GetString();
        var named = Array.Find(taggedIn.GetTypes(), each => each.FullName == name && each.IsAssignableTo(type));
        return named is { IsAbstract: false } && !named.IsAssignableTo(typeof(EngineObject))
            ? ReadRecord(json, named)
            : null;
    }

    private static object ReadRecord(JsonElement? json, Type type)
    {
        if (json is { ValueKind: not JsonValueKind.Object })
            throw new FormatException($"Expected the fields of a {type.Name}.");

        object record = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in SavedFields(type))
        {
            if (json?.TryGetProperty(KeyOf(field), out var value) == true)
            {
                var taggedIn = field.IsDefined(typeof(TypeTaggedAttribute)) ? field.DeclaringType!.Assembly : null;
                field.SetValue(record, ReadValue(value, field.FieldType, taggedIn));
            }
            if (field.GetValue(record) is null && !IsNullable(field))
                field.SetValue(record, EmptyValue(field.FieldType));
            if (field.GetValue(record) is IList list)
                FillGaps(list, field);
        }
        (record as IPersistHooks)?.AfterRestore();
        return record;
    }

    /// <summary>Like a field, an entry of a list stays null only where it is declared nullable.</summary>
    private static void FillGaps(IList list, FieldInfo field)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not null)
                continue;
            var declared = new NullabilityInfoContext().Create(field);
            if (
                (declared.ElementType ?? declared.GenericTypeArguments[0]) is
                { ReadState: NullabilityState.NotNull } item
            )
                list[i] = EmptyValue(item.Type);
        }
    }

    private static bool IsNullable(FieldInfo field) =>
        new NullabilityInfoContext().Create(field).ReadState != NullabilityState.NotNull;

    private static object? EmptyValue(Type type) =>
        type == typeof(string) ? ""
        : ItemType(type) is not null ? NewList(type, [])
        : type.IsAbstract || type == typeof(object) ? null
        : ReadRecord(null, type);

    private static IList NewList(Type type, List<object?> items)
    {
        var array = Array.CreateInstance(ItemType(type)!, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }
}
