/*
 * Tests hands driven by a headset, from finger poses to grabbing, throwing and shooting. Each test
 * starts the game with Wearer.Setup, which puts the simulated headset in place. Most then move the
 * hands through a Wearer, writing straight to its Headset where a raw grip or trigger value
 * matters; the last one uses the mouse and keys instead. Objects created in the air get a second
 * to settle before a hand reaches for them.
 */
using GateDuty.Content.Items.Toys;
using GateDuty.Content.Items.Toys.Weapons;
using GateDuty.Desktop.Headset;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Poses;
using GateDuty.Game.Tools.Shooting;
using GateDuty.Game.Tools.Sundries;
using static GateDuty.Game.Interaction.HandType;

namespace GateDuty.Playtests;

/// <summary>The headset rig itself.</summary>
public sealed class TrackedHandsPlaytest
{
    [Fact]
    public void A_seated_player_is_raised_and_fingers_follow_the_grip_and_the_trigger()
    {
        using var game = Playtest.Start(Wearer.Setup);
        var wearer = new Wearer(game, eyeHeight: 1.2f);
        // Eyes measured at 1.2 m are lifted by half a metre to the standing height of 1.7 m.
        Assert.Equal(1.7f, wearer.Eyes.Position.Y, 0.001f);

        var fingers = Scene.Find("Hand Right")!.Require<HandVisual>().HandTransform.Fingers;
        // Distance from the hand's root to the last joint of a finger. It shrinks as the finger
        // curls, which lets the test measure a pose without knowing its angles.
        float Reach(int finger) => Vector3.Distance(fingers[finger][^1].Position, Scene.Find("Hand Right")!.Transform.Position);
        var (index, middle) = (Reach(0), Reach(1));

        wearer.Squeeze(Right);
        // The grip alone curls the middle finger by more than 4 cm and leaves the index finger
        // straight, as that one follows the trigger.
        Assert.Equal(index, Reach(0), 0.001f);
        Assert.True(Reach(1) < middle - 0.04f);

        wearer.Headset.Right.Trigger = 1;
        game.Wait(0.2f);
        Assert.True(Reach(0) < index - 0.04f);
    }

    [Fact]
    public void A_mug_is_taken_by_touch_changes_hands_and_is_thrown()
    {
        using var game = Playtest.Start(Wearer.Setup);
        var wearer = new Wearer(game);
        var mug = Scene.Find("Coffee Mug")!.Require<Pickup>();
        // A squeeze away from the mug must catch nothing. The hand is opened again so that the
        // next take starts fresh.
        wearer.Squeeze(Left);
        Assert.Null(wearer.HeldIn(Left));
        wearer.LetGo(Left);

        wearer.Take(Left, mug);
        wearer.Rest(Left);
        // Six centimetres beside the left palm is near enough to touch the mug, so the right hand
        // takes it straight out of the left.
        wearer.GrabAt(Right, wearer.PalmOf(Left) + Vector3.Right * 0.06f);
        Assert.Equal((null, mug), (wearer.HeldIn(Left), wearer.HeldIn(Right)));
        wearer.LetGo(Left);
        wearer.Rest(Right);
        Assert.InRange(Vector3.Distance(mug.Transform.Position, wearer.PalmOf(Right)), 0, 0.12f);

        wearer.Swing(Right, new Vector3(-0.55f, 0.3f, 0), seconds: 0.12f);
        // Released with no wait after the swing, so the mug keeps the hand's speed: 0.55 m in 0.12
        // seconds is about 4.6 m/s, or some 3.2 m in the next 0.7 seconds, well past the mark at
        // -2.
        wearer.Headset.Right.Grip = 0;
        game.Wait(0.7f);
        Assert.True(mug.Transform.Position.X < -2, $"It flew to {mug.Transform.Position}");
        Assert.Equal(0.35f, mug.Rigidbody.Mass);
    }

    [Fact]
    public void A_boxing_glove_takes_the_shape_of_the_hand_that_holds_it()
    {
        using var game = Playtest.Start(Wearer.Setup);
        var wearer = new Wearer(game);
        var gloves = new[] { -0.2f, 0.2f }.Select(x => BoxingGlove.Template.Create(Pose.At(x, 1, 0.5f))).ToArray();
        game.Wait(1);

        wearer.Take(Left, gloves[0]);
        wearer.Take(Right, gloves[1]);

        // Raised with the knuckles up, each thumb shows on the inner side only if the left glove is the mirror image.
        wearer.MoveTo(Left, wearer.Eyes.Position + new Vector3(-0.17f, -0.15f, 0.42f));
        wearer.MoveTo(Right, wearer.Eyes.Position + new Vector3(0.17f, -0.15f, 0.42f));
        wearer.Turn(Left, Quaternion.Euler(-80, 0, 0));
        wearer.Turn(Right, Quaternion.Euler(-80, 0, 0));
        game.Find<HeadsetKeys>().Help.SetActive(false); // as the H key does, out of the picture
        game.Screenshot("gloves-up");
        Assert.Equal((-1, 1), (Look(gloves[0]), Look(gloves[1])));

        wearer.LetGo(Left);
        wearer.LetGo(Right);
        game.Wait(1);
        // The glove that was mirrored for the left hand now goes to the right, so its scale must
        // turn from -1 to 1. The shape belongs to the hand, not to the glove.
        wearer.Take(Right, gloves[0]);
        Assert.Equal(1, Look(gloves[0]));

        static float Look(Pickup glove) => glove.Transform.FindChild("Model")!.FindChild("Look")!.LocalScale.X;
    }

