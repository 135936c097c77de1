using GateDuty.Content.Effects;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Shell.Shopping;

namespace GateDuty.Content.Items.Toys;

/// <summary>Steps that the toys' recipes share.</summary>
internal static class ToyKit
{
    extension(Pickup pickup)
    {
        /// <summary>It costs this much in the shop, and the seller gives a third of that for it.</summary>
        public void Costs(int price) => pickup.Entity.Add(new ShopItem { BuyPrice = price, SellPrice = price / 3 });

        /// <summary>A throw does not make it a blow, so its victim stays upright to be seen wearing it.</summary>
        public void LandsSoftly() => pickup.MainGrip!.OnUngrab += () => pickup.Entity.Tag = Entity.Untagged;

        /// <summary>Each hard knock against a person is heard, and spelt out.</summary>
        public void AnnouncesBlows(Material word, Sound sound)
        {
            var balloon = pickup.Entity.AddComicWord(word, 0.34f);
            var knocks = pickup.Entity.Add(new HitReciever { HitSourceTag = "", ImpulseTrigger = 3 });
            knocks.OnHit += (victim, point, _, _) =>
            {
                if (victim?.Layer != Layers.Body || balloon.IsPlaying)
                    return;

                balloon.Transform.Rotation = Quaternion.Identity;
                balloon.PlayAt(point + Vector3.Up * 0.1f);
                AudioManager.Instance.PlaySound(sound, point);
            };
        }
    }

    /// <summary>A second place to take hold, for the free hand.</summary>
    public static GripFixed AddSpareGrip(this Entity parent, string name, Vector3 position, float radius)
    {
        var entity = parent.AddChild(name, position);
        entity.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return entity.Add<GripFixed>();
    }
}
