using GateDuty.Content.People.Bodies;
using GateDuty.Content.People.Faces;
using GateDuty.Content.Wardrobe;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Content.People;

/// <summary>All that can be seen of one person, built on a skeleton in its rest pose. It has no behaviour or colliders.</summary>
internal sealed class Figure
{
    private readonly Dictionary<Landmark, Transform> _landmarks = [];

    public Figure(Skeleton skeleton, Look look)
    {
        (Skeleton, Look) = (skeleton, look);

        Body = Fit(Skin("Body", BodyModel.Mesh, PeopleMaterials.Skin(look.Skin)));
        Underwear = Wear(look.Face.IsFemale ? GarmentCatalogue.CropSet : GarmentCatalogue.Boxers, Side.Right);
        Underwear.SharedMaterial.Name = nameof(Underwear);
        Head = Skin("Face", look.Face.Head, PeopleMaterials.Skin(look.Skin));
        LeftEye = AddEye(Side.Left);
        RightEye = AddEye(Side.Right);
        UpperTeeth = AddTeeth(Bone.Head);
        LowerTeeth = AddTeeth(Bone.Jaw);

        var hair = PeopleMaterials.Hair(look.HairColor);
        Hair = Skin("Hair", look.Hair?.Mesh, hair);
        Brows = Skin("Brows", look.Brows.MeshFor(look.Face), hair);
        Beard = Skin("Beard", look.Beard?.MeshFor(look.Face), hair);

        // The shadows of a nose and a fringe would break up the expression.
        (Head.ReceivesShadows, Brows.CastsShadows, Underwear.CastsShadows) = (false, false, false);
        Head.Entity.Add(new FaceRig { Head = Head, Followers = [Brows, Beard], LeftEye = LeftEye, RightEye = RightEye });

        foreach (var garment in look.Outfit)
        {
            Body.Wear(Wear(garment, Side.Right));
            if (garment.Cut.Slot == GarmentSlot.Shoe)
                Body.Wear(Wear(garment, Side.Left));
        }
    }

    public Skeleton Skeleton { get; }

    public Look Look { get; }

    /// <summary>The skin from the neck down, with the blend shapes of <see cref="Physique"/>.</summary>
    public SkinnedMeshRenderer Body { get; }

    public SkinnedMeshRenderer Underwear { get; }

    /// <summary>The skin of the head, with the blend shapes of <see cref="FaceShape"/>.</summary>
    public SkinnedMeshRenderer Head { get; }

    /// <summary>Without a mesh while there is no hair. It shares its material with the brows and the beard.</summary>
    public SkinnedMeshRenderer Hair { get; }

    public SkinnedMeshRenderer Brows { get; }

    public SkinnedMeshRenderer Beard { get; }

    public Eye LeftEye { get; }

    public Eye RightEye { get; }

    public MeshRenderer[] UpperTeeth { get; }

    public MeshRenderer[] LowerTeeth { get; }

    /// <summary>A child of the bone that carries the landmark, made when it is first asked for.</summary>
    public Transform this[Landmark landmark]
    {
        get
        {
            if (_landmarks.TryGetValue(landmark, out var known))
                return known;

            var (bone, position) = Landmarks.Of(Look, landmark);
            return _landmarks[landmark] = AddPoint($"{landmark} point", bone, position).Transform;
        }
    }

    /// <summary>Builds it with a skeleton of its own under <paramref name="root"/>.</summary>
    public static Figure Build(Entity root, Look look) => new(Skeleton.Build(root), look);

    /// <summary>An unturned child of a bone, at a place given in the rest pose.</summary>
    public Entity AddPoint(string name, Bone bone, Vector3 restPosition) =>
        Attach(name, bone, new Pose(restPosition, Quaternion.Identity));

    private SkinnedMeshRenderer Wear(Garment garment, Side side) =>
        Fit(Skin(garment.Name, garment.Cut.Mesh(side), garment.CreateMaterial()));

    private SkinnedMeshRenderer Fit(SkinnedMeshRenderer renderer)
    {
        Look.Physique.ApplyTo(renderer);
        return renderer;
    }

    private SkinnedMeshRenderer Skin(string name, Mesh? mesh, Material material) =>
        Skeleton.Root.Entity.AddChild(name).Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            SharedMaterial = material,
            Bones = Skeleton.Bones,
            RootBone = Skeleton[Bone.Hips],
        });

    private Eye AddEye(Side side)
    {
        var bone = Bone.RightEye.On(side);
        var ball = Attach($"{side} eyeball", Bone.Head, new Pose(bone.RestPosition, Quaternion.Identity));
        return new Eye(Skeleton[bone], AddDetail(ball, Look.Face.Eye(side), PeopleMaterials.Eye(Look.Iris)));
    }

    private MeshRenderer[] AddTeeth(Bone jaw) =>
    [
        .. Enumerable.Range(0, TeethModel.PerRow)
            .Select(i => Attach($"{jaw} tooth {i + 1}", jaw, TeethModel.PoseOf(Look.Face, i, jaw == Bone.Jaw)))
            .Select(tooth => AddDetail(tooth, TeethModel.Mesh, Material.Default)),
    ];

    private static MeshRenderer AddDetail(Entity entity, Mesh mesh, Material material) =>
        entity.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastsShadows = false, ReceivesShadows = false });

    private Entity Attach(string name, Bone bone, Pose restPose) =>
        Skeleton[bone].Entity.AddChild(name, restPose with { Position = restPose.Position - bone.RestPosition });
}
