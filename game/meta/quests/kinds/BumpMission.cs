/// <summary>Bump other runners. Being bumped counts too.</summary>
public class BumpMission : Mission, IBumpListener
{
    public void OnBump(Player bumper, Player bumped)
    {
        if (CountsFor(bumper.isAi ? bumped : bumper))
            Progress++;
    }
}
