/*
 * Smooths a point that follows the runner and turns drags into changes of the orbit camera's axes.
 * Model events switch the camera on or off, snap the point after a warp and ask for a recentring.
 * The work happens in AfterFrame, in a fixed order: a pending recentring, then the followed point,
 * then the controls. The idle time that UpdateControls counts is therefore read by UpdateCamTarget
 * one frame later.
 */
using fennorak.modules.controls;
using fennorak.modules.ingamedebug;

/// <summary>Moves the point that the human's orbit camera follows, and lets a drag turn the view.</summary>
public class CharacterCamera : ModelBehaviour<CharacterGameState>
{
    private const float DegreesPerDrag = 500;
    private const float RigsPerDrag = 5;

    public SceneObject camTarget = null!;
    public Vector3 targetOffset;

    /// <summary>In the air, the target keeps its height while the runner stays this close to it.</summary>
    public float heightWindow = 4;
    public float heightDamping = 0.1f;
    public float planarDamping = 0.1f;
    public float rotationDamping = 0.1f;
    public float camMinHeight;
    public float horizontalSensitivity = 0.5f;
    public float verticalSensitivity = 0.5f;
    public DragControl camControl = null!;
    public OrbitCamera vCam = null!;
    public bool invertYAxis;

    [Runtime]
    public bool isCamIdle;

    [Runtime]
    public Quaternion dampedRotation;

    /// <summary>
    /// Seconds since the last drag; any drag puts it back to 0.
    /// </summary>
    private float camIdleTime;
    private float dampedHeight;
    /// <summary>
    /// Held at height 0, since the height is smoothed separately with its own damping.
    /// </summary>
    private Vector3 dampedPlanarPos;
    private float heightDampVel;
    private Vector3 planarPosDampVel;
    /// <summary>
    /// What was last asked through ToggleCam, whereas camControllable tells whether the camera has
    /// been enabled. AfterFrame needs both before it moves the target or reads a drag.
    /// </summary>
    private bool camOn;
    private bool camControllable;
    private DebugContainer? camRegion;
    private bool recenterCam;

    public void ToggleCam(bool on)
    {
        // Set before SetupCam, which enables the camera only if this is already true.
        camOn = on;
        if (on)
            SetupCam();
        else
            UnsetupCam();
    }

    public void SetupCam()
    {
        Fennologger.Debug(CharacterGameState.LOG, "Setting up cam");
        WarpTarget();
        if (camOn)
            EnableVCam();
    }

    public void UnsetupCam()
    {
        Fennologger.Debug(CharacterGameState.LOG, "Unsetting up cam");
        camControl.Reset();
        camControllable = false;
        vCam.Enabled = false;
    }

    public void EnableVCam()
    {
        vCam.Enabled = true;
        camControllable = true;
        recenterCam = true;
    }

    /// <summary>
    /// Jumps to the runner without smoothing. The damped values and their velocities are reset
    /// along with the position; left as they were, they would pull the point back and make it glide
    /// over from the old place.
    /// </summary>
    public void WarpTarget()
    {
        camTarget.Position = model.Position + targetOffset;
        dampedHeight = model.Position.Y + targetOffset.Y;
        dampedPlanarPos = model.Position.CopySetY(0);
        dampedRotation = model.Rotation;
        heightDampVel = 0;
        planarPosDampVel = Vector3.Zero;
        recenterCam = true;
    }

    /// <summary>
    /// Just raises a flag, so several requests within a frame end in one recentring.
    /// </summary>
    public void TriggerRecenterCam() => recenterCam = true;

    /// <summary>
    /// Where on the runner the followed point belongs, as the runner is drawn: following it between two physics steps
    /// keeps the runner from trembling in the picture.
    /// </summary>
    public Vector3 FollowedPoint =>
        (model.motionState.motionBehaviour?.Owner.DrawPosition ?? model.Position) + targetOffset;

