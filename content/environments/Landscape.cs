namespace Zephlings.Content;

/// <summary>Everything that makes one valley look different from another. Colours are in hexadecimal.</summary>
internal sealed record Landscape(string Name)
{
    public required (string Zenith, string Horizon, string Haze, string Clouds) Sky { get; init; }

    /// <summary>What the sun adds, and what everything gets from the sky and from the side.</summary>
    public required (string Sun, string Above, string Around) Light { get; init; }

    /// <summary>Where the sun is seen, and its colour.</summary>
    public required (Vector3 Direction, string Color, float Size) Sun { get; init; }
    public required (string Deep, string Crests) Water { get; init; }

    /// <summary>The middle and the rim of every terrace's top.</summary>
    public required (string Middle, string Rim) Ground { get; init; }

    /// <summary>The layers of the cliffs, from the water up.</summary>
    public required string[] Strata { get; init; }

    /// <summary>The height above the water of the three rows of terraces, nearest the track first.</summary>
    public float[] Terraces { get; init; } = [3.5f, 6.5f, 10.5f];

    /// <summary>Makes a numbered hill about 1 in radius, for the ridges along the valley.</summary>
    public required Action<MeshBuilder, int> Hill { get; init; }

    /// <summary>The same, for the horizon.</summary>
    public required Action<MeshBuilder, int> Mountain { get; init; }

    /// <summary>Whatever else stands on the horizon, in metres from the viewer.</summary>
    public Action<MeshBuilder>? Vista { get; init; }

    public required Planting[] Plantings { get; init; }

    /// <summary>Buildings and the like, which take turns along the way.</summary>
    public required Planting[] Landmarks { get; init; }

    /// <summary>What lies on the water.</summary>
    public required Prop[] Flotsam { get; init; }

    /// <summary>One length of the fence that runs round some terraces, from -1 to 1 along X.</summary>
    public required Action<MeshBuilder> Fence { get; init; }

    /// <summary>What hangs in the air or spans the valley, and the metres between two of them.</summary>
    public (Prop Prop, float Every, float Aside, float Height)[] Overhead { get; init; } = [];

    /// <summary>What drifts through the air round the viewer.</summary>
    public required Func<ParticleEmitter[]> Air { get; init; }
    public bool IsRaining { get; init; }
}

/// <summary>A piece of scenery that stands on its origin and faces +Z.</summary>
/// <param name="Footprint">The radius of the ground that it needs, and shades.</param>
internal sealed record Prop(string Name, float Footprint, Action<MeshBuilder> Recipe)
{
    public bool IsShaded { get; init; } = Footprint > 1;

    /// <summary>Too small to be missed far away.</summary>
    public bool IsTrimming { get; init; } = Footprint < 1.25f;

    /// <summary>Adds the parts that move.</summary>
    public Action<SceneObject>? Animate { get; init; }
}

/// <summary>How many of a prop stand, on average, on each terrace of the near, middle and far rows.</summary>
internal sealed record Planting(Prop Prop, float Near, float Middle, float Far)
{
    public float OnRow(int row) =>
        row switch
        {
            0 => Near,
            1 => Middle,
            _ => Far,
        };
}
