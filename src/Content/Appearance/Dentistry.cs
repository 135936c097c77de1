/*
 * Builds sets of teeth and grills from one basic tooth, and the loose objects that represent them
 * outside the mouth. Packs and Grills share the shapes' meshes but make new packs at each reading.
 * A loose piece is an Item for its handling with a separate, enlarged renderer for its looks, and
 * ToothBreaked is given both.
 */
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Content.People.Faces;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game.Client.Injuries;

namespace GateDuty.Content.Appearance;

/// <summary>Sets of teeth, grills, and what they become when they are knocked out.</summary>
internal static class Dentistry
{
    /// <summary>Kilograms; far more than a real one, so that it can be handled.</summary>
    public const float LooseMass = 0.05f;

    /// <summary>A tooth grows as it leaves the mouth, or nobody would see it go.</summary>
    private const float LooseScale = 2.2f;

    /// <summary>
    /// The shapes and templates below are derived from Size and Plain, and static fields are set in
    /// the order written, so these two must come first.
    /// </summary>
    private static readonly Vector3 Size = TeethModel.Size;
    private static readonly Shape Plain = TeethModel.Tooth;
    private static readonly Shape Narrow = Plain.Scaled(0.78f, 1, 1);
    private static readonly Shape Long = Plain.Scaled(1.05f, 1.25f, 1);
    private static readonly Shape Askew = Plain.Turned(z: 12);
    private static readonly Shape Capped = Plain.Repainted((_, _) => Palette.Gold).Glossy();

    private static readonly Shape Roots =
        Shape.Tube((0.0035f, -0.005f, 0, 0.0035f), (0.005f, -0.013f, 0, 0.0028f), (0.0035f, -0.021f, 0, 0.001f))
        .Mirrored().Painted(Palette.Cream).Glowing(0.35f);

    private static readonly Shape GoldGrill = Grill(Palette.Gold, gem: Palette.White);
    private static readonly Shape SilverGrill = Grill(Palette.Steel.Lighter(0.3f), gem: Palette.Sky);

    public static readonly Template<ToothBreaked> LooseTooth = Loose("Tooth", Plain, Roots);
    public static readonly Template<ToothBreaked> LooseGrill = Loose("Grill", GoldGrill, extra: null);

    public static TeethPack[] Packs =>
    [
        Pack(Color.White, Plain, Plain, Plain, Plain, Plain, Plain),
        Pack(Color.White, Plain, Plain, Long, Long, Plain, Plain),
        Pack(Color.Hex(0xFFF6DC), Plain, Plain, Narrow, Narrow, Plain, Plain),
        Pack(Color.Hex(0xFBE9B0), Plain, Askew, Plain, Askew, Narrow, Plain),
        Pack(Color.White, Plain, Capped, Plain, Plain, Plain, Plain),
    ];

    public static GrillzPack[] Grills => [Pair(GoldGrill), Pair(SilverGrill)];

    /// <summary>
    /// Only the upper row varies: the lower gets one plain tooth for each upper shape, and one tint
    /// colours the whole set.
    /// </summary>
    private static TeethPack Pack(Color tint, params Shape[] upper) =>
        new([.. upper.Select(tooth => tooth.Mesh)], [.. upper.Select(_ => Plain.Mesh)], new Material { Color = tint });

    private static GrillzPack Pair(Shape grill) => new(grill.Mesh, grill.Mesh, Material.Default);

    /// <summary>Caps for the four front teeth, about the point between the middle two.</summary>
    private static Shape Grill(Color metal, Color gem)
    {
        var cap = Shape.Panel(Size.X, Size.Y * 1.04f, Size.Z, corner: 0.003f).Polished(metal).Glowing(0.3f)
            + Shape.Sphere(0.003f, sides: 4).At(0, -0.003f, Size.Z / 2).Lit(gem);
        // With i - 1.5 running from -1.5 to 1.5, the caps follow the curve of the jaw: the middle
        // two turn 8.5 degrees and sit 0.0012 forward, the outer two turn 25.5 degrees and sit
        // 0.0034 back.
        return Shape.Repeat(
            4, i => cap.Turned(y: (i - 1.5f) * 17).At((i - 1.5f) * Size.X, 0, 0.0018f - 0.0023f * (i - 1.5f) * (i - 1.5f)));
    }

    private static Template<ToothBreaked> Loose(string name, Shape shape, Shape? extra)
    {
        // Deferred, so that the shape's bounds are not read until the box is needed. The box is as
        // wide as the shape, and as deep as a tooth is tall.
        var bulk = Shape.Deferred(() => Shape.Box(shape.Bounds.Size.X, Size.Y, Size.Y).Scaled(LooseScale));
        var item =
            new Item(name, LooseMass, bulk) { Hold = Hold.Pinch(), Impact = ImpactSounds.Glass, WhenLeft = WhenLeft.Vanishes };
        return new Template<ToothBreaked>(name, root =>
        {
            var pickup = item.AddTo(root);
            // Fetched before Enamel is added, so that this finds the item's own renderer, which is
            // blanked because its box only serves for handling.
            var model = root.GetInChildren<MeshRenderer>()!;
            model.Mesh = null;
            var shown = model.Entity.AddChild("Enamel").Show(shape);
            // The scale sits on the entity and not in the mesh, so it also holds for the roots
            // below it and for any other mesh put into this renderer.
            shown.Transform.LocalScale = new Vector3(LooseScale);
            if (extra is not null)
                shown.Entity.AddPart("Roots", extra);
            root.Add(new ToothBreaked { Pickup = pickup, MeshRenderer = shown, Rigidbody = root.Require<Rigidbody>() });
        });
    }
}
