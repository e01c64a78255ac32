namespace Zephlings.Engine;

/// <summary>A reverberator: eight delay lines that feed one another, losing treble each time round.</summary>
internal sealed class Room(float seconds)
{
    private const float Brightness = 0.55f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] delays = [643, 839, 991, 1171, 1361, 1559, 1789, 2053];

    private readonly float[][] lines = [.. delays.Select(delay => new float[delay])];
    private readonly float[] losses =
    [
        .. delays.Select(delay => MathF.Pow(0.001f, delay / (seconds * AudioClip.SampleRate))),
    ];
    private readonly float[] echoes = new float[delays.Length];
    private float rumble;
    private int time;

    public Vector2 Answer(Vector2 sound)
    {
        // Bass is kept out of the room, where it would only blur.
        var input = (sound.X + sound.Y) / 2;
        rumble += (input - rumble) * 0.04f;
        input -= rumble;

        var answer = Vector2.Zero;
        for (var i = 0; i < lines.Length; i++)
        {
            echoes[i] += (lines[i][time % delays[i]] * losses[i] - echoes[i]) * Brightness;
            answer[i % 2] += echoes[i];
        }

        var shared = (answer.X + answer.Y) * 2 / lines.Length;
        for (var i = 0; i < lines.Length; i++)
            lines[i][time % delays[i]] = (i % 4 < 2 ? input : -input) + echoes[(i + 3) % lines.Length] - shared;
        time++;
        return answer / 2;
    }
}
