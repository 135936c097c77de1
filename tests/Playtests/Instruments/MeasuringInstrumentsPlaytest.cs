/*
 * Playtests of the thermometer, breath tester, metal detector and X-ray tablet, and of the body's
 * hiding places. Each starts a day with nothing banned, which brings the first client to the desk,
 * then sets up that client directly and steps the game until a reading or state appears. The
 * detector and tablet tests first measure without a gun and then call HideAGun, so that the gun
 * alone should account for the difference.
 */
using System.Globalization;
using GateDuty.Content.Items.Instruments;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone;
using GateDuty.Game.Tools.Attachments;
using GateDuty.Game.Tools.Meters;
using GateDuty.Game.Tools.XRay;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests.Instruments;

public sealed class MeasuringInstrumentsPlaytest : InstrumentsPlaytest
{
    [Fact]
    public void The_thermometer_reads_skin_truly_and_clothes_faintly_in_any_locale()
    {
        // With a comma as the decimal separator, a label formatted by the current culture would
        // read 39,0 and never match the texts awaited below.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var game = StartDay();
        var client = game.Shift.Client;
        client.Temperature.Value = 39;
        var thermometer = Take(game, Meters.InfraredThermometer).Require<Thermometer>();

        AimAtFace(game, up: 0.04f);
        game.Player.Use();
        game.WaitUntil(() => thermometer.Label.Text == "39.0\n°C", seconds: 2);
        game.Screenshot("thermometer");

        AimAtChest(game);
        // The value lies three tenths of the way from the 25.0 expected beside the client to the
        // 39 of the skin: 25 + 0.3 × 14 = 29.2.
        game.WaitUntil(() => thermometer.Label.Text == "29.2\n°C", seconds: 6);
        AimAtFace(game, right: -0.6f, up: 0.5f);
        game.WaitUntil(() => thermometer.Label.Text == "25.0\n°C", seconds: 2);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(0)]
    public void The_breath_tester_stays_in_the_mouth_until_it_shows_the_level(float level)
    {
        using var game = StartDay();
        var client = game.Shift.Client;
        client.AlcoholLevel.Value = level;
        var pickup = Take(game, Meters.BreathTester);
        var tester = pickup.Require<Alcotester>();

        game.Player.AttachTo(client.MouthSocket);
        // Only the client with alcohol in the breath is expected to hold the tester fast; at level
        // 0 it can come out at once. The wait below covers both cases before the player grabs it.
        Assert.Equal(level > 0, pickup.Require<Socketable>().IsHeldFast);
        game.WaitUntil(() => client.MouthSocket.CanUnattach, seconds: 4);
        game.Screenshot($"breath-tester-{level > 0}");
        Assert.Equal(level, tester.Arrow.Value, precision: 3);

        game.Wait(1);
        game.Player.Grab(pickup);
        game.WaitUntil(() => tester.CurrentLevel == 0, seconds: 1);
    }

    [Fact]
    public void The_detector_quickens_near_metal_and_forgets_what_is_gone()
    {
        using var game = StartDay();
        var pickup = Take(game, Meters.Wand);
        var detector = pickup.Require<MetalDetector>();
        var radius = detector.Trigger.Radius;
        // Whatever the client already carries is destroyed, so that the first sweep has to be
        // silent. The list is copied because destroying an item may change the collection being
        // walked.
        foreach (var socket in game.Shift.Client.Sockets)
            socket.Socketables.ToList().ForEach(item => item.Entity.Destroy());
        Assert.Equal(0, BeepsInASweep(up: 0));

        var gun = HideAGun(game);
        var far = BeepsInASweep(up: 0.55f);
        var near = BeepsInASweep(up: 0);
        // Six beeps away from the gun, for example, call for at least nine near it, as 1.4 × 6 is
        // 8.4.
        Assert.True(far > 0 && near > 1.4f * far, $"{near} beeps near the gun, and {far} away from it.");

        game.Player.Use();
        game.WaitUntil(() => detector.Indicator.IsActive && detector.Trigger.Radius > 1.9f * radius, seconds: 2);
        game.Screenshot("metal-detector");
        // The gun is destroyed where it is instead of being carried out of range, so the detector
        // has to forget it without the wand moving.
        gun.Entity.Destroy();
        game.Wait(0.4f);
        Assert.Equal(0, BeepsIn(0.9f));

        game.Player.Drop();
        Assert.Equal(radius, detector.Trigger.Radius);
        Assert.True(HandsAnimator.Instance.AnimateRightHandTransform);

        int BeepsInASweep(float up)
        {
            // Zero aims 1.08 m above the client's root, and 0.55 raises that to 1.63 m, farther
            // from the hidden gun.
            game.Player.AimAt(game.Shift.Client.Root.Position + Vector3.Up * (1.08f + up));
            game.Player.Use();
            return BeepsIn(3);
        }

        int BeepsIn(float seconds)
        {
            var beeps = 0;
            for (var end = Time.Game + seconds; Time.Game < end;)
            {
                var wasLit = detector.Indicator.IsActive;
                game.Step();
                // Only a change from dark to lit counts, so a light that stays on for several
                // frames is one beep, and one already lit at the start is none.
                beeps += !wasLit && detector.Indicator.IsActive ? 1 : 0;
            }

            return beeps;
        }
    }

