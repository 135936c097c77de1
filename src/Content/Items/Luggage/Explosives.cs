/*
 * Models bombs and fireworks and lists them under the explosives rule. The builders run once,
 * while All is being initialised, and share the Fuse and Skull helpers for recurring details. Long
 * or flat items are turned on their side in All or at the end of their own builder, so check both
 * places before changing how one lies.
 */
using GateDuty.Content.Modelling;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Content.Items.Luggage;

internal static class Explosives
{
    public static readonly LuggageItem[] All =
    [
        new("Round Bomb", Rule.Explosives, 2.4f, 30, RoundBomb()),
        new("Dynamite", Rule.Explosives, 1.4f, 26, Dynamite()),
        new("Time Bomb", Rule.Explosives, 1.8f, 34, TimeBomb()),
        new("Firework", Rule.Explosives, 0.6f, 14, Firework()),
    ];

    private static Shape RoundBomb()
    {
        var ball = Sphere(0.056f, sides: 20).Polished(Color.Hex(0x30364D));
        var neck = Cylinder(0.017f, 0.02f, 0.003f).Polished(Steel).At(y: 0.058f) + Fuse().At(y: 0.066f);
        // Each point of the flat skull is pushed out from the ball's centre to radius 0.057, which
        // is 0.001 above the surface. It is subdivided first because large flat triangles would
        // cut through the ball between their corners.
        var skull = Skull(0.05f, White).Subdivided(0.015f).Deformed(point => (point with { Z = -0.05f }).Normalized * 0.057f);
        // Only the neck and skull are tilted, as turning the plain ball would make no visible
        // difference.
        return ball + (neck + skull).Turned(x: 25);
    }

    private static Shape Dynamite()
    {
        var stick = Cylinder(0.019f, 0.14f, 0.003f).Painted(Banned).Banded(0.035f, 0.05f, Ink).Banded(-0.05f, -0.035f, Ink)
            + Cylinder(0.013f, 0.142f).Painted(Cream);
        var lettered = stick + Print("TNT", 0.019f, Yellow).Turned(z: -90).Wrapped(0.0195f).Turned(y: 25);
        // Two sticks touch at a spacing of 0.038, their diameter. The third rests in the groove
        // between them, 0.033 forward, from the square root of 0.038² - 0.019².
        return (stick.Row(2, x: 0.038f) + (lettered + Fuse().At(y: 0.07f)).At(z: -0.033f)).Turned(x: 90, y: -90);
    }

    private static Shape TimeBomb()
    {
        var bricks = Box(0.15f, 0.036f, 0.04f, 0.006f).Painted(Color.Hex(0xD9B779)).Row(2, y: 0.037f);
        var tape = Box(0.016f, 0.076f, 0.043f, 0.004f).Painted(Ink).Row(2, x: 0.115f);
        var timer = Box(0.085f, 0.046f, 0.018f, 0.005f).Polished(Slate)
            + Label(0.07f, 0.03f, Ink, Print("0:03", 0.02f, Banned.Lighter(0.15f)).Glowing()).At(z: -0.009f);
        var wire = Tube(0.003f, (0.02f, 0.02f, -0.028f), (0.035f, 0.046f, -0.036f), (0.07f, 0.044f, -0.02f), (0.075f, 0.02f, 0));
        // The second wire is flipped with a negative scale instead of Mirrored, because the two
        // sides need different colours.
        return (bricks + tape + timer.At(z: -0.027f) + wire.Painted(Banned) + wire.Scaled(-1, 1, 1).Painted(Teal)).Turned(x: 90);
    }

    private static Shape Firework()
    {
        var body = Cylinder(0.024f, 0.09f).Painted(White).Banded(-0.035f, -0.02f, Banned).Banded(0.02f, 0.035f, Banned)
            + Star(0.017f, 0).Painted(Plum).At(z: -0.001f).Wrapped(0.024f);
        var nose = Cone(0.034f, 0.05f, 0.002f, 0.003f).Polished(Plum).At(y: 0.07f);
        var stick = Box(0.007f, 0.19f, 0.007f).Painted(Wood).At(-0.027f, -0.055f);
        // The fuse is flipped in y so that it hangs from the bottom of the body, at -0.045.
        return (body + nose + stick + Fuse().Scaled(1, -1, 1).At(y: -0.045f)).Turned(x: 90, y: 90);
    }
}
