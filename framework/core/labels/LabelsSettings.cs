namespace fennorak.core;

/// <summary>The labels that objects may carry.</summary>
public sealed class LabelsSettings : Settings
{
    public List<Label> labels = [];
}
