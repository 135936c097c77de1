using GateDuty.Content.Items.Instruments;
using GateDuty.Game.Client.Hair;
using GateDuty.Game.Tools.Grooming;

namespace GateDuty.Content.Characters;

/// <summary>
/// A beard that gives way under the blades of every clipper and razor while they cut it: those about when its figure
/// is made, and those that come later, such as a razor bought in the shop while the beard waits in the queue. Pressed
/// towards the middle of the skull, it flattens against the face.
/// </summary>
internal sealed class ShavedBeard : Component
{
    /// <summary>The middle of the skull.</summary>
    internal required Transform Skull;

    /// <summary>For a clipper that arrives after the beards about.</summary>
    public static void ReachAll(HairClipper clipper)
    {
        foreach (var beard in Scene.FindAll<ShavedBeard>(includeInactive: true))
            beard.ShaveWith(clipper);
    }

    /// <summary>Once for each clipper, whichever of the two was made first.</summary>
    public void ShaveWith(HairClipper clipper)
    {
        var blades = Clippers.ShaverOf(clipper);
        if (GetAll<Shaveable>().Exists(shaveable => shaveable.ShaverCollider == blades))
            return;

        Entity.Add(new Shaveable { ShaverCollider = blades, Origin = Skull, Speed = 0.15f, Distance = 0.004f });
    }
}
