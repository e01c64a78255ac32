using fennorak.modules.economy;

/// <summary>One step of a road. Views are pooled, so each draws itself whole whenever it is bound.</summary>
public abstract class RoadStepUI<Road, Step> : ModelBehaviour<Step>
    where Road : RewardRoad<Road, Step>
    where Step : RewardRoadStep<Road, Step>, new()
{
    /// <summary>The stretch towards the next step, hidden on the last.</summary>
    public SceneObject segmentParent = null!;
    public Slider progressSlider = null!;

    /// <summary>The look of a step that is still locked.</summary>
    public SceneObject stepOff = null!;
    public SceneObject stepOn = null!;

    public abstract void Refresh();

    protected override void OnModelSet() => Refresh();

    /// <summary>Draws the stretch and, unless the step has a look of its own, the reached or the locked look.</summary>
    protected void DrawStep(float progress, bool hasOwnLook = false)
    {
        segmentParent.SetActive(model.NextStep is not null);
        progressSlider.Value = progress;
        stepOn.SetActive(!hasOwnLook && model.Unlocked);
        stepOff.SetActive(!hasOwnLook && !model.Unlocked);
    }

    protected void DrawReward(RoadRewardUI<Step> view, bool isShown)
    {
        view.Owner.SetActive(isShown);
        if (!isShown)
            return;
        view.SetModel(model);
        view.RefreshUI();
    }
}
