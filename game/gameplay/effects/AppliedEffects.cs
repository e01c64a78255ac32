/*
 * Flattens the parts of a list of status effects into one sequence of those of type T, in list
 * order. A foreach on the struct binds to the public GetEnumerator and uses the struct enumerator
 * unboxed, while LINQ goes through the interface versions, which box it. The list is read live, so
 * changes to it show during a walk.
 */
using System.Collections;

/// <summary>The parts of one kind in a runner's status effects. The motion walks these every step, so it allocates nothing.</summary>
public readonly struct AppliedEffects<T>(List<StatusEffect> effects) : IEnumerable<T>
    where T : CharacterEffect
{
    public Enumerator GetEnumerator() => new(effects);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<StatusEffect> effects) : IEnumerator<T>
    {
        private int effectIndex;
        private int partIndex;

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            for (; effectIndex < effects.Count; effectIndex++, partIndex = 0)
            {
                var parts = effects[effectIndex].effects;
                while (partIndex < parts.Count)
                {
                    // The index moves on before the test, so the next call resumes after this
                    // part. A null part fails the pattern and is skipped.
                    if (parts[partIndex++] is not T part)
                        continue;
                    Current = part;
                    return true;
                }
            }
            return false;
        }

        public void Reset() => effectIndex = partIndex = 0;

        public readonly void Dispose() { }
    }
}
