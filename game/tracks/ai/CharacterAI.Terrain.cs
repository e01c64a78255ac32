public partial class CharacterAI
{
    /// <summary>Failed simulations, kept for drawing while their segment is on the local path.</summary>
    private readonly List<SimulatedJump.SimResult> testedJumps = [];

    public List<TerrainInstruction> terrainInstructions { get; private set; } = [];

    /// <summary>Not ok means that the runner knows no way over the segment.</summary>
    public (bool ok, TerrainInstruction? instruction) ComputeInstructionForTerrainSegment(TerrainSegment? segment) =>
        segment switch
        {
            null => (true, null),
            Cliff { Down: true } or Step { Down: true } when RunsOff(segment) => (true, new DoNothing(segment)),
            Cliff { Down: true } or Pit or Hole or Fence or Gap => ComputeSimulatedJump(segment),
            Step => (true, ComputeSimulatedJump(segment).instruction ?? new SimpleJump(segment)),
            WaterObstacle => (true, new SimpleJump(segment)),
            Slope or Bumper => (true, new DoNothing(segment)),
            _ => (false, null),
        };

    /// <summary>Tries the fastest run first, each speed from the latest take-off back to the earliest.</summary>
    public (bool ok, TerrainInstruction? instruction) ComputeSimulatedJump(TerrainSegment segment)
    {
        // Take-offs are measured from the segment, negative before it. For a runner at 42 and a
        // segment at 50, here is -8. With MinAnticipation -1, distanceBefore -6 and
        // jumpMaxAnticipation -3, the tries run from -1 back to -4. At 48, here is -2 and they
        // stop at -2, since a take-off cannot lie behind the runner.
        var here = localProjection.progression - segment.Progression;
        var first = Math.Max(segment.MinAnticipation, here);
        var last = Math.Max(first + aiSettings.jumpMaxAnticipation, Math.Max(segment.distanceBefore, here));
        // The first valid jump wins. A segment with no solution costs the product of both counts
        // in simulations.
        foreach (var speed in 1f.IterateTo(0.1f, aiSettings.jumpSimSpeeds))
        {
            foreach (var anticipation in first.IterateTo(last, aiSettings.jumpSimPositions))
            {
                var jump = new SimulatedJump(segment, anticipation, speed);
                // Only a definite true is accepted here, whereas Keeps drops an instruction only
                // on a definite false; null neither creates nor removes a jump.
                if (jump.ValidateInstruction(State, localProjection, localPath) == true)
                    return (true, jump);
                if (debugSimulations)
                    testedJumps.AddRange(jump.jumpSims);
            }
        }
        // A Gap is jumped even when no simulation succeeds. Otherwise the failure becomes a
        // TerrainError in Plan, except for a Step, whose caller falls back to SimpleJump.
        return segment is Gap ? (true, new SimpleJump(segment)) : (false, null);
    }

    private static TerrainSegment? TakeSegment(List<TerrainSegment> segments, int id) =>
        segments.Pick(segment => segment.Id == id);

    /// <summary>
    /// Seeded by segment and instructionsSeed, so replanning the same drop gives the same choice
    /// until ForceChangePath draws new seeds.
    /// </summary>
    private bool RunsOff(TerrainSegment drop) =>
        RandomUtils.Value(drop.Id + instructionsSeed) < aiSettings.jumpOnStepDownProbability;

    /// <summary>
    /// Compares ids, since each computation builds a new local path.
    /// </summary>
    private bool IsOnLocalPath(TerrainSegment segment) =>
        localPath.terrainElements.Exists(each => each.Id == segment.Id);

    private void ComputeTerrainInstructions()
    {
        Trace("{0} | ---------------- Compute Instructions ----------------- ");
        testedJumps.RemoveAll(sim => !IsOnLocalPath(sim.segment));
        // A copy, because Keeps takes segments out of it. The filter must finish before the loop:
        // what it leaves pending are the segments without a kept instruction.
        List<TerrainSegment> pending = [.. localPath.terrainElements];
        terrainInstructions = terrainInstructions.FindAll(instruction => Keeps(instruction, pending));
        foreach (var segment in pending)
            Plan(segment);
    }

    /// <summary>Takes the instruction's segment out of those pending, and puts it back if the instruction is dropped.</summary>
    private bool Keeps(TerrainInstruction instruction, List<TerrainSegment> pending)
    {
        var segment = TakeSegment(pending, instruction.terrainSegment.Id);
        // Moves the instruction onto the newly probed segment, or leaves it the old one when the
        // segment is gone.
        instruction.terrainSegment = segment ?? instruction.terrainSegment;
        // The order decides: completion ends even an active instruction, but an active one is
        // otherwise kept though its segment has vanished or it would no longer validate.
        var (keep, verdict) =
            instruction.IsComplete(State, localProjection, localPath) ? (false, "{0} | Drop {1}, complete")
            : instruction.isActive ? (true, "{0} | Keep active {1}")
            : segment == null ? (false, "{0} | Drop {1}, segment obsolete")
            : instruction.ValidateInstruction(State, localProjection, localPath) == false
                ? (false, "{0} | Drop {1}, invalid")
            : (true, "{0} | Keep instruction {1}");
        Trace(verdict, instruction.name);
        if (!keep && segment != null)
            pending.Add(segment);
        return keep;
    }

    private void Plan(TerrainSegment segment)
    {
        if (segment.HasCharPassedSegment(State, localProjection))
        {
            Trace("{0} | Skip segment {1}, behind", segment.name);
            return;
        }
        // With a range of 10, a segment at 55 is too far for a runner at 42. Skipped segments
        // raise no error and are looked at again in a later computation.
        var isFar = segment.Progression - localProjection.progression > aiSettings.instructionsComputeRange;
        if (isFar || segment.distanceAfter < aiSettings.instructionsComputeMargin)
            return;

        Trace("{0} | Compute instruction for segment {1}", segment.name);
        var (ok, instruction) = ComputeInstructionForTerrainSegment(segment);
        if (instruction != null)
            terrainInstructions.Add(instruction);
        // One error per segment id, so replanning leaves the existing error and its errorCycles
        // count in place.
        if (!ok && !aiErrors.Exists(error => error is TerrainError known && known.onSegment.Id == segment.Id))
            aiErrors.Add(new TerrainError(segment));
    }
}
