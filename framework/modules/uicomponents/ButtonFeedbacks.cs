/*
 * Links a button's pointer events to the lists of a ButtonFeebacksTemplate. Creation looks up the
 * button and sets the template as the model, and setting the model initialises its feedbacks. Each
 * handler then passes its list to Trigger.
 */
namespace fennorak.modules.uicomponents;

/// <summary>Triggers a template's feedbacks on the pointer events of its button, unless that is switched off.</summary>
public class ButtonFeedbacks
    : ModelBehaviour<ButtonFeebacksTemplate>,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    public ButtonFeebacksTemplate? template;

    private Button? button;

    public virtual void OnPointerDown(PointerEvent pointer) => Trigger(model?.DownFeedbacks);

    public virtual void OnPointerUp(PointerEvent pointer) => Trigger(model?.UpFeedbacks);

    public virtual void OnPointerClick(PointerEvent pointer) => Trigger(model?.ClickFeebacks);

    public virtual void OnPointerEnter(PointerEvent pointer) => Trigger(model?.PointerEnterFeedbacks);

    public virtual void OnPointerExit(PointerEvent pointer) => Trigger(model?.PointerExitFeedbacks);

    protected override void WhenCreated()
    {
        button = Owner.Get<Button>();
        SetModel(template!);
    }

    protected override void OnModelSet() => model.Init();

    private void Trigger(IReadOnlyList<UIFeedback>? feedbacks)
    {
        // With no model the list is null and nothing happens. The pattern only matches a button
        // that exists, so an object without one still triggers its feedbacks.
        if (feedbacks is null || button is { Interactable: false })
            return;

        foreach (var feedback in feedbacks)
            feedback?.Trigger();
    }
}
