namespace Zephlings.Engine;

/// <summary>The white pictures that particles, trails and shadows are tinted from.</summary>
public enum ParticleShape
{
    Puff,
    Disc,
    Glow,
    Ring,
    Star,
    Sparkle,
    Confetti,
    Streak,
    Drop,
    Flame,
    Leaf,
    Flake,
    Bubble,
    Bolt,
    Note,
    Shadow,
}
