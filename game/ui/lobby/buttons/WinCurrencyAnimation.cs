/*
 * Launches icons in batches spread over popDuration and lets each fly on its own in the
 * background. Animate times the launches, PopParticle owns one icon from creation to destruction
 * and reports its landing, and Fly and Burst move it. Pause and cancellation are looked at only
 * between stages, through MayGoOn, so a wait or tween that has begun runs to its end.
 */
using fennorak.modules.sound;

/// <summary>One icon for each unit won: they burst out into a ring, pause, and fly into a button. Times are in seconds.</summary>
public class WinCurrencyAnimation : Component
{
    public Image particleTemplate = null!;
    public SceneObject startPosition = null!;
    public SceneObject endPosition = null!;

    /// <summary>Used by <see cref="TestAnimation"/> only.</summary>
    public int quantity;

    /// <summary>The time over which all the icons are launched.</summary>
    public float popDuration;
    public SceneObject explodeCenter = null!;
    public float explodeDuration = 0.3f;
    public Ease explodeEase = Ease.InExpo;
    public float explodeMinRadius = 10;
    public float explodeMaxRadius = 20;
    public float scale = 1;
    public float scaleDuration;
    public Ease scaleEase;
    public float fadeDuration;
    public Ease fadeEase;

    /// <summary>The pause on the ring, to which each icon adds a share of the random delay.</summary>
    public float explodeToMoveDelay;
    public float explodeToMoveRandomDelay;
    public float moveDuration;
    public Ease moveEase;
    public Sound? explodeSound;
    public Sound? hitSound;

    /// <summary>False once cancelled; otherwise true, after sitting out any pause.</summary>
    public static async Task<bool> MayGoOn(PauseToken pause, CancellationToken cancel)
    {
        if (cancel.IsCancellationRequested)
            return false;
        await pause.WaitResumeRequest();
        return true;
    }

    public async Task Animate(int quantity, Action? onParticleEnd, PauseToken pause, CancellationToken cancel)
    {
        // With nothing launched there is no flight to wait for, so the closing wait is skipped
        // too.
        if (quantity == 0)
            return;

        var interval = popDuration / quantity;
        for (var remaining = quantity; remaining > 0; )
        {
            // When icons are due faster than frames come, several leave together: 500 icons over 1
            // second are 0.002 apart, so a frame of 0.017 launches 8. With 10 icons the ratio is
            // 0.17, which truncates to 0 and is raised to 1 so that the loop moves on. The cap at
            // remaining keeps the total equal to quantity. Without a duration they all leave at
            // once.
            var batch = popDuration <= 0 ? remaining : Math.Clamp((int)(Clock.Delta / interval), 1, remaining);
            for (var i = 0; i < batch; i++)
                PopParticle(onParticleEnd, pause, cancel).HandleInBackground();
            remaining -= batch;
            await Wait.Seconds(interval);
            if (!await MayGoOn(pause, cancel))
                return;
        }
        // The flights are not awaited, so this adds up the stages of one flight, with the random
        // delay counted in full.
        await Wait.Seconds(explodeDuration + explodeToMoveDelay + explodeToMoveRandomDelay + moveDuration);
    }

    public async Task PopParticle(Action? onParticleEnd, PauseToken pause, CancellationToken cancel)
    {
        explodeSound?.Play();
        var particle = Instantiate(particleTemplate, Owner);
        particle.Owner.Position = startPosition.Position;
        var landed = await Fly(particle, pause, cancel);
        Destroy(particle.Owner);
        // The icon is destroyed whether or not it landed, but only a landing that has not been
        // cancelled is counted, and a pause holds the count back.
        if (landed && await MayGoOn(pause, cancel))
            onParticleEnd?.Invoke();
    }

    public void TestAnimation() =>
        Animate(quantity, null, new PauseTokenSource().Token, CancellationToken.None).FireAndForget();

    private async Task<bool> Fly(Image particle, PauseToken pause, CancellationToken cancel)
    {
        if (!await MayGoOn(pause, cancel))
            return false;
        await Burst(particle);
        if (!await MayGoOn(pause, cancel))
            return false;
        await Wait.Seconds(explodeToMoveDelay + Rng.Value * explodeToMoveRandomDelay);
        if (!await MayGoOn(pause, cancel))
            return false;

        _ = particle.Owner.TweenScale(1, moveDuration);
        // The target is read as the move starts, after the burst and the delay, so a button that
        // has shifted meanwhile is still met.
        await particle.Owner.TweenMove(endPosition.Position, moveDuration).WithEase(moveEase);
        hitSound?.Play();
        return true;
    }

    /// <summary>
    /// Only the move is returned, so the caller waits for explodeDuration; scaling and fading run
    /// beside it for their own durations.
    /// </summary>
    private Tween Burst(Image particle)
    {
        particle.Owner.LocalScale = Vector3.Zero;
        particle.Owner.TweenScale(scale, scaleDuration).WithEase(scaleEase);
        particle.Color = particle.Color.WithAlpha(0);
        particle.TweenFade(1, fadeDuration).WithEase(fadeEase);

        var radius = Rng.Range(explodeMinRadius, explodeMaxRadius);
        // Normalising leaves the radius alone to set the distance: a random point (0.3, 0.4)
        // becomes (0.6, 0.8), and a radius of 15 puts the icon 9 across and 12 up from the centre.
        var direction = Rng.InsideUnitCircle.ToVector3XY0().Normalized;
        return particle
            .Owner.TweenMove(explodeCenter.Position + direction * radius, explodeDuration)
            .WithEase(explodeEase);
    }
}
