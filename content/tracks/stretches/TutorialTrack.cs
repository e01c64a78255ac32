/*
 * Builds the tutorial's track from a fixed chain of pieces, and gives the hint and finish
 * distances that go with it. The distances count from the beginning of the starting stretch, so
 * each adds that stretch's length first. Nothing ties them to the chain: a piece added, dropped or
 * resized there leaves them as they are, and they have to be changed by hand.
 */
using static LevelPattern;

namespace Zephlings.Content;

/// <summary>The tutorial's one stretch, and how far along the track each hint belongs.</summary>
public static class TutorialTrack
{
    public const float JumpHint = TrackEnds.StartLength + 44;
    public const float PowerUpHint = TrackEnds.StartLength + 100;
    public const float RunToEndHint = TrackEnds.StartLength + 160;
    /// <summary>
    /// The line stands inside the finish stretch, past this one: 32 + 192 + 14 = 238.
    /// </summary>
    public const float Finish = TrackEnds.StartLength + Length + TrackEnds.FinishLineAt;

    private const float Length = 192;

    public static LevelPattern Stretch =>
        Assets.Once(
            "Tutorial stretch",
            () =>
                new PatternBuilder("First steps", Category.hills, Difficulty.easy)
                    .Bend(14, 3)
                    .Coins()
                    .Bend(20, -6)
                    .Coins()
                    .Bend(14, 3)
                    .Deck(6)
                    .Fence(0.9f)
                    .Deck(14)
                    .Step(1.2f)
                    .Deck(14)
                    .Hole(2)
                    .Coins()
                    .Deck(8)
                    .Ramp(8, -1.2f)
                    .Deck(8)
                    .PowerUpBoxes()
                    .Deck(24)
                    .PowerUpBoxes()
                    .Deck(16)
                    .Coins()
                    .Posts(-3, 3)
                    .Deck(16)
                    .Coins()
                    .Build()
        );
}
