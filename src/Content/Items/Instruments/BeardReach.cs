using GateDuty.Content.Characters;
using GateDuty.Game.Tools.Grooming;

namespace GateDuty.Content.Items.Instruments;

/// <summary>
/// Lets the beards already about give way to a clipper or razor that arrives after them. It acts when the clipper
/// wakes, so that the copies that never do, such as a template's prototype, press nothing.
/// </summary>
internal sealed class BeardReach : Component
{
    internal required HairClipper Clipper;

    protected override void Start() => ShavedBeard.ReachAll(Clipper);
}
