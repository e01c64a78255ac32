/// <summary>The labels that tell opponents how to treat an obstacle.</summary>
public static class ObstacleLabels
{
    public const string LABEL_AVOIDABLE = "Obstacle.Avoidable";
    public const string LABEL_BUMPER = "Obstacle.Bumper";
    public const string LABEL_IGNORABLE = "Obstacle.Ignorable";
    public const string LABEL_JUMPABLE = "Obstacle.Jumpable";
    public const string LABEL_WAITABLE = "Obstacle.Waitable";
}
