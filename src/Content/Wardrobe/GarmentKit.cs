/*
 * Turns a Garment into a template that builds a loose, grabbable piece of clothing. Build takes
 * the measurements from LooseFit, adds the pickup and the rig, then the Cloth that ties them to
 * the fabric, colliders and preview, and last the parts that need a finished Cloth: paint layers,
 * touch and pockets. Bones are matched by name between the rig and BoneOrder, so both must go on
 * using Bone's own names. A shoe gives two templates that refer to each other.
 */
using GateDuty.Content.Appearance;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Content.People;
using GateDuty.Content.Wardrobe.Cuts;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Shell.Shopping;

namespace GateDuty.Content.Wardrobe;

/// <summary>The recipe of a garment that can be pulled off, carried about and put on someone else.</summary>
internal static class GarmentKit
{
    /// <summary>
    /// The same for every garment, from a shoe to a fur coat.
    /// </summary>
    private const float Kilograms = 0.4f;

    /// <summary>The capsules are the size of a body, and are shrunk until they lie inside the loose garment.</summary>
    private const float CapsuleScale = 0.1f;

    /// <summary>
    /// Vertex weights refer to bones by number, so this order must match the numbering of the
    /// meshes. AddFabric and AddPreview both rely on it.
    /// </summary>
    private static readonly SkinnedMeshBonesData BoneOrder = new([.. Anatomy.Bones.Select(bone => bone.ToString())]);
    /// <summary>
    /// One material serves every preview, so changing it through one garment changes them all.
    /// </summary>
    private static readonly Material Ghost = Material.Transparent(Shader.Unlit, Palette.White.WithAlpha(0.16f));

    /// <summary>For a shoe, the right one, whose pair is the left.</summary>
    public static Template<Cloth> TemplateOf(Garment garment)
    {
        if (garment.Cut.Slot != GarmentSlot.Shoe)
            return new(garment.Name, root => Build(root, garment, Side.Right));

        // The two recipes need each other, so the left one captures this variable while it is
        // still null. It reads it only when a left shoe is built, and by then the last line must
        // have set it.
        Template<Cloth>? right = null;
        var left = new Template<Cloth>(garment.Name, root => Build(root, garment, Side.Left).ClothPair = right);
        return right = new(garment.Name, root => Build(root, garment, Side.Right).ClothPair = left);
    }

    private static Cloth Build(Entity root, Garment garment, Side side)
    {
        // LooseFit is worked out once per cut and side and then shared by all colourways, so it
        // must only be read here.
        var (cut, fit) = (garment.Cut, LooseFit.Of(garment.Cut, side));
        root.Layer = Layers.Pickup;
        var pickup = AddPickup(root, fit);
        var rig = AddRig(root, "Rig", fit);
        var model = root.AddChild("Model");
        pickup.Outlinable = model.Add<Outline>();
        var bundle = root.AddChild("Bundle");

        // A jacket goes on layer 2 and everything else, dresses and underwear included, on layer
        // 1. The fabric follows the rig made above; the second rig starts in the same pose but
        // moves no mesh here.
        var cloth = root.Add(new Cloth
        {
            Pickup = pickup,
            Layer = cut.Slot == GarmentSlot.Jacket ? 2 : 1,
            Colliders = [.. fit.Covered.Select(bone => AddCapsule(root, bone, cut))],
            Padding = [bundle.AddBox(fit.Bounds)],
            SkinnedMeshes = [AddFabric(model, garment, side, rig)],
            ArmatureActual = rig,
            ArmatureSmall = AddRig(root, "Loose Rig", fit),
            Preview = AddPreview(root, cut.Mesh(side)),
            CanGrabByBothHands = cut.Slot == GarmentSlot.Shoe,
            HasHeel = cut.HasHeel,
            VerticalOffset = cut.HasHeel ? Shoes.HeelLift : 0,
            SmoothDuration = 0.3f,
        });
        var fabric = cloth.SkinnedMeshes[0].Entity;
        // Both layers go on the fabric's own entity, beside its renderer, with dirt first and
        // paint second.
        cloth.Paintables.AddRange(fabric.Add(PaintLayers.Dirt()), fabric.Add(PaintLayers.Paint()));
        root.Add(new ClothTags { Values = cut.Name, Colors = garment.Pattern.ToString() });
        root.Add(new ShopItem { SellPrice = PriceOf(cut.Slot) });
        AddTouch(cloth, bundle, fit.Bounds);
        if (cut.HasFlapPockets)
            FlapPockets.AddTo(cloth, garment);
        return cloth;
    }