    [Fact]
    public void The_tablet_shows_what_the_eye_cannot_see()
    {
        using var game = StartDay();
        var tablet = Take(game, XRayTablet.Tablet);
        var picture = tablet.Require<XrayTarvoCamera>().Cameras[0].Target!;
        game.Player.AimAt(game.Shift.Client.Root.Position + Vector3.Up * 1.15f);
        game.Wait(0.5f);
        game.Screenshot("x-ray-clean");
        // Counted before the gun is hidden, as the client alone may show some red.
        var without = RedPixelsIn(picture);

        var gun = HideAGun(game);
        gun.Require<Prop>().ChangeProhibitedMaterial(help: false);
        game.Wait(0.5f);
        game.Screenshot("x-ray");

        Assert.True(XRayService.Instance.XRayEquipped && tablet.IsGrabbedBy(HandType.Left));
        Assert.True(RedPixelsIn(picture) > without
            + 200, $"{RedPixelsIn(picture)} red pixels with the gun, and {without} without.");
        // The gun's enabled renderers must be on layers that the main camera leaves out, so that
        // it shows on the tablet and not to the naked eye.
        Assert.DoesNotContain(gun.GetAllInChildren<Renderer>(), part =>
            part.Enabled && Camera.Main!.CullingMask.Contains(part.Entity.Layer));

        game.Player.Drop();
        Assert.False(XRayService.Instance.XRayEquipped || tablet.CheckIsGrabbed());
        // Taken out of the pocket, the gun has to be drawn in the ordinary way again.
        gun.LastSocket!.ForceUnattach(dueToDisabling: false);
        Assert.True(gun.Pickup.MainGrip!.Require<MeshRenderer>().Enabled);
    }

    private static Socketable HideAGun(Playtest game)
    {
        var pocket = game.Shift.Client.Sockets.First(socket =>
            socket.Category == SocketCategory.PocketBig && socket.Get<BodySocket>() is not null);
        // Created at the pocket's own pose, the gun has no distance to cover when it is attached.
        var gun = PocketPropsSpawner.Instance.GetTagSockets(BaggageInspectionRuleType.Guns)![0].Create(pocket.Transform.Pose);
        pocket.ForceAttach(gun);
        return gun;
    }

    /// <summary>
    /// A pixel counts when its first byte exceeds its third by more than 40: 200 against 150 does,
    /// 200 against 170 does not. The second byte plays no part.
    /// </summary>
    private static int RedPixelsIn(RenderTexture picture) =>
        Graphics.Read(picture).Pixels.Chunk(Texture.BytesPerPixel).Count(pixel => pixel[0] > pixel[2] + 40);

    [Fact]
    public void A_hiding_place_can_blend_in_a_pose_for_as_long_as_it_is_full()
    {
        using var game = StartDay();
        var client = game.Shift.Client;
        // The place must start empty, so that attaching and detaching the cigarette are what raise
        // the layer's weight to 1 and bring it back to 0.
        var pocket = client.GetAllInChildren<BodySocket>().First(place => !place.Socket.IsAttached);
        (pocket.UseAnimatorLayer, pocket.Client, pocket.LayerIndex) = (true, client, 3);

        pocket.Socket.ForceAttach(game.Find<Cigarette>().Socketable);
        game.Wait(0.3f);
        Assert.Equal(1, client.Animator.GetLayerWeight(3));

        pocket.Socket.ForceUnattach(dueToDisabling: false);
        game.Wait(0.3f);
        Assert.Equal(0, client.Animator.GetLayerWeight(3));
    }
}
