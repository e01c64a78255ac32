namespace fennorak.core;

/// <summary>A trigger that stays set for the rest of the frame.</summary>
public class ResetedBoolField : BoolField
{
    protected override void WhenEnabled()
    {
        EarlyUpdate.Execute -= Clear;
        EarlyUpdate.Execute += Clear;
    }

    protected override void WhenDestroyed() => EarlyUpdate.Execute -= Clear;

    private void Clear() => Value = false;
}
