namespace fennorak.modules.controls;

/// <summary>One gesture's state, shared between the zones that write it and the components that read it.</summary>
public class Control : ScriptableModel
{
    public bool enabledAtStart = true;

    private bool enabled = true;
    private bool frameResetDone;

    /// <summary>Raised by every write of <see cref="Enabled"/>, even of the same value.</summary>
    public event Action<bool>? OnToggleEnabled;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            OnToggleEnabled?.Invoke(value);
        }
    }

    /// <summary>Clears the whole gesture.</summary>
    public virtual void Reset() { }

    /// <summary>Clears the flags that only last one frame.</summary>
    public virtual void FrameReset() { }

    /// <summary>Runs <see cref="FrameReset"/> once a frame, however many zones ask.</summary>
    public void BeforeUpdateReset()
    {
        if (frameResetDone)
            return;

        frameResetDone = true;
        FrameReset();
    }

    internal virtual void EndFrame() => frameResetDone = false;

    protected override void WhenEnabled()
    {
        enabled = enabledAtStart;
        Reset();
    }
}