    /// <summary>
    /// The price is for one object. Each shoe of a pair has its own ShopItem, so two at 3 come to
    /// 6, as much as a top. A new slot would also fall under 6 unless it is given a case.
    /// </summary>
    private static int PriceOf(GarmentSlot slot) => slot switch
    {
        GarmentSlot.Jacket or GarmentSlot.Dress => 12,
        GarmentSlot.Shoe => 3,
        _ => 6,
    };

    /// <summary>
    /// The grip comes from LooseFit, which fits it to the flattened garment about its middle, so it
    /// suits the pose of the rig and not that of a worn garment.
    /// </summary>
    private static Pickup AddPickup(Entity root, LooseFit fit)
    {
        root.Add(new Rigidbody { Mass = Kilograms, Drag = 0.8f, AngularDrag = 1 });
        var pickup = root.Add(new Pickup
        {
            MainGrip = Item.AddGrip(root, fit.Grip),
            GrabMainGrip = true,
            IsAttractable = true,
            IsAutoRespawnable = true,
            DestroyInsteadOfRespawn = true,
            RespawnDelay = 15,
            HitFeedbackFactor = 0.1f,
        });
        Item.AddImpactSound(pickup, ImpactSounds.Soft);
        return pickup;
    }

    private static Armature AddRig(Entity root, string name, LooseFit fit)
    {
        var rig = root.AddChild(name);
        // The bones lie side by side under the rig, since PoseOf has already added up their
        // parents' joints. Nested, their scales would multiply: 0.46 would become 0.46 × 0.46,
        // about 0.21, at the second bone.
        foreach (var bone in fit.Bones)
            rig.AddChild(bone.ToString(), fit.PoseOf(bone)).Transform.LocalScale = fit.Scale;
        return rig.Add(new Armature { RootBone = rig.Transform });
    }

    /// <summary>
    /// The renderer needs an entry for every bone in BoneOrder, but the rig has only those that
    /// move some vertex. The others fall back to the root, which cannot distort the cloth as no
    /// vertex has any weight on them.
    /// </summary>
    private static SkinnedMeshRenderer AddFabric(Entity model, Garment garment, Side side, Armature rig) =>
        model.AddChild(Cloth.MeshName).Add(new SkinnedMeshRenderer
        {
            Mesh = garment.Cut.Mesh(side),
            SharedMaterial = garment.CreateMaterial(),
            Bones = Array.ConvertAll(BoneOrder.BoneNames, name => rig.Find(name) ?? rig.RootBone),
            RootBone = rig.RootBone,
        });

    /// <summary>
    /// The ghost starts disabled, and is handed to Cloth along with the bone order by which its
    /// mesh can be bound to a skeleton.
    /// </summary>
    private static SkinnedMeshBonesInfo AddPreview(Entity root, Mesh mesh)
    {
        var preview = root.AddChild("Preview");
        preview.Add(new Outline { Width = 5, Mode = OutlineMode.Visible });
        return new(BoneOrder, [preview.Add(new SkinnedMeshRenderer { Mesh = mesh, SharedMaterial = Ghost, Enabled = false })]);
    }

    /// <summary>
    /// Makes one capsule for each bone the garment covers, with more girth for a jacket than for
    /// the rest. The child bears the bone's name, just like the rig's bones, so look bones up from
    /// the rig and not from the root.
    /// </summary>
    private static Collider AddCapsule(Entity root, Bone bone, Cut cut)
    {
        var entity = root.AddChild(bone.ToString());
        entity.Transform.LocalScale = new Vector3(CapsuleScale);
        var capsule = entity.Add(PersonRagdoll.CapsuleOf(bone, girth: cut.Slot == GarmentSlot.Jacket ? 1.2f : 1.1f));
        entity.Add(new GripCollider { ColliderToGrab = capsule });
        return capsule;
    }

    /// <summary>Letting go of it against someone dresses them, and so does throwing it at them.</summary>
    private static void AddTouch(Cloth cloth, Entity bundle, Bounds bounds)
    {
        // The trigger is 0.04 larger than the padding box in each direction, 2 cm on either side,
        // so that it meets a body before the box itself does.
        var reach = bundle.AddChild("Reach");
        reach.AddBox(Bounds.Around(bounds.Center, bounds.Size + new Vector3(0.04f))).IsTrigger = true;
        var touches = reach.Add<TriggerEnterListener>();
        touches.TriggerEntered += cloth.TriggerEntered;
        touches.TriggerExited += cloth.TriggerExited;

        cloth.Entity.Add(new HitReciever { HitSourceTag = "" }).OnHit += (bone, _, _, _) =>
        {
            // A hit counts only when nobody holds the garment, so knocking it against someone
            // while carrying it does not pass for a throw.
            if (!cloth.Pickup.CheckIsGrabbed())
                cloth.OnHit(bone);
        };
    }
}
