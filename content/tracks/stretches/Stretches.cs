/*
 * Describes every stretch of track as a chain of builder calls, laid down in the order they are
 * written. Five methods, one for each category, return unfinished builders; All gathers and builds
 * them, and Named picks finished ones by name. The rises and bends written into each chain cancel
 * out, and a chain that tapers the deck ends its tapering at a width of 10, so a stretch hands
 * over at the height, line and width it began with. Keep to this when changing a number, since one
 * altered rise or bend has to be balanced elsewhere in the same chain.
 */
using static LevelPattern;
using static LevelPattern.Category;
using static LevelPattern.Difficulty;

namespace Zephlings.Content;

/// <summary>The pattern library: three stretches for each category at each difficulty. Easy ones have rails.</summary>
public static class Stretches
{
    /// <summary>
    /// Build is called here, inside the callback, and not by the five methods. The order is that of
    /// the groups, and in each group easy comes before medium and medium before hard, three at a
    /// time. Nine to a group makes 45, so index 31 falls in the fourth group, River, at place 4,
    /// which is the medium "Ford or plank". Adding or moving a stretch shifts the places of those
    /// after it, so it is better to look one up by name.
    /// </summary>
    public static IReadOnlyList<LevelPattern> All =>
        Assets.Once<List<LevelPattern>>(
            "Stretches",
            () =>
                [
                    .. new[] { Hills(), Sand(), Rock(), River(), Platforms() }
                        .SelectMany(group => group)
                        .Select(stretch => stretch.Build()),
                ]
        );

    /// <summary>
    /// Results come in the order of the names given, repeats included, and no names give an empty
    /// sequence. The match is exact, capitals too. Single throws if a name is missing or belongs to
    /// two stretches, so names must be unique across all the groups. Because Select is lazy, a
    /// misspelt name fails only when the result is enumerated, not at the call, and enumerating
    /// twice searches twice.
    /// </summary>
    public static IEnumerable<LevelPattern> Named(params string[] names) =>
        names.Select(name => All.Single(stretch => stretch.name == name));

    /// <summary>
    /// Gives each chain its start. The name is what Named searches for, so renaming a stretch also
    /// means changing whoever asks for it.
    /// </summary>
    private static PatternBuilder Pattern(string name, Category category, Difficulty difficulty) =>
        new(name, category, difficulty);

    /// <summary>
    /// Climbs are paid back within each chain: "Garden steps" goes up 0.9 twice and down 1.8, and
    /// "Giant's stairs" goes up 1.4 twice and down 2.8. "Country lane" and "Goat track" bend by 4
    /// and then by -4. In "Two paths" the detour bends by 2.5 and back, so that it can meet the
    /// short cut again; its lengths add up to 32, against 28 and a BoostPad on the other way.
    /// Fences grow from 0.9 on easy to 1.1 on medium, and holes from 2.5 or 3 on medium to as much
    /// as 4 on hard.
    /// </summary>
    private static PatternBuilder[] Hills() =>
        [
            Pattern("Rolling downs", hills, easy)
                .Ramp(12, 2.5f)
                .Coins()
                .Deck(8)
                .PowerUpBoxes()
                .Ramp(10, -1.5f)
                .Ramp(8, 1.5f)
                .Ramp(12, -2.5f),
            Pattern("Garden steps", hills, easy)
                .Step(0.9f)
                .Deck(14)
                .Coins()
                .Step(0.9f)
                .Deck(14)
                .PowerUpBoxes()
                .Deck(8)
                .Ramp(12, -1.8f),
            Pattern("Country lane", hills, easy)
                .Bend(14, 4)
                .Coins()
                .Deck(8)
                .Fence(0.9f)
                .Deck(8)
                .PowerUpBoxes()
                .Bend(16, -4),
            Pattern("Steeplechase", hills, medium)
                .Fence(1.1f)
                .Deck(13)
                .Hole(2.5f)
                .Coins()
                .Deck(13)
                .Fence(1.1f)
                .Deck(13)
                .PowerUpBoxes()
                .Trench(3),
            Pattern("Hilltop leap", hills, medium)
                .Ramp(12, 3)
                .Deck(12)
                .Hole(3)
                .Coins()
                .Deck(12)
                .PowerUpBoxes()
                .Ramp(11, -3),
            Pattern("Two paths", hills, medium)
                .Fork(
                    shortCut => shortCut.Deck(6).Hole(3).Deck(13).BoostPad().Deck(6),
                    detour => detour.Bend(12, 2.5f).Deck(8).PowerUpBoxes().Bend(12, -2.5f)
                ),
            Pattern("Windy ridge", hills, hard)
                .Ramp(10, 2.5f)
                .Taper(6, 6)
                .Deck(12)
                .Wind(3)
                .Deck(10)
                .Hole(3.5f)
                .Deck(12)
                .Wind(-3)
                .Taper(6, 10)
                .Ramp(10, -2.5f),
            Pattern("Giant's stairs", hills, hard)
                .Step(1.4f)
                .Deck(13)
                .Hole(3.5f)
                .Deck(13)
                .Step(1.4f)
                .Deck(13)
                .PowerUpBoxes()
                .Hole(4)
                .Coins()
                .Deck(13)
                .Step(-2.8f),
            Pattern("Goat track", hills, hard)
                .Taper(6, 5)
                .Bend(14, 4)
                .Deck(8)
                .Hole(3)
                .Deck(8)
                .Bend(14, -4)
                .Coins()
                .Deck(6)
                .Hole(3.5f)
                .Deck(8)
                .Taper(6, 10),
        ];

