using GateDuty.Content.Effects;
using GateDuty.Content.Hall;
using GateDuty.Content.Hands;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Shell.Shopping;
using GateDuty.Game.Tools;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Instruments;

/// <summary>What the instruments' recipes share. A pistol points along +Z, with the middle of its grip at the origin.</summary>
internal static class InstrumentKit
{
    /// <summary>What a tool's ray lands on: people and the hall.</summary>
    public static readonly LayerMask Surfaces = LayerMask.Of(Layers.Default, Layers.Body);

    public static readonly LayerMask Bodies = LayerMask.Of(Layers.Body);

    public static readonly Hold PistolHold = Hold.Trigger(Vector3.Zero);

    /// <summary>Keeps a tool's reach the same wherever the player stands.</summary>
    public static readonly Vector2 ArmsReach = new(1.7f);

    public static readonly Vector2 WholeHall = new(HallLayout.Room.Min.Z, HallLayout.Room.Max.Z);

    private static readonly Shape TriggerBlade =
        Tube(0.005f, (0, 0, 0), (0, -0.014f, 0.002f), (0, -0.026f, 0.01f)).Polished(Yellow);
    private static readonly Shape UnitQuad = Quad(1, 1);

    /// <summary>A ribbed handle that reaches up to y = 0.055, with its trigger guard.</summary>
    public static Shape PistolGrip(Color color, Color trim) =>
        (Box(0.032f, 0.115f, 0.042f, 0.013f).Painted(color)
            + Box(0.034f, 0.005f, 0.03f, 0.002f).Painted(color.Darker(0.25f)).Row(4, y: 0.014f).At(y: -0.012f)
            + Box(0.04f, 0.016f, 0.052f, 0.006f).Polished(trim).At(y: -0.058f)).Turned(x: 10)
        + Tube(0.0035f, (0, 0.055f, 0.072f), (0, 0.026f, 0.068f), (0, 0.016f, 0.05f), (0, 0.016f, 0.02f)).Painted(color);

    extension(Shape shape)
    {
        /// <summary>Lays an upright part along the barrel.</summary>
        public Shape Forwards() => shape.Turned(x: 90);

        /// <summary>Puts a flat part on both flanks of a body this wide.</summary>
        public Shape OnFlanks(float width) => shape.At(z: -width / 2).Turned(y: 90) + shape.At(z: -width / 2).Turned(y: -90);
    }

    extension(Pickup pickup)
    {
        /// <summary>It sells for half of that.</summary>
        public void CostsInShop(int price) => pickup.Entity.Add(new ShopItem { BuyPrice = price, SellPrice = price / 5 });

        /// <summary>Left on a client, it is not taken away with them but comes back to its place on the desk.</summary>
        public void OutlastsItsWearer()
        {
            var socketable = pickup.Require<Socketable>();
            socketable.ChangeParentWhenAttach = socketable.ResetPickupSpawnPointOnUnattach = false;
        }

        /// <summary>Where the hands must be to hold it at this pose before the eye.</summary>
        public HandTransformData HandsHoldingAt(Pose pose)
        {
            var (right, left) = (HandAt(HandType.Right), HandAt(HandType.Left));
            return new HandTransformData(right.Position, right.Rotation.EulerAngles, left.Position, left.Rotation.EulerAngles);

            Pose HandAt(HandType hand) =>
                pose * ((GripFixed)pickup.MainGrip!).GrabPointOf(hand).LocalPose * Grasp.AttachPointOf(hand).Inverted;
        }
    }

    extension(Entity entity)
    {
        public LerpableTransform AddPistolTrigger() =>
            LerpableTransform.Moving(entity.AddPart("Trigger", TriggerBlade, new Vector3(0, 0.052f, 0.045f)),
                angles: Vector3.Right * 30);

        /// <summary>A child whose +Z follows the crosshair.</summary>
        public Entity AddMuzzle(Pickup pickup, Vector3 position) =>
            entity.AddChild("Muzzle", position).Add(new CrosshairFollower { Pickup = pickup, LayerMask = Surfaces }).Entity;

        /// <summary>A line that is off until its tool switches it on.</summary>
        public LineRenderer AddLine(string name, Color color, float width, bool isLocal = false) =>
            entity.AddChild(name).Add(new LineRenderer
            {
                SharedMaterial = Material.Transparent(Shader.Named("tools/beam"), color),
                Width = width,
                UsesWorldSpace = !isLocal,
                Enabled = false,
            });

        public LightBeam AddBeam(Color color, float width, float spotSize)
        {
            var spot = entity.AddDecal("Spot", EffectSprites.Glow, color, spotSize);
            spot.AddDecal("Heart", EffectSprites.Glint, White, 0.6f).SetActive(true);
            return new LightBeam(entity.Transform, entity.AddLine("Beam", color, width), spot.Transform);
        }

        /// <summary>An inactive sprite that is drawn over clothes and hair, which stand proud of what a ray hits.</summary>
        public Entity AddDecal(string name, Material sprite, Color color, float size)
        {
            var material = sprite.Copy();
            (material.Color, material.DepthTest, material.Cull) = (color, CompareFunction.Always, CullMode.Off);
            var decal = entity.AddChild(name).Show(UnitQuad, material).Entity;
            decal.Transform.LocalScale = new Vector3(size);
            decal.SetActive(false);
            return decal;
        }

        /// <summary>A trigger volume that notices bodies and items, pocketed ones too.</summary>
        public (SphereCollider Volume, TriggerEnterListener Listener) AddSensor(Vector3 position, float radius)
        {
            var sensor = entity.AddChild("Sensor", position);
            sensor.Layer = Layers.Sensor;
            return (sensor.Add(new SphereCollider { Radius = radius, IsTrigger = true }), sensor.Add<TriggerEnterListener>());
        }
    }
}
