using System.Buffers;
using System.Diagnostics;

namespace Zephlings.Engine;

/// <summary>
/// Merges static meshes into one draw for each material and patch of ground. Members are checked every frame, so
/// changing one is safe; one that keeps changing is drawn alone from then on. A batch is merged at every range as soon
/// as there is time for it, behind a loading screen, so that a race does not merge what comes into view; one that is
/// seen before then is merged as it is drawn.
/// </summary>
internal sealed class StaticBatches
{
    private const float CellSize = 28;
    private const float CoarseBeyond = 32;
    private const float OutlinesBeyond = 64;

    /// <summary>Anything wider keeps its detail for longer, as a change of its outline would show.</summary>
    private const float LargestCoarseMember = 12;
    private const int MostChanges = 3;

    private readonly Dictionary<Key, Batch> batches = [];

    /// <summary>Some batch has changed since all of them were last merged.</summary>
    private bool isWaiting;

    /// <summary>How many merges have been made, at any range.</summary>
    public int Merges { get; private set; }

    private enum Range
    {
        Near,
        Middle,
        Far,
    }

    /// <summary>Whether the renderer is drawn as part of a batch.</summary>
    public bool Takes(MeshRenderer renderer)
    {
        if (!renderer.Owner.IsStatic && renderer.Batched is null)
            return false;

        var member = renderer.Batched ??= new Member(renderer);
        if (member.IsCurrent)
            return true;

        member.Leave();
        if (member.Changes > MostChanges || !member.Qualifies)
            return false;

        member.Join(this);
        return true;
    }

    public void Describe(SceneView view)
    {
        foreach (var (key, batch) in batches)
        {
            if (!view.Shows(key.Layer, key.Scene) || !view.Sees(batch.Bounds, key.Material))
                continue;

            var distance = Vector3.Distance(batch.Bounds.ClosestPoint(view.Position), view.Position);
            var range = (distance / Quality.DetailDistance) switch
            {
                > OutlinesBeyond => Range.Far,
                > CoarseBeyond => Range.Middle,
                _ => Range.Near,
            };
            view.AddMerged(batch.DataAt(range), key.Material, view.DepthOf(batch.Bounds.Center));
        }
    }

    /// <summary>
    /// Merges the batches that changed at every range while the budget since <paramref name="start"/> lasts. A frame
    /// that has time left always merges, so that a race's scenery is done before the race whatever the machine.
    /// </summary>
    public void MergeWaiting(long start, TimeSpan budget)
    {
        if (!isWaiting)
            return;
        foreach (var (key, batch) in batches)
        {
            for (var range = Range.Near; range <= Range.Far; range++)
            {
                if (batch.IsMerged(range))
                    continue;
                if (Stopwatch.GetElapsedTime(start) >= budget)
                    return;
                batch.MergeAhead(range, key.Material);
            }
        }
        isWaiting = false;
    }

    public void Clear()
    {
        foreach (var batch in batches.Values)
            batch.Invalidate();
        batches.Clear();
        Merges = 0;
    }

    private readonly record struct Key(Material Material, Scene? Scene, int Layer, int CellX, int CellZ);

    /// <summary>A renderer as it was when it was merged.</summary>
    internal sealed class Member(MeshRenderer renderer)
    {
        private readonly List<Key> keys = [];
        private StaticBatches? home;
        private (Mesh? Mesh, int Materials, int Layer, Scene? Scene, int Pose) state;

        public int Changes { get; private set; }
        public Matrix4x4 Matrix { get; private set; }
        public Bounds Bounds { get; private set; }
        public Mesh Mesh => state.Mesh!;
        public bool IsTrimming => renderer.IsTrimming;

        public bool IsCurrent => home is not null && Qualifies && state == State;

        public bool Qualifies => renderer.Owner.IsStatic && renderer.Tint == Color.White && renderer.Wash.A == 0;

        private (Mesh?, int, int, Scene?, int) State =>
            (
                renderer.Mesh,
                renderer.MaterialChanges,
                renderer.Owner.Layer,
                renderer.Owner.Scene,
                renderer.Owner.PoseVersion
            );

