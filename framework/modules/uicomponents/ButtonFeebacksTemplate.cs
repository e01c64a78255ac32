/*
 * Holds five lists of reactions, one for each pointer event, and exposes them read-only.
 * ButtonFeedbacks takes a template as its model, calls Init when the model is set, and later
 * triggers the list that matches the event.
 */
namespace fennorak.modules.uicomponents;

/// <summary>What a family of buttons does when pressed, released, clicked, entered and left.</summary>
public class ButtonFeebacksTemplate : ScriptableModel
{
    public List<UIFeedback> clickFeedbacks = [];
    public List<UIFeedback> downFeedbacks = [];
    public List<UIFeedback> upFeedbacks = [];
    public List<UIFeedback> pointerEnterFeedbacks = [];
    public List<UIFeedback> pointerExitFeedbacks = [];

    public IReadOnlyList<UIFeedback> ClickFeebacks => clickFeedbacks;
    public IReadOnlyList<UIFeedback> DownFeedbacks => downFeedbacks;
    public IReadOnlyList<UIFeedback> UpFeedbacks => upFeedbacks;
    public IReadOnlyList<UIFeedback> PointerEnterFeedbacks => pointerEnterFeedbacks;
    public IReadOnlyList<UIFeedback> PointerExitFeedbacks => pointerExitFeedbacks;

    public void Init()
    {
        UIFeedback[] all =
        [
            .. downFeedbacks,
            .. upFeedbacks,
            .. clickFeedbacks,
            .. pointerEnterFeedbacks,
            .. pointerExitFeedbacks,
        ];
        // Null entries are skipped, and a feedback listed under two events is initialised twice in
        // one call.
        foreach (var feedback in all)
            feedback?.Init();
    }
}
