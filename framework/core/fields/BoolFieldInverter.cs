namespace fennorak.core;

/// <summary>The opposite of another flag. It ignores writes and reports no changes.</summary>
public class BoolFieldInverter : BoolField
{
    public BoolReference boolReference = new();

    public override bool Value
    {
        get => !boolReference.Value;
        set { }
    }
}
