/*
 * Walks the graph of objects reachable from static fields by reflection, so that two counts can be
 * compared to see what has stayed behind. Take puts the static values on a stack, then takes items
 * off one by one, counts each object once and pushes what its fields or elements hold. FieldsOf
 * and HoldsObjects call each other to choose the fields worth following, and the shared Fields
 * cache keeps that choice per type.
 */
using System.Reflection;

namespace Zephlings.Playtests;

/// <summary>Counts what the game holds on to, by following every reference from its static fields.</summary>
public readonly record struct Census(
    int LiveObjects,
    int Subscribers,
    int PhysicsBodies,
    IReadOnlyDictionary<Type, int> Kinds
)
{
    /// <summary>
    /// DeclaredOnly leaves out inherited fields. FieldsOf climbs through the base types itself, as
    /// reflection does not return a base type's private fields from the derived type.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    public static Census Take()
    {
        var (live, subscribers, bodies) = (0, 0, 0);
        // Compares by identity, so equal but separate objects both count, and cycles come to an
        // end.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Dictionary<Type, int> kinds = [];
        // A stack of its own in place of recursion, so long chains of references cannot exhaust
        // the call stack.
        var waiting = new Stack<object?>();
        Type[] landmarks = [typeof(Scenes), typeof(Services), typeof(GameMain)];
        // The walk starts from every type in the assemblies of these landmarks. Open generic types
        // are left out, as their static fields have no value to read.
        foreach (
            var type in landmarks
                .SelectMany(type => type.Assembly.GetTypes())
                .Where(type => !type.ContainsGenericParameters)
        )
            Follow(null, type.GetFields(Own | BindingFlags.Static).Where(CanHoldObjects));

        while (waiting.TryPop(out var item))
        {
            // Strings hold no references, and reflection objects and threads would lead the walk
            // into the runtime itself.
            if (item is null or string or MemberInfo or Assembly or Thread || !seen.Add(item))
                continue;
            kinds[item.GetType()] = kinds.GetValueOrDefault(item.GetType()) + 1;
            // Templates are content, which is built on first use and then kept.
            live += item is SceneObject { IsLive: true } or Component { IsDestroyed: false, Owner.IsLive: true }
                ? 1
                : 0;
            // Colliders and bodies count only while active and enabled.
            bodies += item is Collider or Body && ((Component)item) is { IsActiveAndEnabled: true } ? 1 : 0;

            if (item is not Array array)
                Follow(item, FieldsOf(item.GetType()));
            else if (HoldsObjects(array.GetType().GetElementType()!))
            {
                foreach (var element in array)
                    waiting.Push(element);
            }
        }
        return new(live, subscribers, bodies, kinds);

        void Follow(object? owner, IEnumerable<FieldInfo> fields)
        {
            foreach (var field in fields)
            {
                var value = field.GetValue(owner);
                waiting.Push(value);
                // Every handler counts: an event with three subscribers adds 3. Delegates in
                // ordinary fields are followed but not counted.
                if (value is Delegate handlers && IsEvent(field))
                    subscribers += handlers.GetInvocationList().Length;
            }
        }
    }

    /// <summary>
    /// An event declared without accessors of its own is stored in a field of the same name, which
    /// is how it is recognised.
    /// </summary>
    private static bool IsEvent(FieldInfo field) =>
        field.DeclaringType!.GetEvent(field.Name, Own | BindingFlags.Instance | BindingFlags.Static) is not null;

    /// <summary>
    /// Base fields come first, and the climb ends at the null above object. The result is cached
    /// for later calls.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type? type) =>
        type is null ? []
        : Fields.TryGetValue(type, out var known) ? known
        : Fields[type] = [
            .. FieldsOf(type.BaseType),
            .. type.GetFields(Own | BindingFlags.Instance).Where(CanHoldObjects),
        ];

    private static bool CanHoldObjects(FieldInfo field) => HoldsObjects(field.FieldType);

    /// <summary>
    /// A struct is worth following only if some field in it, however deep, can hold a reference:
    /// one made of floats alone is skipped. The recursion ends because a struct cannot contain
    /// itself.
    /// </summary>
    private static bool HoldsObjects(Type type) =>
        !type.IsPrimitive
        && !type.IsPointer
        && !type.IsFunctionPointer
        && (!type.IsValueType || FieldsOf(type).Length > 0);
}
