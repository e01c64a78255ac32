/// <summary>The movements that the countdown and the finish banner share.</summary>
internal static class BannerMotion
{
    /// <summary>Stops whatever the text was doing and swells it once.</summary>
    public static Tween Pulse(this SceneObject text, float strength)
    {
        text.KillTweens();
        text.LocalScale = Vector3.One;
        return text.PunchScale(Vector3.One * strength, 0.1f, vibrato: 1);
    }

    public static Tween Rattle(this SceneObject text, float strength, float seconds) =>
        text.ShakePosition(seconds, strength, vibrato: 50);
}
