/*
 * Builds six sets of jewellery as templates from a handful of shared shapes. Set takes a shape, or
 * none, for brow, nose, lip and ears, hangs each at its place on a face and gives the resulting
 * transforms to a PiercingLook. The places come from PlacesOn, which measures them on the surface
 * of any look's face at rest.
 */
using GateDuty.Content.Modelling;
using GateDuty.Content.People;
using GateDuty.Content.People.Faces;
using GateDuty.Game.Client.Appearance;

namespace GateDuty.Content.Appearance;

/// <summary>Sets of rings and studs, and the places on a face that take them.</summary>
internal static class Piercings
{
    /// <summary>
    /// A shape's origin is the point that lands on the piercing's place, so moving the ring down by
    /// 0.013 makes it hang from the lobe instead of being centred on it.
    /// </summary>
    private static readonly Shape Hoop =
        Shape.Torus(0.017f, 0.0028f, sides: 16).Turned(x: 90).At(y: -0.013f).Polished(Palette.Gold);
    private static readonly Shape Pearl = Shape.Sphere(0.008f, sides: 10).At(z: 0.006f).Polished(Palette.White);
    private static readonly Shape Stud = Shape.Sphere(0.0045f, sides: 8).Polished(Palette.Steel.Lighter(0.4f));
    private static readonly Shape Septum =
        Shape.Torus(0.008f, 0.0022f, sides: 12).Turned(x: 80).At(y: -0.004f).Polished(Palette.Gold);
    /// <summary>
    /// Two studs 0.022 apart in height, with the upper one 0.004 further along X, so the pair
    /// slants a little.
    /// </summary>
    private static readonly Shape Barbell = Stud.At(0.002f, 0.012f) + Stud.At(-0.002f, -0.01f);

    public static readonly Template<PiercingLook>[] All =
    [
        Set("Gold hoops", left: Hoop, right: Hoop),
        Set("Pearls", left: Pearl, right: Pearl),
        Set("One hoop", left: Hoop),
        Set("Nose ring", nose: Septum, right: Stud),
        Set("Studs", brow: Barbell, lip: Stud, left: Stud, right: Stud),
        Set("Full house", brow: Barbell, nose: Septum, lip: Stud, left: Hoop, right: Hoop),
    ];

    /// <summary>In the rest pose.</summary>
    public static Places PlacesOn(Look look)
    {
        var face = new FaceSurface(look.Face, Expression.Rest);
        // Bigger ears move the lobe outwards and down, and jowls only push it outwards. With Ears
        // at 1 and Jowls at 0 it lies at (0.145, 1.55, 0.004).
        var lobe =
            new Vector3(0.133f + 0.012f * look.Face.Ears + 0.3f * look.Face.Jowls, 1.578f - 0.028f * look.Face.Ears, 0.004f);
        return new Places(
            Brow: face.At(new Vector2(0.088f, 1.657f), lift: 0.004f),
            Nose: NoseModel.Tip(face) + new Vector3(0, -0.017f, -0.014f),
            Lip: face.At(new Vector2(0, 1.468f), lift: 0.002f),
            LeftEar: lobe with { X = -lobe.X },
            RightEar: lobe);
    }

    private static Template<PiercingLook> Set(
        string name, Shape? brow = null, Shape? nose = null, Shape? lip = null,
        Shape? left = null, Shape? right = null) => new(name, root =>
    {
        // Measured on the first passenger, whoever is to wear the set, so these are reference
        // positions and not those of the wearer's own face.
        var places = PlacesOn(Looks.Passengers[0]);
        root.Add(new PiercingLook
        {
            Head = Pierce(brow, places.Brow),
            Nose = Pierce(nose, places.Nose),
            Jaw = Pierce(lip, places.Lip),
            EarLeft = Pierce(left, places.LeftEar),
            EarRight = Pierce(right, places.RightEar),
        });

        Transform[] Pierce(Shape? shape, Vector3 place)
        {
            // A slot without a shape gets an empty array, not null.
            if (shape is null)
                return [];

            // Places are measured from the figure's origin, so the head bone's rest position is
            // taken off to make them relative to the head. That goes for the lip too, although its
            // transform is listed under Jaw.
            var renderer = root.AddChild("Piercing", place - Bone.Head.RestPosition).Show(shape);
            renderer.CastsShadows = renderer.ReceivesShadows = false;
            return [renderer.Transform];
        }
    });

    public sealed record Places(Vector3 Brow, Vector3 Nose, Vector3 Lip, Vector3 LeftEar, Vector3 RightEar);
}
