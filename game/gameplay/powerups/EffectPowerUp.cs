/// <summary>A power-up that puts a status effect straight on its targets.</summary>
public class EffectPowerUp : PowerUp
{
    public StatusEffect? casterEffect;
    public StatusEffect statusEffect = null!;

    public StatusEffect Effect => statusEffect;

    protected override void DoUse()
    {
        // Comes before the target check, so a shot at nobody still affects the caster.
        Apply(casterEffect, Caster);
        if (CurrentTarget is null)
        {
            Fennologger.Debug(LOG, $"{name} has no target, discard effect");
            return;
        }
        // The race hears of a hit only if the target can take the effect, which is asked before
        // applying it.
        if (CurrentTarget.gameState.CanApplyStatusEffect(statusEffect))
            Caster?.race?.OnPowerUpHit(Caster, this, CurrentTarget);
        Apply(statusEffect, CurrentTarget);
    }
}
