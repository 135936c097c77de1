/*
 * Swaps a whole bottle for its broken neck on the first hit that its receiver reports. Start shows
 * the whole mesh and subscribes; OnHit then changes the meshes, the x-ray picture and the baggage
 * rule, and spawns the loose bottom and the particles. Nothing here turns it back afterwards.
 */
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Tools.Throwing;

/// <summary>A bottle that one blow turns into a jagged neck, which holds no liquid and so falls under another rule.</summary>
internal sealed class BottleCrash : Component
{
    internal required Entity BottleMesh;

    /// <summary>The broken neck.</summary>
    internal required Entity BottleTopMesh;
    internal required HitReciever HitReciever;
    internal required Template BottleBottomTemplate;
    internal required Transform BottleBottomSpawn;
    internal required Sound BreakSound;
    internal required Template BreakParticleTemplate;
    internal required Transform BreakParticleSpawn;
    internal required AirportItemTag AirportItemTag;

    /// <summary>What x-rays show of the part that breaks off.</summary>
    internal required Entity XRayBottomPart;
    internal required Prop Prop;

    /// <summary>
    /// The neck's active flag is the only record of the break, so anything else that toggles that
    /// entity changes this answer too.
    /// </summary>
    public bool IsBroken => BottleTopMesh.IsActiveSelf;

    protected override void Start()
    {
        // Sets both meshes before subscribing, so that IsBroken starts false however the entities
        // were set up.
        BottleMesh.SetActive(true);
        BottleTopMesh.SetActive(false);
        HitReciever.OnHit += OnHit;
    }

    protected override void OnDestroy() => HitReciever.OnHit -= OnHit;

    /// <summary>
    /// The arguments go unread: how hard or where the blow fell makes no difference here.
    /// </summary>
    private void OnHit(Entity? source, Vector3 point, Vector3 impulse, float trigger)
    {
        // Without this, each later hit would spawn another bottom and play the sound again.
        if (IsBroken)
            return;

        BottleMesh.SetActive(false);
        BottleTopMesh.SetActive(true);
        XRayBottomPart.SetActive(false);
        AirportItemTag.Type = BaggageInspectionRuleType.Misc;
        Prop.UpdateMaterial();
        BottleBottomTemplate.Create(BottleBottomSpawn.Pose);
        BreakParticleTemplate.Create(BreakParticleSpawn.Pose);
        AudioManager.Instance.PlaySound(BreakSound, Transform.Position);
    }
}