    /// <summary>
    /// Only "Dune drift" changes height here, by 1.5 up and down again. Hazards that take a signed
    /// number are usually set against each other: "Crossfire" and "Firing range" switch their
    /// cannons between -1 and 1, "Sandstorm" follows a wind of -3.5 with one of 3.5, and "Mud
    /// wallow" and "Hot coals" go from -2.5 to 2.5 and finish at 0. "Firing range" narrows to 6
    /// before its first cannon and widens to 10 at the very end, so everything between has to suit
    /// the narrow deck.
    /// </summary>
    private static PatternBuilder[] Sand() =>
        [
            Pattern("Hurdle lane", sand, easy)
                .Deck(4)
                .Hurdle()
                .Deck(14)
                .Coins()
                .Hurdle()
                .Deck(12)
                .PowerUpBoxes()
                .Deck(10)
                .Hurdle(),
            Pattern("Mud wallow", sand, easy)
                .Mud(-2.5f)
                .Deck(8)
                .Mud(2.5f)
                .Deck(8)
                .PowerUpBoxes()
                .Deck(6)
                .Mud(0)
                .Deck(6)
                .BoostPad(),
            Pattern("Dune drift", sand, easy)
                .Ramp(10, 1.5f)
                .Deck(12)
                .Wind(2)
                .Coins()
                .Ramp(10, -1.5f)
                .PowerUpBoxes()
                .Deck(12)
                .Trench(2.5f),
            Pattern("Quicksand", sand, medium)
                .Whirl(-2.5f)
                .Deck(4)
                .Whirl(2.5f)
                .Deck(6)
                .PowerUpBoxes()
                .Deck(8)
                .Hole(3)
                .Coins()
                .Deck(6),
            Pattern("Crossfire", sand, medium)
                .Deck(12)
                .Cannon(-1)
                .Deck(12)
                .Cannon(1)
                .Deck(6)
                .Hurdle()
                .Deck(8)
                .PowerUpBoxes()
                .Deck(10)
                .Cannon(-1),
            Pattern("Sandstorm", sand, medium)
                .Deck(12)
                .Wind(-3.5f)
                .Posts(-3, 1.5f)
                .Deck(10)
                .Deck(12)
                .Wind(3.5f)
                .Deck(4)
                .Trench(3)
                .Deck(10)
                .PowerUpBoxes(),
            Pattern("Hot coals", sand, hard)
                .Embers(-2.5f)
                .Deck(6)
                .Embers(2.5f)
                .Deck(12)
                .Hole(3.5f)
                .Coins()
                .Deck(13)
                .PowerUpBoxes()
                .Embers(0)
                .Deck(4),
            Pattern("Firing range", sand, hard)
                .Taper(6, 6)
                .Deck(10)
                .Cannon(1)
                .Deck(6)
                .Hole(3)
                .Deck(10)
                .Deck(6)
                .Cannon(-1)
                .Hurdle()
                .Deck(10)
                .Cannon(1)
                .Taper(6, 10),
            Pattern("Dust bowl", sand, hard)
                .Sweeper(110)
                .Deck(10)
                .Hole(3.5f)
                .Deck(10)
                .Whirl(0)
                .Deck(6)
                .PowerUpBoxes()
                .Sweeper(-130),
        ];

