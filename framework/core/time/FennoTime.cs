namespace fennorak.core;

/// <summary>Freezes game time, and holds back changes of speed until it runs again. Blocks do not nest.</summary>
public static class FennoTime
{
    private static bool blocked;
    private static float blockedTimeScale = 1;

    static FennoTime() => Statics.OnReset(() => (blocked, blockedTimeScale) = (false, 1));

    public static float DeltaTime => Clock.Delta;

    public static float timeScale
    {
        // Reads the clock itself, so a speed set during a block does not show until UnblockGame
        // applies it.
        get => Clock.Scale;
        set
        {
            if (blocked)
                blockedTimeScale = value;
            else
                Clock.Scale = value;
        }
    }

    public static void BlockGame()
    {
        Fennologger.Debug(LOG.FENNOTIME, "BLOCK GAME");
        // A second call must not save again: the clock already stands at 0, and saving that would
        // leave the game frozen after UnblockGame.
        if (!blocked)
            blockedTimeScale = Clock.Scale;
        blocked = true;
        Clock.Scale = 0;
    }

    public static void UnblockGame()
    {
        Fennologger.Debug(LOG.FENNOTIME, "UNBLOCK GAME");
        blocked = false;
        Clock.Scale = blockedTimeScale;
    }
}
