namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// How many triangles of a pass's people to hand the drawing thread, so that it is done about when the game's thread is
/// done with the rest. The first picture hands them all; each one after moves the share by half of what the last gap
/// between the two threads was worth, at the drawing thread's own pace. The first person always goes, so that there is
/// a pace to go by. Which thread issues a person never changes the picture, so neither does the share.
/// </summary>
internal sealed class HandedShare
{
    private double _triangles = double.PositiveInfinity;

    /// <summary>Whether the next person goes to the drawing thread, once this many triangles have.</summary>
    public bool Hands(int handedSoFar) => handedSoFar < _triangles;

    /// <summary>After both threads are done with the pass.</summary>
    /// <param name="offered">The triangles of all the people that the pass might have handed.</param>
    /// <param name="handed">The triangles that the drawing thread issued.</param>
    /// <param name="drawingMilliseconds">How long the drawing thread took to issue them.</param>
    /// <param name="waitedMilliseconds">
    /// How much later the drawing thread was done than the game's thread; below zero where it was done first.
    /// </param>
    public void Update(int offered, int handed, double drawingMilliseconds, double waitedMilliseconds)
    {
        if (handed == 0 || drawingMilliseconds <= 0)
            return;

        // A triangle moved from one thread to the other closes the gap by twice its cost.
        var millisecondsPerTriangle = drawingMilliseconds / handed;
        var moved = waitedMilliseconds / (2 * millisecondsPerTriangle) / 2;
        _triangles = Math.Clamp(handed - moved, 1, Math.Max(offered, 1));
    }
}
