namespace Zephlings.Content;

/// <summary>What a surface is made of, which decides the dust and the footsteps of whoever runs on it.</summary>
public static class GroundTags
{
    public const string Grass = nameof(Grass);
    public const string Sand = nameof(Sand);
    public const string Snow = nameof(Snow);
    public const string Wood = nameof(Wood);
    public const string Stone = nameof(Stone);
    public const string Mud = nameof(Mud);
    public const string Water = nameof(Water);
}
