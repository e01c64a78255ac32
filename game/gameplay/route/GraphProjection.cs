/// <summary>The nearest point of the route, and the waypoints on either side of it.</summary>
public class GraphProjection : Model
{
    public Vector3 position;
    public LevelPoint? previousPoint;
    public LevelPoint? nextPoint;
}
