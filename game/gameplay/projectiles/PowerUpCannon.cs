/// <summary>Fires a power-up from its muzzle. The shots have no caster, so they count for nobody's quests.</summary>
public class PowerUpCannon : TimedShooter
{
    public PowerUp powerUp = null!;

    [Runtime]
    public Player? fakePlayer;

    protected override void WhenStarted()
    {
        fakePlayer = new Player();
        fakePlayer.Initialize();
        base.WhenStarted();
    }

    protected override void Fire()
    {
        var shot = powerUp.Copy();
        shot.Muzzle = Owner;
        shot.ForceActivate();
        shot.Use();
    }
}
