/*
 * Throws, punches with and pulls back breakable or sticking props, and checks what happens to the
 * prop and to the client it hits. A test takes a prop, sends it at the client's head with ThrowAt
 * or PunchUntil, and waits for the prop's own sign of impact, such as IsBroken or a joint, before
 * it checks remarks, remains or sounds. Short waits after the impact let the visible result
 * develop for the screenshots.
 */
using GateDuty.Content.Items.Toys;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Effects;
using GateDuty.Game.Tools.Throwing;
using GateDuty.Game.Voice;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests;

public sealed class ThrownPropsPlaytest
{
    /// <summary>
    /// Read again at each use, so it gives the latest remark at that moment.
    /// </summary>
    private static string LastRemark => VoiceLinePrompter.Instance.LastCustomVoiceline;

    [Fact]
    public void An_egg_splatters_on_the_face_when_thrown_and_in_the_fist_when_punched_with()
    {
        using var game = Playtest.Start();
        var egg = game.TakeToy(Eggs.Single).Require<Egg>();
        var client = game.Shift.Client;
        game.Screenshot("egg-held");

        game.Player.ThrowAt(client.HeadRigidbody.WorldCenterOfMass);
        game.WaitUntil(() => egg.IsBroken, seconds: 1);
        game.Wait(0.12f);
        game.Screenshot("egg-splat");
        Assert.Equal("Egg break", LastRemark);
        Assert.Equal(Emotion.Angry, client.EmotionsController.EmotionCurrent);
        game.Player.AimAt(client.AttentionController.EyePoint.Position);
        game.Wait(1.2f);
        game.Screenshot("egg-on-face");
        Assert.NotNull(client.GetInChildren<Splatter>());
        // The egg outlives its breaking for a while, so its removal is checked only after the
        // waits, when the splatter alone is left on the client.
        Assert.False(egg.Exists());

        var second = game.TakeToy(Eggs.Single).Require<Egg>();
        game.PunchUntil(() => second.IsBroken);
        // A break in the fist must also empty the hand, or the player would go on holding a prop
        // that is gone.
        Assert.Null(game.Player.Held);
        game.ServeAnyway();
    }

    [Fact]
    public void A_dart_stays_in_the_client_until_it_is_pulled_out_and_comes_home_if_they_leave_with_it()
    {
        using var game = Playtest.Start();
        var pickup = game.TakeToy(Dart.Template);
        var (dart, client) = (pickup.Require<Darts>(), game.Shift.Client);
        game.Screenshot("dart-held");

        ThrowAtClient();
        game.Screenshot("dart-stuck");
        Assert.Equal("Dart hit", LastRemark);
        game.Wait(6);
        // Follows the joint to the body it holds and up to the client. A null at any link gives
        // null and fails the check. Six seconds have passed, so a joint that soon let go would
        // show.
        Assert.Same(client, dart.Joint?.ConnectedBody?.GetInParents<ClientConfig>());

        game.Player.Grab(pickup);
        // Grabbing has to dissolve the joint, or the hand and the head would both hold the dart.
        Assert.Null(dart.Joint);

        ThrowAtClient();
        game.ServeAnyway();
        game.WaitUntil(() => !client.Exists(), seconds: 40);
        // Once the client has left, the dart must be back within 20 cm of its spawn point.
        game.WaitUntil(() => Vector3.Distance(pickup.Transform.Position, pickup.SpawnPoint!.Position) < 0.2f, seconds: 8);

        // Used for both throws. A joint within one second counts as a hit, and the further 0.35
        // seconds let the view and the dart settle.
        void ThrowAtClient()
        {
            game.Player.ThrowAt(client.HeadRigidbody.WorldCenterOfMass);
            game.WaitUntil(() => dart.Joint is not null, seconds: 1);
            game.Player.AimAt(client.AttentionController.EyePoint.Position);
            game.Wait(0.35f);
        }
    }

    [Fact]
    public void A_mug_thrown_at_a_client_bursts_into_chips_that_tick_where_they_land()
    {
        using var game = Playtest.Start();
        var client = game.Shift.WaitForClient();
        // The client can be present before it is fully built, and the aim below needs its head.
        game.WaitUntil(() => client.IsBuilt);
        var mug = Scene.Find("Coffee Mug")!.Require<Pickup>();
        var chips = mug.GetInChildren<ParticleSystem>()!;
        game.Player.Grab(mug);
        game.Player.AimAt(client.HeadRigidbody.WorldCenterOfMass);
        game.Wait(0.3f);

        game.Player.ThrowAt(client.HeadRigidbody.WorldCenterOfMass);
        game.WaitUntil(() => chips.Particles.Length > 0, seconds: 1);
        Assert.InRange(chips.Particles.Length, 20, 32);
        // The burst must come from where the mug struck, within 25 cm of the centre of the head.
        Assert.InRange(Vector3.Distance(chips.Transform.Position, client.HeadRigidbody.WorldCenterOfMass), 0, 0.25f);

        // Before the knock-out's stars have spread over the chips.
        game.Wait(0.06f);
        game.Screenshot("mug-burst");
        game.CloseUp("mug-burst-close", chips.Transform.Position, new Vector2(640, 360));

        game.WaitUntil(() => Scene.FindAll<AudioSource>().Any(IsChipLanding), seconds: 1, "a chip to land audibly");
        game.ServeAnyway();
    }

    /// <summary>
    /// A source without a clip counts as no landing, because null == true is false. The space after
    /// "Chip" keeps out longer words with the same beginning.
    /// </summary>
    private static bool IsChipLanding(AudioSource source) => source.IsPlaying && source.Clip?.Name.StartsWith("Chip ") == true;

    [Fact]
    public void A_bottle_breaks_over_a_head_and_is_no_longer_a_liquid()
    {
        using var game = Playtest.Start();
        var bottle = game.TakeToy(WineBottle.Template).Require<BottleCrash>();
        game.Screenshot("bottle-held");
        Assert.Equal(BaggageInspectionRuleType.Liquids, bottle.Prop.Type);

        game.PunchUntil(() => bottle.IsBroken);
        game.Wait(0.1f);
        game.Screenshot("bottle-smash");
        game.Wait(1);
        game.Screenshot("bottle-neck");

        // The inspection rule looks at this type, which was Liquids before the blow, so the broken
        // bottle must no longer count as one.
        Assert.Equal(BaggageInspectionRuleType.Misc, bottle.Prop.Type);
        // Exactly one pickup of this name may exist, so a second broken bottle would fail here
        // too.
        Assert.Single(Scene.FindAll<Pickup>(), item => item.Name == "Broken Bottle");
        game.ServeAnyway();
    }
}
