/// <summary>A zone that puts a status effect on the runners it touches. It reacts even when the runner shrugs the effect off.</summary>
public class StatusEffectTrigger : CharacterEffector
{
    public StatusEffect? effect;
    public int effectLevel = 1;
    public bool animatorFeedback;
    public Animator? animator;
    public string animatorParam = "";
    public bool particlesFeedback;
    public List<SceneObject> particleTemplate = [];
    public bool destroyOnApply;
    public SceneObject? destroyTarget;

    public override void ApplyEffect(CharacterGameState? ms, OrientedPosition position)
    {
        ms?.ApplyStatusEffect(effect, effectLevel).FireAndForget();
        if (particlesFeedback)
        {
            foreach (var template in particleTemplate)
                Instantiate(template, position.position, position.rotation);
        }
        if (animatorFeedback && animator.Exists())
            animator.SetTrigger(animatorParam);
        if (destroyOnApply)
            Destroy(destroyTarget);
    }
}
