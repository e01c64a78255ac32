using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zephlings.Engine;

/// <summary>Marks a field whose value may be of any subclass declared in the same assembly; its JSON names which.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TypeTaggedAttribute : Attribute;

/// <summary>
/// Marks a field of a saved record that every file of that record has held since it was first saved: a file counts
/// as the record only when it holds every marked key. A field added later goes unmarked, and an older file that
/// lacks it reads with its default.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RecordKeyAttribute : Attribute;

/// <summary>
/// Marks a text whose owner gives a missing or empty value a meaning of its own (a default name, a record skipped,
/// nothing selected): a null there is read as no text, as its owner reads one that is missing, and does not make the
/// file damage as a null does in any other field that holds none.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NullReadsAsMissingAttribute : Attribute;

/// <summary>
/// Marks a field added to a record whose stored form others rely on: it is written only when it holds something (not
/// null, nor an empty text, list or record), so that a file with nothing in it is byte for byte what it was before the
/// field came. Reading a file without it gives the field its default.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WrittenWhenHeldAttribute : Attribute;

/// <summary>
/// Compact JSON of a record's authored fields, base class first. Enumerations are numbers. Unless its field is
/// declared nullable, a missing string or list is written as an empty one and nothing is null after reading.
/// </summary>
public static partial class FieldJson
{
    private const string TypeTag = "$type";

    public static string Write(object record, bool indented = false)
    {
        using var bytes = new MemoryStream();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var writer = new Utf8JsonWriter(bytes, options))
            WriteValue(writer, record, record.GetType(), tagged: false);
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type, bool tagged)
    {
        switch (value)
        {
            case null when type == typeof(string):
                writer.WriteStringValue("");
                break;
            case null when ItemType(type) is null:
                writer.WriteNullValue();
                break;
            case null or IList:
                writer.WriteStartArray();
                foreach (object? item in (IList?)value ?? Array.Empty<object>())
                    WriteValue(writer, item, ItemType(value!.GetType())!, tagged);
                writer.WriteEndArray();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case Enum choice:
                writer.WriteRawValue(choice.ToString("D"));
                break;
            case string or char or float.NaN or double.NaN:
            case float.PositiveInfinity or float.NegativeInfinity or double.PositiveInfinity or double.NegativeInfinity:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            case decimal:
            case IConvertible when value.GetType().IsPrimitive:
                writer.WriteRawValue(Convert.ToString(value, CultureInfo.InvariantCulture)!);
                break;
            default:
                WriteRecord(writer, value, tagged);
                break;
        }
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record, bool tagged)
    {
        (record as IPersistHooks)?.BeforePersist();
        writer.WriteStartObject();
        if (tagged)
            writer.WriteString(TypeTag, record.GetType().FullName);
        foreach (var field in SavedFields(record.GetType()))
        {
            object? value = field.GetValue(record);
            if (IsEmpty(value) && field.IsDefined(typeof(WrittenWhenHeldAttribute)))
                continue;
            writer.WritePropertyName(KeyOf(field));
            // A record that its field does not let be null reads back as an empty one, so it is written as one.
            if (value is null && !IsNullable(field))
                value = EmptyValue(field.FieldType);
            if (value is null && IsNullable(field))
                writer.WriteNullValue();
            else
                WriteValue(writer, value, field.FieldType, field.IsDefined(typeof(TypeTaggedAttribute)));
        }
        writer.WriteEndObject();
    }

    /// <summary>Null, an empty text or list, or a record whose every field is empty in turn.</summary>
    private static bool IsEmpty(object? value) =>
        value switch
        {
            null => true,
            string text => text.Length == 0,
            IList list => list.Count == 0,
            _ when value.GetType().IsPrimitive || value is Enum or decimal || IsMathsType(value.GetType()) => false,
            _ => SavedFields(value.GetType()).All(field => IsEmpty(field.GetValue(value))),
        };

    private static IEnumerable<FieldInfo> SavedFields(Type type)
    {
        if (AuthoredFields.IsForeign(type) && !IsMathsType(type))
            throw new NotSupportedException($"A {type.Name} cannot be saved as fields.");
        return (IsMathsType(type) ? AuthoredFields.OfStruct(type) : AuthoredFields.Of(type)).Where(field =>
            (ItemType(field.FieldType) ?? field.FieldType) is var held
            && !held.IsAssignableTo(typeof(EngineObject))
            && !held.IsAssignableTo(typeof(Delegate))
        );
    }

    private static bool IsMathsType(Type type) =>
        type.IsValueType && (type.Namespace == typeof(Vector3).Namespace || type.Assembly == typeof(Color).Assembly);

    /// <summary>The field's name; for the field behind a property, the property's. Vectors and colours use lower case.</summary>
    private static string KeyOf(FieldInfo field)
    {
        string key = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
        return IsMathsType(field.DeclaringType!) ? JsonNamingPolicy.CamelCase.ConvertName(key) : key;
    }

    /// <summary>What a list or an array holds; null for any other type.</summary>
    private static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();
}