    /// <summary>Puts the camera straight behind the target, looking along the track.</summary>
    public void RecenterCam()
    {
        Fennologger.Debug(CharacterGameState.LOG, "Receter cam");
        recenterCam = false;
        camControl.Reset();
        // Offsets along the world's axes and not the runner's heading, so this relies on the track
        // running along the world's forward direction.
        var behind = Vector3.Up * vCam.Middle.Height + Vector3.Back * vCam.Middle.Radius;
        vCam.ForcePosition(camTarget.Position + behind, Quaternion.Identity);
        vCam.YAxis.Value = 0.5f;
    }

    public void UpdateCamTarget()
    {
        // The point stays where it was while the runner is dead, until a warp moves it.
        if (!model.isAlive)
            return;
        // The heading swings home only once both the view and the runner have been left alone: a view turned while
        // running stays where the player put it.
        var headingWait = vCam.XRecentering.WaitTime;
        vCam.XRecentering.Enabled = camIdleTime > headingWait && model.motionState.IdleTime > headingWait;
        vCam.YRecentering.Enabled = camIdleTime > vCam.YRecentering.WaitTime;

        var goal = FollowedPoint;
        // On the ground the goal is the runner's own height. In the air with a window of 4, a
        // point at 2 stays there while the runner's goal is 5, since 2 lies between 1 and 9; at a
        // goal of 8 the lower bound is 4, so it starts to climb towards 4.
        var height = model.IsGrounded ? goal.Y : Math.Clamp(dampedHeight, goal.Y - heightWindow, goal.Y + heightWindow);
        dampedHeight = Maths.SmoothDamp(dampedHeight, height, ref heightDampVel, heightDamping);
        dampedPlanarPos = Vector3.SmoothDamp(dampedPlanarPos, goal.CopySetY(0), ref planarPosDampVel, planarDamping);
        // The floor is stored back into the damped height, so the next frame smooths on from the
        // floor and not from below it.
        dampedHeight = MathF.Max(dampedHeight, camMinHeight);
        camTarget.Position = dampedPlanarPos + Vector3.Up * dampedHeight;
    }

    public void UpdateControls()
    {
        isCamIdle = !camControl.Drag;
        camIdleTime = isCamIdle ? camIdleTime + Clock.Delta : 0;
        if (isCamIdle)
            return;
        var drag = camControl.SmoothedNormalizedDragDelta;
        // With a sensitivity of 0.5, a drag of 0.1 adds 0.1 * 0.5 * 500 = 25 to the heading and
        // moves the vertical axis by 0.1 * 0.5 * 5 = 0.25, up or down according to invertYAxis.
        vCam.XAxis.Value += horizontalSensitivity * drag.X * DegreesPerDrag;
        vCam.YAxis.Value += verticalSensitivity * invertYAxis.ToFloatSign() * drag.Y * RigsPerDrag;
    }

    public override void DrawGizmos()
    {
        GizmosExtensions.PushColor(HtmlColors.orange);
        GizmosExtensions.DrawSphere(camTarget.Position, 0.2f);
        GizmosExtensions.PopColor();
    }

    protected override void OnModelSet()
    {
        // A second model reuses the region, so the debug menu doesn't fill up with duplicates.
        if (camRegion.Exists())
            return;
        camRegion = DebugUI.Region("Camera");
        DebugUI.ToggleField("Invert Y Axis", () => invertYAxis, invert => invertYAxis = invert, camRegion);
    }

    protected override void OnDestroyed()
    {
        // The toggle's callbacks refer to this component, so the region has to go with it.
        if (camRegion.Exists())
            camRegion.Delete();
    }

    protected override void OnWireModel()
    {
        model.onWarped += WarpTarget;
        model.onToggleCam += ToggleCam;
        model.onRecenterCam += TriggerRecenterCam;
    }

    protected override void OnUnwireModel()
    {
        model.onWarped -= WarpTarget;
        model.onToggleCam -= ToggleCam;
        model.onRecenterCam -= TriggerRecenterCam;
    }

    protected override void AfterFrame()
    {
        if (recenterCam)
            RecenterCam();
        if (camOn && camControllable && model is not null)
        {
            UpdateCamTarget();
            UpdateControls();
        }
        if (Input.KeyDown(Key.R))
            RecenterCam();
    }
}
