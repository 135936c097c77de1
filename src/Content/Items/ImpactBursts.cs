using GateDuty.Content.Effects;
using GateDuty.Content.Sounds;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Impacts;
using GateDuty.Game.Interaction.Pickups;
using static GateDuty.Content.Sounds.Synth;

namespace GateDuty.Content.Items;

/// <summary>Chips that fly off an item where it lands a hard knock, and tick where they come down.</summary>
internal static class ImpactBursts
{
    /// <summary>A mug thrown at someone makes about thirty; no hit makes more than this.</summary>
    private const int MostChips = 32;

    private static readonly Sound Landing = Foley.Varied(
        "Chip", take => Tick(0.012f, 3800 + take * 300, take) + Struck(0.05f, 2900 + take * 170, 5100) * 0.4f, volume: 0.3f,
        metres: 6);

    extension(Pickup pickup)
    {
        /// <param name="count">Chips for an impulse of 10 N·s.</param>
        public void BurstsOnImpact(Color color, int count = 100)
        {
            var chips = AddChips(pickup.Entity, color);
            pickup.Entity.Add(new HitImpactVisual { HitImpactComponent = pickup, ParticleSystem = chips, Count = count });
            pickup.Entity.Add(new ParticleSound { ParticleSystem = chips, OnCollisionSound = Landing });
        }
    }

    /// <summary>
    /// Where the hit puts it, not on the item, which flies on. The chips are few and short-lived, since every one that
    /// lands asks the physics where. A hard hit on someone also knocks stars out of them at the same point, so the chips
    /// are large, come in a darker shade and white as well, and are drawn over the stars to stay in sight.
    /// </summary>
    private static ParticleSystem AddChips(Entity item, Color color)
    {
        var chips = item.AddChild("Impact Chips");
        chips.Transform.IgnoresParentPose = true;
        var system = chips.Add(new ParticleSystem
        {
            Material = EffectSprites.Shard,
            MaxParticles = MostChips,
            Shape = EmitterShape.Cone(70, 0.02f),
            Colors = [color, color.Darker(0.2f), Palette.White],
            Lifetime = (0.7f, 1),
            Speed = (1.4f, 3.2f),
            Size = (0.05f, 0.09f),
            Rotation = (0, 360),
            Spin = (-600, 600),
            Gravity = 1,
            Facing = ParticleFacing.Tumbling,
            SizeOverLife = LifeCurves.ShrinkLate,
            CollidesWith = LayerMask.Of(Layers.Default, Layers.Control),
            Bounce = 0.3f,
        });
        system.Renderer.SortingOrder = 1;
        return system;
    }
}