    /// <summary>
    /// Moving obstacles of one kind are given different numbers within a chain: the sliders of
    /// "Sliding stones" and the pendulums of "Wrecking balls" use 0, 0.6 and 0.3 in some order, and
    /// the second gate of "Castle gates" has a phase of 0.5. Equal numbers would take that variety
    /// away. "Ramparts" gains 3.5 from its launch and gives it back on the last ramp, so the two
    /// must change together. In "Pillar or pit" the short cut's lengths add up to 32, while the
    /// detour's come to 26 and a row of posts.
    /// </summary>
    private static PatternBuilder[] Rock() =>
        [
            Pattern("Bollard avenue", rock, easy)
                .Posts(-3.2f, 3.2f)
                .Posts(0)
                .Coins()
                .Posts(-1.6f, 3.2f)
                .Deck(8)
                .PowerUpBoxes()
                .Posts(1.6f, -3.2f)
                .Deck(8),
            Pattern("Castle gates", rock, easy)
                .Deck(4)
                .Gate()
                .Deck(12)
                .PowerUpBoxes()
                .Deck(10)
                .Coins()
                .Gate(phase: 0.5f)
                .Deck(8)
                .BoostPad(),
            Pattern("Old quarry", rock, easy)
                .Step(1)
                .Deck(14)
                .Trench(2.5f)
                .Coins()
                .Deck(14)
                .PowerUpBoxes()
                .Deck(4)
                .Step(-1)
                .Posts(-1.6f, 1.6f),
            Pattern("Sliding stones", rock, medium)
                .Slider(0)
                .Deck(4)
                .Slider(0.6f)
                .Deck(8)
                .PowerUpBoxes()
                .Deck(6)
                .Hole(3)
                .Coins()
                .Deck(8)
                .Slider(0.3f),
            Pattern("Ramparts", rock, medium)
                .Launch(rise: 3.5f)
                .Deck(18)
                .PowerUpBoxes()
                .Fence(1)
                .Deck(12)
                .Ramp(13, -3.5f),
            Pattern("Pillar or pit", rock, medium)
                .Fork(
                    shortCut => shortCut.Deck(5).Hole(2.5f).Deck(13).Hole(3).Deck(8.5f),
                    detour => detour.Bend(10, 2).Posts(1.5f).PowerUpBoxes().Deck(6).Bend(10, -2)
                ),
            Pattern("Wrecking balls", rock, hard)
                .Taper(6, 8)
                .Pendulum(0)
                .Deck(6)
                .Pendulum(0.6f)
                .Deck(12)
                .Hole(3.5f)
                .Deck(12)
                .Pendulum(0.3f)
                .Taper(6, 10)
                .PowerUpBoxes(),
            Pattern("Broken causeway", rock, hard)
                .Taper(6, 6)
                .Deck(4)
                .Hole(3.5f)
                .Deck(12)
                .Hole(4)
                .Coins()
                .Deck(12)
                .Fence(1.2f)
                .Deck(12)
                .Hole(4)
                .Deck(6)
                .Taper(6, 10),
            Pattern("The gauntlet", rock, hard)
                .Gate()
                .Deck(8)
                .Slider(0)
                .Deck(6)
                .PowerUpBoxes()
                .Sweeper(120)
                .Deck(10)
                .Hole(3.5f)
                .Deck(10)
                .Pendulum(0),
        ];