        public void Join(StaticBatches owner)
        {
            (home, state, Matrix, Bounds) = (owner, State, renderer.Owner.LocalToWorld, renderer.Bounds);
            Changes++;
            var (x, z) = (Maths.RoundToInt(Bounds.Center.X / CellSize), Maths.RoundToInt(Bounds.Center.Z / CellSize));
            for (var slot = 0; slot < Mesh.DataAt(MeshDetail.Normal).Slots.Length; slot++)
            {
                var key = new Key(renderer.MaterialOf(slot), state.Scene, state.Layer, x, z);
                if (!owner.batches.TryGetValue(key, out var batch))
                    owner.batches[key] = batch = new Batch(owner);
                batch.Add(this, slot);
                keys.Add(key);
            }
            owner.isWaiting = true;
        }

        public void Leave()
        {
            foreach (var key in keys)
            {
                if (home!.batches.TryGetValue(key, out var batch) && batch.Remove(this) == 0)
                    home.batches.Remove(key);
            }
            keys.Clear();
            home = null;
        }
    }

    private sealed class Batch(StaticBatches owner)
    {
        private readonly List<(Member Member, int Slot)> parts = [];
        private readonly MeshData?[] merged = new MeshData?[3];

        public Bounds Bounds { get; private set; }

        public void Add(Member member, int slot)
        {
            var bounds = parts.Count == 0 ? member.Bounds : Bounds;
            bounds.Encapsulate(member.Bounds);
            Bounds = bounds;
            parts.Add((member, slot));
            Invalidate();
        }

        /// <summary>Returns how many parts are left.</summary>
        public int Remove(Member member)
        {
            parts.RemoveAll(part => part.Member == member);
            Invalidate();
            return parts.Count;
        }

        public void Invalidate()
        {
            foreach (var geometry in merged)
                geometry?.Retire();
            Array.Clear(merged);
        }

        public MeshData DataAt(Range range) => merged[(int)range] ??= Merge(range);

        public bool IsMerged(Range range) => merged[(int)range] is not null;

        /// <summary>Merges a range before it is drawn, with what a camera's view will sift it with.</summary>
        public void MergeAhead(Range range, Material material)
        {
            var geometry = DataAt(range);
            if (SceneView.MaySift(material, geometry.Slots[0].Length))
                geometry.SieveOf(0);
        }

        private MeshData Merge(Range range)
        {
            owner.Merges++;
            var (vertices, corners) = Scratch;
            vertices.Clear();
            corners.Clear();
            foreach (var (member, slot) in parts)
            {
                if (range == Range.Far && member.IsTrimming)
                    continue;

                var coarseFrom = member.Bounds.Size.Length() > LargestCoarseMember ? Range.Far : Range.Middle;
                var source = member.Mesh.DataAt(range >= coarseFrom ? MeshDetail.Coarse : MeshDetail.Normal);
                if (slot < source.Slots.Length)
                    Append(source, slot, member.Matrix);
            }
            return new MeshData(
                [.. vertices],
                [
                    [.. corners],
                ]
            );
        }

        private static (List<Vertex> Vertices, List<int> Corners) Scratch { get; } = ([], []);

        private static void Append(MeshData source, int slot, in Matrix4x4 matrix)
        {
            var (vertices, corners) = Scratch;
            var forNormals = matrix.ForNormals();
            var first = corners.Count;
            var places = ArrayPool<int>.Shared.Rent(source.Vertices.Length);
            places.AsSpan(0, source.Vertices.Length).Fill(-1);
            foreach (var index in source.Slots[slot])
            {
                if (places[index] < 0)
                {
                    places[index] = vertices.Count;
                    var vertex = source.Vertices[index];
                    vertex.Position = Vector3.Transform(vertex.Position, matrix);
                    vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
                    vertices.Add(vertex);
                }
                corners.Add(places[index]);
            }
            ArrayPool<int>.Shared.Return(places);
            if (matrix.GetDeterminant() < 0)
                corners.Reverse(first, corners.Count - first);
        }
    }
}
