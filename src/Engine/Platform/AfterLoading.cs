namespace GateDuty.Engine.Platform;

/// <summary>What a host does once a scene has loaded: better behind the black of a load than as a stutter in play.</summary>
public static class AfterLoading
{
    /// <summary>
    /// Collects the garbage that modelling and synthesis leave. After any scene but the process's first, it also gives the
    /// emptied memory back to the system: a plain collection keeps it for later use, and what drawing the first frames then
    /// asks of the system comes on top. The first is left at that because the player is waiting for the menu, and
    /// handing memory back takes a fifth of a second more.
    /// </summary>
    public static void ReleaseGarbage(bool isFirstScene)
    {
        if (isFirstScene)
            GC.Collect();
        else
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
