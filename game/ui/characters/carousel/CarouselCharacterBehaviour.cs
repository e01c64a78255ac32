/*
 * Gives a carousel entry its body in the lobby and plays its reactions. Setting the model hands
 * this object to the entry and builds the selected skin; from then on the entry's events move,
 * show, hide and animate it. The skin instance, its animator and the current skin are replaced
 * together, whenever a show or a skin change finds another skin selected.
 */
using fennorak.modules.sound;

/// <summary>A character standing in the lobby, in its selected skin.</summary>
public class CarouselCharacterBehaviour : ModelBehaviour<CarouselCharacter>
{
    /// <summary>With the float "Offset", the bool "IsDisabled" and the triggers "IsSelected" and "IsUpgraded".</summary>
    public AnimatorGraph lobbyAnimator = null!;
    public Sound? selectedSound;
    public Sound? upgradedSound;

    private SceneObject? skinInstance;
    private Animator? animator;
    private Skin? currentSkin;

    protected override void WhenEnabled()
    {
        animator ??= Owner.GetInChildren<Animator>();
        ResetAnimator();
    }

    protected override void OnModelSet()
    {
        model.CharacterPosition = Owner;
        InstantiateCharacter();
    }

    protected override void OnWireModel()
    {
        model.onUpdatePosition += MoveTo;
        model.onShow += Show;
        model.onHide += Hide;
        model.onSkinChanged += OnSkinChanged;
        model.onSelected += OnSelected;
        model.onUpgraded += OnUpgraded;
    }

    protected override void OnUnwireModel()
    {
        model.onUpdatePosition -= MoveTo;
        model.onShow -= Show;
        model.onHide -= Hide;
        model.onSkinChanged -= OnSkinChanged;
        model.onSelected -= OnSelected;
        model.onUpgraded -= OnUpgraded;
    }

    private void InstantiateCharacter()
    {
        // Each Show comes through here, so an unchanged skin must not be rebuilt. Without a skin,
        // the present instance stays.
        if (model.SelectedSkin is not { } skin || skin == currentSkin)
            return;
        Destroy(skinInstance);
        currentSkin = skin;
        (skinInstance, animator) = skin.Display(Owner, lobbyAnimator);
        ResetAnimator();
    }

    private void ResetAnimator()
    {
        animator?.RandomizeOffset();
        // The object can be enabled before it has a model; OnModelSet then brings the lock state
        // through InstantiateCharacter.
        if (model is not null)
            animator?.SetBool("IsDisabled", !model.CharacterProgression.IsUnlocked);
    }

    private void MoveTo(Vector3 localPosition) => Owner.LocalPosition = localPosition;

    private void Show()
    {
        InstantiateCharacter();
        // Show is also raised for characters already in view, and only one that was hidden should
        // pop.
        if (Owner.ActiveSelf)
            return;
        Owner.SetActive(true);
        Punch(strength: 0.15f, seconds: 0.15f);
    }

    private void Hide()
    {
        Owner.KillTweens();
        Owner.SetActive(false);
    }

    private void OnSkinChanged()
    {
        InstantiateCharacter();
        Punch(strength: 0.1f, seconds: 0.1f);
    }

    private void OnSelected()
    {
        animator?.SetTrigger("IsSelected");
        selectedSound?.Play();
    }

    private void OnUpgraded()
    {
        animator?.SetTrigger("IsUpgraded");
        upgradedSound?.Play();
    }

    private void Punch(float strength, float seconds)
    {
        Owner.KillTweens();
        // A punch cut short leaves the scale somewhere in between, and the next one would start
        // from there.
        Owner.LocalScale = Vector3.One;
        Owner.PunchScale(new Vector3(strength), seconds, vibrato: 1, elasticity: 1);
    }
}
