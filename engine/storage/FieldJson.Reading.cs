using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Zephlings.Engine;

public static partial class FieldJson
{
    /// <summary>Blank text holds no record. Fields that the text lacks keep their defaults; keys that the record lacks are ignored.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not of the record's shape.</exception>
    public static T? Read<T>(string json) => Read<T>(json, whole: false);

    private static T? Read<T>(string json, bool whole)
    {
        json = json.TrimStart('\uFEFF');
        if (string.IsNullOrWhiteSpace(json))
            return default;

        using var document = JsonDocument.Parse(json);
        try
        {
            return (T?)ReadValue(document.RootElement, typeof(T), null, whole);
        }
        catch (Exception exception)
            when (exception is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"The text does not hold a {typeof(T).Name}.", exception);
        }
    }

    /// <summary>
    /// Like <see cref="Read{T}"/>, but only a record that holds every key marked <see cref="RecordKeyAttribute"/> in
    /// <typeparamref name="T"/> counts: any object at all would otherwise read as a record of defaults. Unmarked
    /// fields keep their defaults when the text lacks them, so a field added to the record still reads older files.
    /// Nor does a record count that has a null where its type holds none (a list, a record, a text, a number or an
    /// entry of a list), which nothing here writes, unless the text is one whose null reads as missing
    /// (<see cref="NullReadsAsMissingAttribute"/>): that reads as an empty text.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or not a record of that type.</exception>
    /// <exception cref="InvalidOperationException">The type marks no key, so no text could be told to be its record.</exception>
    public static T? ReadWhole<T>(string json)
    {
        var keys = SavedFields(typeof(T))
            .Where(field => field.IsDefined(typeof(RecordKeyAttribute)))
            .Select(KeyOf)
            .ToList();
        if (keys.Count == 0)
            throw new InvalidOperationException($"{typeof(T).Name} marks none of its fields as a record key.");

        json = json.TrimStart('\uFEFF');
        if (string.IsNullOrWhiteSpace(json))
            return default;

        using (var document = JsonDocument.Parse(json))
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException($"The text does not hold a {typeof(T).Name}.");
            var missing = keys.FirstOrDefault(key => !document.RootElement.TryGetProperty(key, out _));
            if (missing is not null)
                throw new JsonException($"The text lacks the {missing} of a {typeof(T).Name}.");
        }
        return Read<T>(json, whole: true);
    }

    /// <param name="taggedIn">For a type-tagged field, the assembly in which the named class must be declared.</param>
    /// <param name="whole">Whether only a whole record counts, without a null that its type does not hold.</param>
    private static object? ReadValue(JsonElement json, Type type, Assembly? taggedIn, bool whole)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return json.GetString();
        if (type.IsEnum)
            return Enum.ToObject(type, json.GetInt64());
        if (IsWholeNumber(type) && json.ValueKind == JsonValueKind.Number)
            return WithinRange(json, type);
        if (type.IsPrimitive || type == typeof(decimal))
            return Convert.ChangeType(json.ToString(), type, CultureInfo.InvariantCulture);
        if (ItemType(type) is { } itemType)
            return NewList(type, [.. json.EnumerateArray().Select(item => ReadValue(item, itemType, taggedIn, whole))]);
        if (taggedIn is null || !json.TryGetProperty(TypeTag, out var tag))
            return type.IsAbstract ? null : ReadRecord(json, type, whole);

        string? name = tag.GetString();
        var named = Array.Find(taggedIn.GetTypes(), each => each.FullName == name && each.IsAssignableTo(type));
        return named is { IsAbstract: false } && !named.IsAssignableTo(typeof(EngineObject))
            ? ReadRecord(json, named, whole)
            : null;
    }

    private static bool IsWholeNumber(Type type) =>
        type == typeof(int)
        || type == typeof(long)
        || type == typeof(short)
        || type == typeof(sbyte)
        || type == typeof(uint)
        || type == typeof(ulong)
        || type == typeof(ushort)
        || type == typeof(byte);

    /// <summary>A whole number past what its field holds is brought to the nearer end; a fraction is no count.</summary>
    private static object WithinRange(JsonElement json, Type type)
    {
        var least = Convert.ToDecimal(
            type.GetField(nameof(int.MinValue))!.GetValue(null),
            CultureInfo.InvariantCulture
        );
        var most = Convert.ToDecimal(type.GetField(nameof(int.MaxValue))!.GetValue(null), CultureInfo.InvariantCulture);
        decimal value;
        if (json.TryGetDecimal(out var exact))
            value = exact;
        else if (double.Parse(json.GetRawText(), CultureInfo.InvariantCulture) is var huge && Math.Abs(huge) > 1e28)
            value = huge < 0 ? least : most;
        else
            throw new FormatException($"{json.GetRawText()} is not a whole number.");
        if (value != decimal.Truncate(value))
            throw new FormatException($"{json.GetRawText()} is not a whole number.");
        return Convert.ChangeType(Math.Clamp(value, least, most), type, CultureInfo.InvariantCulture);
    }

    private static object ReadRecord(JsonElement? json, Type type, bool whole)
    {
        if (json is { ValueKind: not JsonValueKind.Object })
            throw new FormatException($"Expected the fields of a {type.Name}.");

        object record = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in SavedFields(type))
        {
            if (json?.TryGetProperty(KeyOf(field), out var value) == true)
            {
                if (whole && value.ValueKind == JsonValueKind.Null && !IsNullable(field) && !ReadsNullAsMissing(field))
                    throw new FormatException($"The {KeyOf(field)} of a {type.Name} is null.");
                var taggedIn = field.IsDefined(typeof(TypeTaggedAttribute)) ? field.DeclaringType!.Assembly : null;
                field.SetValue(record, ReadValue(value, field.FieldType, taggedIn, whole));
            }
            if (field.GetValue(record) is null && !IsNullable(field))
                field.SetValue(record, EmptyValue(field.FieldType));
            if (field.GetValue(record) is IList list)
                FillGaps(list, field, whole);
        }
        (record as IPersistHooks)?.AfterRestore();
        return record;
    }

    /// <summary>Like a field, an entry of a list stays null only where it is declared nullable.</summary>
    private static void FillGaps(IList list, FieldInfo field, bool whole)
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
                list[i] = whole
                    ? throw new FormatException(
                        $"An entry of the {KeyOf(field)} of a {field.DeclaringType!.Name} is null."
                    )
                    : EmptyValue(item.Type);
        }
    }

    private static bool ReadsNullAsMissing(FieldInfo field) =>
        field.FieldType == typeof(string) && field.IsDefined(typeof(NullReadsAsMissingAttribute));

    private static bool IsNullable(FieldInfo field) =>
        new NullabilityInfoContext().Create(field).ReadState != NullabilityState.NotNull;

    private static object? EmptyValue(Type type) =>
        type == typeof(string) ? ""
        : ItemType(type) is not null ? NewList(type, [])
        : type.IsAbstract || type == typeof(object) ? null
        : ReadRecord(null, type, whole: false);

    private static IList NewList(Type type, List<object?> items)
    {
        var array = Array.CreateInstance(ItemType(type)!, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }
}
