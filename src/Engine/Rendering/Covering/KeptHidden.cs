namespace GateDuty.Engine.Rendering.Covering;

/// <summary>
/// Which vertices one mesh hides of another, or of itself over another, kept with a mesh for each other mesh and worked
/// out again when either changes. Any thread may ask; the first to ask for a pair works it out while the rest wait.
/// </summary>
internal static class KeptHidden
{
    public static bool[] For(
        ref Dictionary<Mesh, ((int, int) Versions, bool[] Hidden)>? kept, Mesh other, (int, int) versions,
        Func<bool[]> work)
    {
        var found = kept ?? Interlocked.CompareExchange(ref kept, [], null) ?? kept;
        lock (found)
        {
            if (found.TryGetValue(other, out var known) && known.Versions == versions)
                return known.Hidden;

            var hidden = work();
            found[other] = (versions, hidden);
            return hidden;
        }
    }
}