    [Fact]
    public void The_trigger_works_the_tool_in_its_own_hand_and_a_gun_fires_along_its_barrel()
    {
        using var game = Playtest.Start(Wearer.Setup);
        var wearer = new Wearer(game);
        var client = game.Shift.WaitForClient();
        var gun = Guns.Rifle.Create(Pose.At(-0.3f, 1, 0.55f));
        var lighter = Lighter.Template.Create(Pose.At(0.5f, 1, 0.5f));
        game.Wait(1);
        wearer.Take(Right, lighter);
        wearer.Take(Left, gun);
        wearer.TurnTo(new Vector3(0.3f, 1.7f, 1));

        wearer.Headset.Right.Trigger = 1;
        game.Step(3);
        Assert.True(lighter.Require<Zippo>().IsInProcess);
        // The test doesn't lower the trigger first, so opening the hand must put the lighter out
        // by itself.
        wearer.LetGo(Right);
        Assert.False(lighter.Require<Zippo>().IsInProcess);

        var barrel = gun.Require<ShootingProp>().ShotOrigin;
        // FromTo gives the turn that brings the barrel onto the chest. Turning also shifts the
        // muzzle, so the move that sets it half a metre from the chest is worked out afterwards.
        wearer.Turn(Left, Quaternion.FromTo(barrel.Forward, client.ChestRigidbody.Position - barrel.Position));
        wearer.MoveBy(Left, client.ChestRigidbody.Position - barrel.Forward * 0.5f - barrel.Position);
        // Looking elsewhere proves that the shot follows the barrel and not the gaze.
        wearer.LookAt(new Vector3(3, 2, 1));
        Assert.Equal(ClientStates.Idle, client.StateMachine.CurrentState);
        wearer.PullTrigger(Left);
        Assert.Equal(ClientStates.Knockout, client.StateMachine.CurrentState);
    }

    [Fact]
    public void The_mouse_and_the_keys_on_the_card_work_the_headset()
    {
        using var game = Playtest.Start(Wearer.Setup);
        game.Shift.WaitForClient();
        var (hands, eyes) = (HandsGrabber.Instance, Camera.Main!.Transform);
        Assert.True(game.Shows("Simulated headset"));
        game.Screenshot("desk");

        // Down and to the left, with the wheel reaching out: to the mug.
        var mug = Scene.Find("Coffee Mug")!.Require<Pickup>();
        game.MoveMouse(new Vector2(-700, -400));
        game.Wait(0.3f);
        new CardPlayer(game).Take(Left, mug);
        game.Screenshot("reaching");
        game.Press(Key.X);
        game.Wait(0.5f);
        Assert.Same(mug, hands.GrabbedGripLeft?.Pickup);

        // Between the two presses of G the Up key lifts the eyes above 2.5 m. R then brings them
        // back to within 5 cm of 1.7 m over the origin.
        game.Press(Key.G);
        game.Hold(Key.Up, seconds: 0.5f);
        Assert.True(eyes.Position.Y > 2.5f);
        game.Press(Key.G);
        game.Press(Key.R);
        game.Step(2);
        Assert.InRange(Vector3.Distance(eyes.Position, Vector3.Up * 1.7f), 0, 0.05f);

        // A hold of 0.9 seconds is too short to restart the day, so the same hands must still
        // exist.
        game.Hold(Key.Backspace, seconds: 0.9f);
        game.Wait(0.3f);
        Assert.True(hands.Exists());

        // Held on past the restart, it must not start the new day over again.
        var loads = 0;
        void Count() => loads++;
        Scene.Loaded += Count;
        try
        {
            game.Hold(Key.Backspace, seconds: 4);
            game.Wait(1.5f);
        }
        finally
        {
            // The event belongs to the Scene type and not to this game, so the handler is taken
            // off even when the hold throws. Otherwise it would go on counting in later tests.
            Scene.Loaded -= Count;
        }

        Assert.Equal(1, loads);
        Assert.True(!hands.Exists() && game.Shows("Simulated headset"));
    }
}
