using System.CommandLine;
using GateDuty.Content.Items;
using GateDuty.Content.Items.Accessories;
using GateDuty.Content.People;
using GateDuty.Content.People.Hair;
using GateDuty.Content.Sounds;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client.Hair;
using GateDuty.Game.Client.Hair.Authoring;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.DevTools.Hair;

/// <summary>Runs the hair tools over the content, and writes their pictures to <c>artifacts/hair-masks</c>.</summary>
internal sealed class HairMasksCommand : Command
{
    public HairMasksCommand()
        : base("hair-masks", "Bake a clamp mask for every hat and a height map for every hair style to artifacts/hair-masks") =>
        SetAction(_ => BakeAll());

    private static void BakeAll()
    {
        using var world = new World();
        world.Provide(new ApplicationSettings { DataFolder = Repository.Artifacts("hair-masks") });
        SoundPlayer.Template.Create();

        var headwear = Possessions.Worn.Select(belonging => belonging.Template).Where(hat => hat.Prototype.Get<HairClampWearing>() is not null);
        foreach (var hat in headwear)
            OnMannequin(world, HairStyles.Mop, figure => BakeClamp(world, figure, hat));
        foreach (var style in HairStyles.Male.Concat(HairStyles.Female))
            OnMannequin(world, style, figure => Console.WriteLine($"{BakeHeights(figure)} ({style.Name})"));
    }

    private static void OnMannequin(World world, HairStyle style, Action<Figure> work)
    {
        var root = new Entity("Mannequin");
        work(Figure.Build(root, Looks.Passengers[0] with { Hair = style }));
        root.Destroy();
        world.Step();
    }

    private static void BakeClamp(World world, Figure figure, Template<Socketable> hat)
    {
        Scene.Build(() => figure[Landmark.Crown].Entity.AddSocket(SocketCategory.Hat));
        hat.Create(figure.Skeleton.Root);
        var baker = figure.Hair.Entity.Add(new HairClampBaker
        {
            SkinnedMeshRenderer = figure.Hair,
            BrushRadius = 9,
            DistanceCoef = 0.08f,
            Density = 3,
        });
        HairClampBaker.Setup();
        world.Step();
        baker.Bake();
        baker.Save().ForEach(Console.WriteLine);
    }

    private static string BakeHeights(Figure figure)
    {
        var (head, hair) = (new Mesh(), new Mesh());
        figure.Head.Bake(head);
        figure.Hair.Bake(hair);
        return figure.Hair.Entity.Add(new HairGenerator
        {
            HairRenderer = figure.Hair,
            HairConvex = figure.Head.Entity.Add(new MeshCollider { Mesh = head }),
            MeshFilter = figure.Hair.Entity.AddChild("Shell").Add(new MeshRenderer { Mesh = hair }),
            ImageSize = 256,
        }).Generate();
    }
}
