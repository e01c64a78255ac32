namespace fennorak.modules.save;

/// <summary>Announces every save that was not written, so that a game can tell its player.</summary>
public static class SaveFailures
{
    static SaveFailures() => Statics.OnReset(() => Happened = null);

    public static event Action? Happened;

    internal static void Announce() => Happened?.Invoke();
}
