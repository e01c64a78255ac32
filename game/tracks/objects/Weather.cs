/// <summary>The scene's weather, which the runners' animation reacts to.</summary>
public class Weather : Component
{
    public bool isRaining;

    public bool IsRaining => isRaining;
}
