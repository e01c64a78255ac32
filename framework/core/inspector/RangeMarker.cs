/*
 * Holds bounds as plain data: nothing here clamps a value or checks that min is below max.
 */
namespace fennorak.core;

/// <summary>Keeps a number between two bounds.</summary>
public abstract class RangeMarker(float min, float max) : PropertyMarker
{
    public readonly float min = min;
    public readonly float max = max;
}

public sealed class MinMaxRangeAttribute(float min, float max) : RangeMarker(min, max);

public sealed class GravitySliderAttribute(float min, float max) : RangeMarker(min, max);

/// <summary>
/// Negative infinity leaves the range open below.
/// </summary>
public sealed class MaxAttribute(float max) : RangeMarker(float.NegativeInfinity, max);
