/// <summary>A runner that only stands there, for the overlay's preview.</summary>
public sealed class RaceUITestPlayer : ModelBehaviour<Player>
{
    protected override void OnWireModel() => model.onSpawn += OnSpawn;

    protected override void OnUnwireModel() => model.onSpawn -= OnSpawn;

    /// <summary>
    /// Copies the object's place into the runner's state, so moving the body moves the runner.
    /// Before the spawn there may be no state, and nothing is written.
    /// </summary>
    protected override void EachFrame() => model?.gameState?.motionState.position = Owner.Position;

    private void OnSpawn(Vector3 position, Quaternion rotation)
    {
        Owner.Position = position;
        var runner = model.gameState;
        // Gives the anchors a place to read: "up" sits 2 units above the body, and the others are
        // the body itself.
        runner.up = Owner.AddChild("up", Vector3.Up * 2);
        runner.center = runner.transform = runner.front = runner.behind = Owner;
    }
}