    /// <summary>
    /// The second number of a bridge falls as the stretches get harder: 7 or 8 on easy, 6 at most
    /// on medium and 5 at most on hard. "Ford or plank" shows how a fork is balanced: the short cut
    /// is 4 + 24 + 4 and the detour 10 + 8 + 4 + 10, both 32, and the detour's bends of 2 and -2
    /// bring it back into line. Lengthening one way means lengthening the other. "Raft rapids" has
    /// the only holes under 3 on a hard river stretch, one on each side of its ferry.
    /// </summary>
    private static PatternBuilder[] River() =>
        [
            Pattern("Paddling pool", river, easy)
                .Water(8)
                .Coins()
                .Deck(12)
                .PowerUpBoxes()
                .Bridge(14, 8)
                .Deck(8)
                .Water(6),
            Pattern("Footbridge", river, easy)
                .Ramp(8, 1.5f)
                .Bridge(18, 7)
                .Coins()
                .Deck(11)
                .PowerUpBoxes()
                .Ramp(8, -1.5f),
            Pattern("Brook bends", river, easy)
                .Bend(12, -3)
                .Water(6)
                .Deck(10)
                .PowerUpBoxes()
                .Bridge(10, 8)
                .Coins()
                .Bend(12, 3),
            Pattern("Broken bridge", river, medium)
                .Bridge(12, 6)
                .Hole(3)
                .Coins()
                .Bridge(12, 6)
                .Deck(12)
                .PowerUpBoxes()
                .Water(10),
            Pattern("Ford or plank", river, medium)
                .Fork(
                    shortCut => shortCut.Deck(4).Bridge(24, 3.6f).Coins().Deck(4),
                    detour => detour.Bend(10, 2).Water(8).Deck(4).PowerUpBoxes().Bend(10, -2)
                ),
            Pattern("Ferry crossing", river, medium)
                .Water(7)
                .Deck(12)
                .Ferry(14, 8)
                .Deck(12)
                .PowerUpBoxes()
                .Bridge(8, 5)
                .Coins(),
            Pattern("Rope walk", river, hard)
                .Bridge(16, 3.6f)
                .Coins()
                .Deck(12)
                .PowerUpBoxes()
                .Bridge(12, 4.5f)
                .Hole(3.5f)
                .Bridge(14, 4.5f),
            Pattern("Gale bridge", river, hard)
                .Bridge(18, 5)
                .Wind(2.5f)
                .Deck(12)
                .Hole(4)
                .Coins()
                .Deck(12)
                .PowerUpBoxes()
                .Bridge(16, 5)
                .Cannon(-1),
            Pattern("Raft rapids", river, hard)
                .Deck(3)
                .Hole(2.5f)
                .Ferry(13, 6.5f)
                .Hole(2.5f)
                .Deck(14)
                .PowerUpBoxes()
                .Launch(gap: 6)
                .Deck(18)
                .Water(6),
        ];

    /// <summary>
    /// Each launch, here and in the other groups, is followed at once by a deck of 18 or 20, which
    /// leaves room to land; keep that when moving one. Height won by a launch is given back later:
    /// "Springboard" rises 3 and ramps down 3, and "Sky steps" ends with a step of -3. Turntables
    /// go from 20 on easy through 40 on medium to 50 on hard, with the sign turned over for the
    /// second of a pair. The ferries shrink in their second number from 11 to 9 to 6.5, and the
    /// later one in "Shuttle run" is half a phase on.
    /// </summary>
    private static PatternBuilder[] Platforms() =>
        [
            Pattern("Carousel", platform, easy).Turntable(20).Deck(12).PowerUpBoxes().Deck(8).Coins().Turntable(-20),
            Pattern("Springboard", platform, easy)
                .Deck(4)
                .Launch(rise: 3)
                .Deck(18)
                .Coins()
                .PowerUpBoxes()
                .Deck(6)
                .Ramp(12, -3)
                .BoostPad(),
            Pattern("Slow shuttle", platform, easy)
                .Ferry(12, 11)
                .Deck(12)
                .PowerUpBoxes()
                .Deck(8)
                .Hole(2)
                .Coins()
                .Deck(14),
            Pattern("Jump rope", platform, medium)
                .Sweeper(80)
                .Deck(10)
                .PowerUpBoxes()
                .Deck(4)
                .Hole(3)
                .Coins()
                .Deck(10)
                .Sweeper(-80),
            Pattern("Big air", platform, medium)
                .Deck(3)
                .Launch(gap: 6)
                .Deck(20)
                .PowerUpBoxes()
                .Turntable(40)
                .Deck(7)
                .Coins(),
            Pattern("Island hopping", platform, medium)
                .Hole(2.5f)
                .Deck(13)
                .Hole(3)
                .Coins()
                .Ferry(13, 9)
                .Hole(2.5f)
                .Deck(13)
                .PowerUpBoxes(),
            Pattern("Spin cycle", platform, hard)
                .Turntable(50)
                .Turntable(-50)
                .Deck(12)
                .PowerUpBoxes()
                .Hole(4)
                .Coins()
                .Deck(10)
                .Sweeper(140),
            Pattern("Shuttle run", platform, hard)
                .Deck(3)
                .Hole(2.5f)
                .Ferry(13, 6.5f)
                .Hole(3)
                .Ferry(13, 6.5f, phase: 0.5f)
                .Hole(3)
                .Deck(13)
                .PowerUpBoxes()
                .Gate(),
            Pattern("Sky steps", platform, hard)
                .Launch(gap: 4, rise: 3)
                .Deck(18)
                .Taper(6, 5.5f)
                .Hole(3.5f)
                .Coins()
                .Deck(12)
                .Hole(4)
                .Deck(7)
                .Taper(6, 10)
                .Step(-3),
        ];
}
