/*
 * Copies an asset or an object tree by walking the authored fields through reflection. For a tree,
 * Outline first builds and pairs an empty twin for each object and component, and Fill then sets
 * their fields. Fill passes each value to Copy, which shares it, swaps it for its twin or
 * duplicates it, coming back to Fill for nested records. The twins table ties these steps
 * together, so one instance serves one copy.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zephlings.Engine;

/// <summary>One deep copy: duplicates authored records and lists, points references inside a tree at their twins, and shares assets.</summary>
internal sealed class Copier
{
    /// <summary>
    /// MemberwiseClone is protected, hence the reflection; the delegate takes the object to clone
    /// as its argument.
    /// </summary>
    private static readonly Func<object, object> shallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    private static readonly Dictionary<Type, bool> constructible = [];

    /// <summary>
    /// Keyed by identity, because two records that compare equal must still get a twin each.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(EngineObject Source, EngineObject Twin)> unfilled = [];

    /// <summary>
    /// Enable is not called on the copy here.
    /// </summary>
    public static Asset CopyAsset(Asset source)
    {
        var copy = (Asset)Construct(source.GetType());
        copy.name = source.name + "(Clone)";
        new Copier().Fill(source, copy);
        return copy;
    }

    /// <summary>The copy is dormant: nothing in it has been created yet.</summary>
    public SceneObject CopyTree(SceneObject source)
    {
        var root = Outline(source, null);
        foreach (var (original, twin) in unfilled)
            Fill(original, twin);
        // Added after the fill, which would overwrite it if the name is an authored field.
        root.name += "(Clone)";
        return root;
    }

    /// <summary>
    /// Throws for an object outside the copied tree.
    /// </summary>
    public object TwinOf(object source) => twins[source];

    /// <summary>Builds the empty twins first, so that fields can point anywhere in the tree.</summary>
    private SceneObject Outline(SceneObject source, SceneObject? parent)
    {
        var copy = source.GetType() == typeof(SceneObject) ? new() : (SceneObject)Construct(source.GetType());
        copy.TakePlaceOf(source, parent);
        Pair(source, copy);
        foreach (var component in source.Components)
        {
            var twin = (Component)Construct(component.GetType());
            copy.Adopt(twin);
            Pair(component, twin);
        }
        foreach (var child in source.Children)
            Outline(child, copy);
        return copy;
    }

    private void Pair(EngineObject source, EngineObject twin)
    {
        twins[source] = twin;
        unfilled.Add((source, twin));
    }

    /// <summary>
    /// The source updates its fields before they are read, and the copy is told once its own are
    /// set. Twins it refers to may still be unfilled then.
    /// </summary>
    private void Fill(object source, object copy)
    {
        (source as IPersistHooks)?.BeforePersist();
        foreach (var field in AuthoredFields.Of(source.GetType()))
            field.SetValue(copy, Copy(field.GetValue(source)));
        (copy as IPersistHooks)?.AfterRestore();
    }

    private object? Copy(object? value)
    {
        if (value is null || AuthoredFields.IsOpaque(value.GetType()))
            return value;
        if (twins.TryGetValue(value, out var twin))
            return twin;

        var type = value.GetType();
        // An engine object without a twin lies outside the tree and stays shared. Structs are
        // tested before library types, so a KeyValuePair holding a record is copied field by
        // field, not returned as it is.
        return value switch
        {
            EngineObject => value,
            ValueType => CopyStruct(value),
            Array array => CopyArray(array),
            _ when AuthoredFields.IsForeign(type) => CopyCollection(value),
            _ => CopyRecord(value),
        };
    }

    private object CopyStruct(object value)
    {
        // Makes a new box, so that SetValue leaves the source's struct alone.
        object copy = RuntimeHelpers.GetObjectValue(value);
        foreach (var field in AuthoredFields.OfStruct(value.GetType()))
            field.SetValue(copy, Copy(field.GetValue(value)));
        return copy;
    }

    private Array CopyArray(Array array)
    {
        // Clone is shallow: enough for int[], while a one-dimensional array of records has each
        // element replaced below.
        var copy = (Array)array.Clone();
        if (array.Rank == 1 && !AuthoredFields.IsOpaque(array.GetType().GetElementType()!))
        {
            for (int i = 0; i < array.Length; i++)
                copy.SetValue(Copy(array.GetValue(i)), i);
        }
        return copy;
    }

    /// <summary>
    /// Library types other than these three are shared with the source.
    /// </summary>
    private object CopyCollection(object value)
    {
        var type = value.GetType();
        var kind = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (kind == typeof(List<>))
        {
            var list = (IList)Construct(type);
            foreach (object? item in (IList)value)
                list.Add(Copy(item));
            return list;
        }
        if (kind == typeof(Dictionary<,>))
        {
            var table = (IDictionary)Construct(type);
            foreach (DictionaryEntry entry in (IDictionary)value)
                table.Add(Copy(entry.Key)!, Copy(entry.Value));
            return table;
        }
        if (kind == typeof(HashSet<>))
        {
            object set = Construct(type);
            // HashSet has no non-generic interface with Add, so it is called by reflection.
            foreach (object? item in (IEnumerable)value)
                type.GetMethod("Add")!.Invoke(set, [Copy(item)]);
            return set;
        }
        return value;
    }

    private object CopyRecord(object value)
    {
        var type = value.GetType();
        // A record without a plain constructor was made from its arguments, so it keeps what it was given.
        object copy = twins[value] = IsConstructible(type) ? Construct(type) : shallowCopy(value);
        // The twin is already registered, so a record that leads back to itself finds it instead
        // of recursing forever.
        Fill(value, copy);
        return copy;
    }

    /// <summary>
    /// Counts private constructors too, matching what Construct can call.
    /// </summary>
    private static bool IsConstructible(Type type)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (!constructible.TryGetValue(type, out bool known))
            constructible[type] = known = type.GetConstructor(Any, Type.EmptyTypes) is not null;
        return known;
    }

    private static object Construct(Type type) => Activator.CreateInstance(type, nonPublic: true)!;
}
