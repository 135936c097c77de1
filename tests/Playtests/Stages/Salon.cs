using GateDuty.Content.Appearance;
using GateDuty.Content.Characters;
using GateDuty.Content;
using GateDuty.Content.Modelling;
using GateDuty.Content.People;
using GateDuty.Content.Sounds;
using GateDuty.Content.Wardrobe;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Client.Painting.Brushes;
using GateDuty.Game.Client.States;

namespace GateDuty.Playtests.Stages;

/// <summary>
/// A bare floor with the creators but no line, where people stand still in a row to be worked on and looked at.
/// </summary>
internal static class Salon
{
    private const float Spacing = 0.66f;
    private const float Depth = 3;

    public static void Build()
    {
        SoundPlayer.Template.Create();
        var floor = Shape.Box(40, 1, 40).At(y: -0.5f).Painted(Palette.Cream);
        new Entity("Floor").AddPart("Slab", floor).FitBox(floor);
        new Entity("Sun").Add<Lighting>();
        Layers.SetUpCollisions();
        Creators.AddTo(new Entity("Creators"));
        Wardrobes.Build();
        new Entity("Camera")
            .Add(new Camera { FieldOfView = 30, CullingMask = LayerMask.Of(Layers.Default, Layers.Pickup, Layers.Socketed) });
    }

    public static ClientConfig[] Row(params Look[] looks) =>
    [
        .. looks.Select(
            (look, i) => new Template<ClientConfig>($"Model {i + 1}", root => Character.Build(root, look, ClientStates.Idle))
            .Create(Pose.At((i - (looks.Length - 1) / 2f) * Spacing, 0, Depth, 180))),
    ];

    /// <summary>Nobody gets tattoos, mud or flies unless a test asks.</summary>
    public static void LeaveNothingToChance() =>
        TatooCreator.Instance.TattooChance =
            DirtCreator.Instance.DirtSpawnChance = DirtCreator.Instance.FlySpawnChance = int.MaxValue;

    public static void LookAt(float x, float height, float fromMetres) =>
        Camera.Main!.Transform.Pose = Pose.At(x, height, Depth - fromMetres, 0);

    /// <summary>Paints where someone at the desk would touch the client when aiming at a point, as every tool does.</summary>
    public static void Dab(this WorldspacePainter brush, ClientConfig client, Vector3 aimedAt)
    {
        var eye = client.Root.TransformPoint(new Vector3(0, 1.6f, 1.2f));
        if (PhysicsQuery.Raycast(new Ray(eye, (aimedAt - eye).Normalized), out var hit, 2, LayerMask.Of(Layers.Body)))
            brush.Draw(hit.Collider.Entity, hit.Point);
    }
}
