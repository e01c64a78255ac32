namespace Zephlings.Content;

/// <summary>Runners that decorate a screen, whoever the player has chosen.</summary>
internal static class Mascots
{
    private const float RunnerHeight = 1.6f;

    /// <summary>A runner whose feet stand on the middle of the rectangle returned.</summary>
    public static UiRect Mascot(this EngineObject parent, Animal animal, float height, float yaw, bool running = false)
    {
        var view = parent.Area(animal.ToString()).Sized(0, 0).With(new ModelView());
        var stand = view.AddChild("Stand");
        stand.LocalScale = new Vector3(height / RunnerHeight);
        stand.LocalEulerAngles = new Vector3(0, yaw, 0);

        var animator = EngineObject.Instantiate(Skins.Of(animal)[0].characterTemplate, stand).Require<Animator>();
        animator.Graph = running ? AnimatorGraph.Of(RunnerClips.Run) : RunnerAnimators.Menu;
        animator.Speed = 0.9f + (int)animal % 4 * 0.07f;
        return view;
    }
}
