namespace fennorak.core;

/// <summary>Something that an author can switch off without deleting it.</summary>
public interface IEnableable
{
    bool IsEnabled { get; set; }
}
