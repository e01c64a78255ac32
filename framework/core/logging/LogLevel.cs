namespace fennorak.core;

/// <summary>The least severe kind of message that still gets written.</summary>
public enum LogLevel
{
    ALL,
    DEBUG,
    INFO,
    WARNING,
    ERROR,
    FATAL,
    OFF,
}
