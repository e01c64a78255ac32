/// <summary>A quest, paired with a count.</summary>
public class MissionProgression
{
    public Mission? mission;

    public int Progress { get; set; }
}
