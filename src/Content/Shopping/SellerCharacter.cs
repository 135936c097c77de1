/*
 * Describes how the seller in the booth is put together and animated. Creating from Template runs
 * Build, which assembles the figure, coin, ragdoll, hit receivers and sounds around one Animator
 * and gives them to CabinMan. The animation states come from a controller that is made once and
 * shared; CabinMan's keys choose the state, and events in the clips set off the sounds and snores.
 */
using GateDuty.Content.Characters;
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Content.Motion.Clips;
using GateDuty.Content.People;
using GateDuty.Engine.Animation;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Shell.Shopping.Selling;
using GateDuty.Game.Tools.Effects;

namespace GateDuty.Content.Shopping;

/// <summary>The man in the booth.</summary>
internal static class SellerCharacter
{
    public static readonly Template<CabinMan> Template = new("Seller", Build);

    private const float Fade = 0.25f;

    private static readonly Lazy<AnimatorController> Controller = new(CreateController);
    private static readonly Shape Coin = Shape.Cylinder(0.04f, 0.01f, 0.003f).Polished(Palette.Yellow).Glowing(0.6f);

    /// <summary>
    /// Reading the value forces the lazy controller to be made now, so that the first seller to be
    /// created does not have to wait for it.
    /// </summary>
    public static void Prepare() => _ = Controller.Value;

    private static void Build(Entity root)
    {
        var figure = Figure.Build(root, Looks.Seller);
        // The variable holds the model inside, not the named holder, so hiding the coin leaves the
        // holder active at its place.
        var coin = root.AddChild(SellerClips.Coin, SellerClips.CoinRest).AddPart("Model", Coin);
        coin.SetActive(false);
        var animator = root.Add(new Animator(Controller.Value));
        root.Add<AnimEventsStub>();
        var ragdoll = root.AddRagdoll(figure.Skeleton, girth: 1.25f);
        // The spread runs the query once, which gives each bone a single receiver. Left as a lazy
        // query, it would add more at each pass.
        var hits = root.Add(new RagdollHitReciever { Hits = [.. ragdoll.Bones.Select(bone => bone.Body.Entity.Add<HitReciever>())] });
        root.Add(new RagdollPunchSound { HitReciever = hits, Sound = PeopleSounds.Punch, MaxImpulse = 5 });
        root.Add(new CabinMan { Animator = animator, Ragdoll = ragdoll, HitReciever = hits, TimeToSleep = 16, TimeToIdleTrick = 6 });

        var snores = AddSnores(root);
        // The snore event gets a second handler from Voice below, so On must add handlers and not
        // replace them.
        animator.On(SellerClips.Snore, () => snores.Play());
        // Checked after each pose, so the coin shows only during the trick and vanishes even if a
        // reaction cuts the trick short.
        animator.Posed += () => coin.SetActive(animator.CurrentState() == SellerClips.Trick);
        Voice(SellerClips.Snore, ShopSounds.Snore);
        Voice(SellerClips.Toss, ShopSounds.CoinToss);
        Voice(SellerClips.Chuckle, ShopSounds.Chuckle);
        Voice(SellerClips.Grumble, ShopSounds.Grumble);

        // Reads the head's position when the event fires, so the voice follows the body. Without
        // an audio manager it stays silent.
        void Voice(string clipEvent, Sound sound) =>
            animator.On(clipEvent, () => AudioManager.Existing?.PlaySound(sound, figure.Skeleton[Bone.Head].Position));
    }

    /// <summary>
    /// At a rate of 2 over 1.6, about three puffs appear; each lives for 2 and, at speed 0.26,
    /// drifts roughly half a unit.
    /// </summary>
    private static ParticleSystem AddSnores(Entity root) =>
        root.AddChild("Dreams", new Vector3(0.16f, 1.62f, 0.25f), Vector3.Back * 25).AddEffect("Snores", 1, new ParticleSystem
        {
            Material = EffectSprites.Snore,
            Duration = 1.6f,
            Rate = 2,
            Shape = EmitterShape.Cone(8),
            Lifetime = 2,
            Speed = 0.26f,
            Size = 0.17f,
            Rotation = (-15, 15),
            SizeOverLife = LifeCurves.Grow,
            AlphaOverLife = LifeCurves.FadeInAndOut,
        });

    private static AnimatorController CreateController()
    {
        var layer = new AnimatorLayer("Seller");
        var (idle, sleep, trick) = (layer.State(SellerClips.Idle()), layer.State(SellerClips.Sleep()), layer.State(SellerClips.FlipCoin()));
        // Falling asleep blends over 0.9, far slower than the 0.25 of waking. Sleep and the trick
        // both start from idle alone.
        idle.To(sleep, 0.9f, animator => animator.GetBool(CabinMan.SleepKey));
        idle.To(trick, Fade, animator => animator.IsTriggered(CabinMan.IdleTrickKey));
        sleep.To(idle, Fade, animator => !animator.GetBool(CabinMan.SleepKey));
        trick.Then(idle, Fade);
        React(SellerClips.ShakeFist(), animator => animator.IsTriggered(CabinMan.AngryKey));
        React(SellerClips.ThumbsUp(), animator => IsSale(animator, 0));
        React(SellerClips.Cheer(), animator => IsSale(animator, 1));
        return new AnimatorController(layer);

        // Lets a clip interrupt any state with a quick blend and then return to idle. If the sleep
        // key is still set by then, idle leads straight back to sleep.
        void React(AnimationClip clip, Func<Animator, bool> when)
        {
            var state = layer.State(clip);
            layer.FromAny(state, 0.12f, when);
            state.Then(idle, Fade);
        }

        // Needs both the trigger and the matching index: 0 gives the thumbs up, 1 the cheer, and
        // another index starts neither.
        static bool IsSale(Animator animator, int index) =>
            animator.IsTriggered(CabinMan.SellKey) && animator.GetInteger(CabinMan.SellIndexKey) == index;
    }
}
