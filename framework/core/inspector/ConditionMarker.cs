namespace fennorak.core;

/// <summary>Depends on other fields holding given values. A name that starts with "!" asks for the opposite.</summary>
public abstract class ConditionMarker(params (string property, object condition)[] conditions) : PropertyMarker
{
    public readonly (string property, object condition)[] conditions = conditions;
}

/// <summary>Editable only while the conditions hold.</summary>
public sealed class ActivatedByAttribute : ConditionMarker
{
    public ActivatedByAttribute(string prop1)
        : base((prop1, true)) { }

    public ActivatedByAttribute(string prop1, object cond1)
        : base((prop1, cond1)) { }

    public ActivatedByAttribute(string prop1, object cond1, string prop2, object cond2)
        : base((prop1, cond1), (prop2, cond2)) { }
}

/// <summary>Shown only while the conditions hold.</summary>
public sealed class VisibilityAttribute : ConditionMarker
{
    public VisibilityAttribute(string prop1)
        : this(prop1, true) { }

    public VisibilityAttribute(string prop1, object cond1)
        : base((prop1, cond1)) { }

    public VisibilityAttribute(string prop1, object cond1, string prop2, object cond2)
        : base((prop1, cond1), (prop2, cond2)) { }

    public VisibilityAttribute(string prop1, object cond1, string prop2, object cond2, string prop3, object cond3)
        : base((prop1, cond1), (prop2, cond2), (prop3, cond3)) { }
}
