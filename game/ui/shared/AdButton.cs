/*
 * Switches between two backgrounds to match a rewarded ad's status, first when the ad is bound and
 * then at each status change while it is wired.
 */
using fennorak.modules.ads;

/// <summary>Shows whether a rewarded ad is ready.</summary>
public class AdButton : ModelBehaviour<RewardedAd>
{
    public SceneObject? backgroundOn;
    public SceneObject? backgroundOff;

    public void UpdateButton(AdUnit.PlacementState state)
    {
        // A value outside the enum leaves the look unchanged; a defined one other than Available
        // shows backgroundOff.
        if (!this.Exists() || !Enum.IsDefined(state))
            return;
        var isReady = state == AdUnit.PlacementState.Available;
        backgroundOn?.SetActive(isReady);
        backgroundOff?.SetActive(!isReady);
    }

    protected override void OnModelSet() => UpdateButton(model.Status);

    protected override void OnWireModel() => model.OnStatusChange += UpdateButton;

    protected override void OnUnwireModel() => model.OnStatusChange -= UpdateButton;
}
