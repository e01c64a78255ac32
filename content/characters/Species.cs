/*
 * Holds the table of animals: name, colours, head measurements and the method that adds each one's
 * own features. `Of` looks an animal up by its position, and the figure builder and skeleton then
 * work from the entry. Whatever an entry leaves out takes the default declared below the table.
 * Eyes are placed by wrapping a flat position onto the skull, or onto the socket where there is
 * one, so they follow when that shape is resized.
 */
namespace Zephlings.Content;

/// <summary>What makes one animal out of the shared body plan. Lengths are metres from the middle of the head.</summary>
internal sealed partial record Species(string Name, string Fur, Action<Figure> Features)
{
    private static readonly Species[] All =
    [
        new("Pip", "#FFF6EE", Bunny)
        {
            Belly = "#FFD9E1",
            Iris = "#35A7FF",
            EarRoot = new(0.17f, 0.32f, -0.04f),
        },
        new("Miso", "#8E93C9", Cat)
        {
            Belly = "#F6F1FF",
            Paws = "#F6F1FF",
            Iris = "#7BE04A",
            Skull = new(0.48f, 0.385f, 0.4f),
        },
        new("Biscuit", "#EDB46C", Dog)
        {
            Belly = "#FFF3DC",
            Paws = "#FFF3DC",
            EarRoot = new(0.34f, 0.25f, 0),
        },
        new("Moss", "#9BDB7C", Turtle) { Belly = "#FFE9A0", Skull = new(0.43f, 0.39f, 0.41f) },
        new("Puddle", "#3FCB6B", Frog)
        {
            Belly = "#E6FAB4",
            Paws = "#FFA63D",
            Iris = "#FFB020",
            Skull = new Ovoid(0.51f, 0.33f, 0.41f).At(0, -0.06f, 0),
            Socket = new Ovoid(0.185f, 0.195f, 0.17f).At(0.245f, 0.22f, 0.15f),
            Eye = new(0.01f, 0.015f),
        },
        new("Bramble", "#A9683A", Bear) { Belly = "#F0CB96", EarRoot = new(0.31f, 0.28f, -0.03f) },
        new("Saffron", "#FF9426", Tiger)
        {
            Belly = "#FFF6E6",
            Paws = "#FFF6E6",
            Iris = "#35C9A0",
            EarRoot = new(0.3f, 0.28f, -0.02f),
        },
        new("Rascal", "#A3A6B5", Raccoon)
        {
            Belly = "#EDEBF2",
            Paws = "#48445C",
            Iris = "#FFB020",
            Lashes = Figure.White,
            Skull = new(0.48f, 0.38f, 0.4f),
        },
        new("Nimbus", "#FFFBF2", Sheep)
        {
            Face = "#F5CFAE",
            Limbs = "#F5CFAE",
            Paws = "#6B5568",
            Iris = "#B06BFF",
            Skull = new(0.42f, 0.38f, 0.4f),
            EarRoot = new(0.38f, 0.05f, 0.04f),
        },
        new("Truffle", "#FFADBE", Pig)
        {
            Belly = "#FFD6DE",
            Paws = "#D9708F",
            Iris = "#35A7FF",
            Skull = new(0.48f, 0.4f, 0.42f),
        },
        new("Mango", "#8A4E36", Monkey)
        {
            Belly = "#FFD7A8",
            Paws = "#FFD7A8",
            Skull = new(0.43f, 0.4f, 0.4f),
            EarRoot = new(0.4f, 0, 0),
        },
        new("Reveille", "#FFF3DA", Rooster)
        {
            Belly = "#FFC670",
            Paws = "#FFB020",
            Skull = new(0.42f, 0.41f, 0.4f),
        },
        new("Tumble", "#93B7E8", Elephant)
        {
            Belly = "#CFE2FA",
            Iris = "#5C6BFF",
            EarRoot = new(0.36f, 0.06f, -0.08f),
            Eye = new(0.205f, 0.04f),
        },
    ];

    /// <summary>
    /// These four stay null where an entry names no colour of its own; the turtle, for one, sets
    /// only `Belly`.
    /// </summary>
    public string? Face { get; init; }
    public string? Belly { get; init; }
    public string? Limbs { get; init; }
    public string? Paws { get; init; }
    public string Iris { get; init; } = "#C9782E";
    public string Lashes { get; init; } = Figure.Ink;

    /// <summary>
    /// Radii around the middle of the head, and markings measure their distances along this
    /// surface. On the default skull an eye at 0.19 is about 24 degrees from the middle; a wider
    /// skull brings that angle down, so check patches after a change.
    /// </summary>
    public Ovoid Skull { get; init; } = new(0.46f, 0.4f, 0.41f);

    /// <summary>What the right eye sits on, when that is not the skull.</summary>
    public Ovoid? Socket { get; init; }

    /// <summary>The right eye's place on its socket.</summary>
    public Vector2 Eye { get; init; } = new(0.19f, 0.02f);
    /// <summary>
    /// Best kept just under the surface, so that no gap shows: the monkey's is at 0.4 on a skull
    /// 0.43 wide.
    /// </summary>
    public Vector3 EarRoot { get; init; } = new(0.27f, 0.26f, 0);

    /// <summary>The middle of the right eye.</summary>
    public Vector3 EyeSpot => (Socket ?? Skull).Wrap(new Vector3(Eye, 0));

    /// <summary>
    /// The enum's value is the index, so the table must keep the order of `Animal`. If the two
    /// drift apart, animals swap bodies without an error; a value beyond the table throws.
    /// </summary>
    public static Species Of(Animal animal) => All[(int)animal];
}
