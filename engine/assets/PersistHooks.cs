using System.Collections;

namespace Zephlings.Engine;

/// <summary>Lets freshly authored records settle, as if they had just been saved and loaded.</summary>
internal static class PersistHooks
{
    public static void Settle(EngineObject owner) => VisitFields(owner, new(ReferenceEqualityComparer.Instance));

    private static void VisitFields(object record, HashSet<object> seen)
    {
        (record as IPersistHooks)?.BeforePersist();
        foreach (var field in AuthoredFields.Of(record.GetType()))
        {
            if (!AuthoredFields.IsOpaque(field.FieldType))
                Visit(field.GetValue(record), seen);
        }
        (record as IPersistHooks)?.AfterRestore();
    }

    private static void Visit(object? value, HashSet<object> seen)
    {
        if (value is null or EngineObject or ValueType || AuthoredFields.IsOpaque(value.GetType()) || !seen.Add(value))
            return;

        if (value is IList list)
        {
            // A list of plain values can be long (a mesh's vertices) and has nothing to visit.
            for (int i = 0; i < list.Count && list[i] is not ValueType; i++)
                Visit(list[i], seen);
        }
        else if (!AuthoredFields.IsForeign(value.GetType()))
            VisitFields(value, seen);
    }
}
