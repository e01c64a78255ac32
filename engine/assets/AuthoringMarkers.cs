namespace Zephlings.Engine;

/// <summary>Marks a public field as run-time state: copies and JSON leave it out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RuntimeAttribute : Attribute;

/// <summary>Marks a field that is not public as authored: copies and JSON take it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a plain class whose instances a copy refers to, as it does to assets, instead of duplicating them.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;

/// <summary>For records that keep a working form beside their authored fields.</summary>
public interface IPersistHooks
{
    /// <summary>Bring the authored fields up to date: they are about to be copied or saved.</summary>
    void BeforePersist();

    /// <summary>The authored fields have just been filled.</summary>
    void AfterRestore();
}
