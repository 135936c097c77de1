/*
 * Drives the player's hands with keys, mouse and taps, and checks grabbing, swapping, throwing,
 * tool use, sockets, buttons, punches and walking. A test starts its own game, acts through
 * game.Player or raw input, lets time pass, and then reads the state of the items or of the hand
 * singletons. Test tools come from Sprayer, whose Spray component counts its starts, and
 * StepCounter gives the punch test a clock in physics steps. Many limits are ranges, because
 * motion is spread over frames.
 */
using GateDuty.Content;
using GateDuty.Content.Hall;
using GateDuty.Content.Hands;
using GateDuty.Content.Items;
using GateDuty.Content.Items.Luggage;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Input;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Interaction.Tidying;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Phone.Using;
using GateDuty.Game.Tools;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests;

public sealed class HandsPlaytest
{
    /// <summary>
    /// A fixed point beyond the desk at about chest height, used for aiming; it does not follow any
    /// client.
    /// </summary>
    private static readonly Vector3 Client = new(0, 1.35f, 1.25f);
    /// <summary>
    /// Takes its height from the desk's top, so what is created here starts on the surface.
    /// </summary>
    private static readonly Pose DeskCorner = Pose.At(0.9f, HallLayout.Desk.Body.Max.Y, 0.42f);

    /// <summary>
    /// Found by name at each use; if the entity is missing, the test stops here with an exception.
    /// </summary>
    private static Pickup Mug => Scene.Find("Coffee Mug")!.Require<Pickup>();

    private static Pickup Cap => Scene.Find("Officer's Cap")!.Require<Pickup>();

    private static HandsGrabber Hands => HandsGrabber.Instance;

    /// <summary>Metres between the held item's grab point and the place in the hand where it belongs.</summary>
    private static float Slack => Vector3.Distance(
        ((GripFixed)Hands.GrabbedGripRight!).GrabPointRight!.Position, Hands.ControllerAttachPoint(HandType.Right).Position);

    [Fact]
    public void An_item_lights_up_flies_into_closing_fingers_and_stays_put_through_a_fast_turn()
    {
        using var game = Playtest.Start();
        game.Wait(0.6f);
        game.Screenshot("at-the-desk");
        Assert.False(Mug.Outlinable!.Enabled);

        game.Player.AimAt(Mug);
        // The outline must still be growing just after the aim lands on the mug, and reach its
        // full width of 6 within the next 0.2 s.
        Assert.InRange(Mug.Outlinable.Width, 0.01f, 5.9f);
        game.Wait(0.2f);
        Assert.Equal(6, Mug.Outlinable.Width);
        game.Screenshot("aimed");

        game.Press(Key.E);
        // WaitUntil returns the time it took: under 0.05 s the mug would have jumped to the hand
        // instead of flying.
        Assert.InRange(game.WaitUntil(() => game.Player.Held == Mug), 0.05f, 0.35f);
        var fingers = HandsAnimator.Instance.Right.Visual.HandTransform;
        // The bend of one middle finger joint as the mug arrives. It must grow by more than 5
        // degrees afterwards, which shows that the fingers close round the item and were not
        // already shut.
        var curlOnArrival = Quaternion.Angle(Quaternion.Identity, fingers.Middle[2].LocalRotation);
        game.Wait(0.3f);
        Assert.True(Quaternion.Angle(Quaternion.Identity, fingers.Middle[2].LocalRotation) > curlOnArrival + 5);
        Assert.False(Mug.Outlinable.Enabled);

        game.Player.AimAt(Client);
        game.Wait(0.5f);
        game.Screenshot("holding");
        // Twelve turns of 15 degrees make half a circle. The mug may trail by up to 4 cm during
        // them; once at rest, the limit drops to 2 cm, with at most half a millimetre of movement
        // per step.
        for (var frame = 0; frame < 12; frame++)
        {
            game.Player.Turn(15, 0);
            Assert.InRange(Slack, 0, 0.04f);
        }

        game.Wait(0.3f);
        for (var frame = 0; frame < 60; frame++)
        {
            var before = Mug.Transform.Position;
            game.Step();
            Assert.InRange(Slack, 0, 0.02f);
            Assert.InRange(Vector3.Distance(before, Mug.Transform.Position), 0, 0.0005f);
        }
    }

    [Fact]
    public void Items_are_swapped_dropped_and_thrown_and_a_tool_left_on_the_floor_comes_back()
    {
        using var game = Playtest.Start();
        var tool = Sprayer(WhenLeft.ReturnsToDesk).Create(DeskCorner);
        game.Player.Grab(Mug);
        // Grabbing with a full hand swaps, so the mug must be let go and weigh its own 0.35 again.
        game.Player.Grab(tool);
        Assert.False(Mug.CheckIsGrabbed());
        Assert.Equal(0.35f, Mug.Rigidbody.Mass);

        // Aims behind the player, away from the desk, so the later check on the desk can only pass
        // if the tool was brought back.
        game.Player.AimAt(new Vector3(0, 1, -2));
        game.Player.Drop();
        game.Wait(1.5f);
        Assert.InRange(tool.Transform.Position.Y, -0.01f, 0.2f);
        Assert.InRange(tool.Transform.Position.Z, -2, -0.6f);
        game.Wait(5);
        // The desk's box is grown by 0.1 because an item standing on the top lies just outside the
        // box itself.
        Assert.True(HallLayout.Desk.Body.Grown(0.1f).Contains(tool.Transform.Position));

        game.Player.Grab(tool);
        game.Player.AimAt(new Vector3(-5, 1.6f, -1));
        var throws = 0;
        ThrowController.Instance.OnThrow += () => throws++;
        game.Press(Key.Q);
        game.Player.Throw();
        // Q and Throw together must make one throw, not two.
        Assert.Equal(1, throws);
        Assert.InRange(Vector3.Dot(tool.Rigidbody.Velocity, game.Player.Eye.Forward), 9.5f, 10);
        Assert.Equal(HitRecieverBase.HitSource, tool.Entity.Tag);

        game.Player.Grab(Mug);
        game.Player.AimAt(new Vector3(-5, 1.6f, -1));
        // Here Q is followed by E, which must let the mug go gently instead of throwing it. Only
        // horizontal speed is measured, since falling adds to the vertical, and the limit of 4 is
        // well under the 9.5 of a real throw.
        game.Press(Key.Q);
        game.Press(Key.E);
        game.Wait(0.3f);
        Assert.InRange(Mug.Rigidbody.Velocity.ToXZPlane().Length(), 0, 4);
    }

    [Fact]
    public void A_click_starts_and_stops_a_tool_and_letting_go_stops_it_too()
    {
        using var game = Playtest.Start();
        var pickup = Sprayer(WhenLeft.Stays).Create(DeskCorner);
        var tool = pickup.Require<Spray>();
        game.Wait(0.6f);
        game.Player.AimAt(pickup);
        game.Click();
        game.WaitUntil(() => game.Player.Held == pickup, seconds: 1);
        // The click that picked the tool up must not also start it.
        Assert.Equal(0, tool.Starts);

        game.Player.Use();
        Assert.True(tool.IsInProcess);
        game.Player.StopUsing();
        Assert.False(tool.IsInProcess);
        // Started a second time and dropped while running, so two starts are expected and the drop
        // alone has to stop it.
        game.Player.Use();
        game.Player.Drop();
        Assert.Equal((2, false), (tool.Starts, tool.IsInProcess));
    }

    [Fact]
    public void A_locked_tool_works_once_its_advert_has_been_watched()
    {
        using var game = Playtest.Start();
        var pickup = Sprayer(WhenLeft.Stays).Create(DeskCorner);
        // Sprayer turns the advert lock off when it creates the tool, so the lock has to be set
        // after Create.
        var tool = pickup.Require<Spray>();
        (tool.WatchAdToUse, tool.RewardedPlacement) = (true, "rw_sprayer");
        game.Player.Grab(pickup);

        // The click on the locked tool leads to the advert and does not count as a start, even
        // once the advert is over; only the next Use does.
        game.Click();
        game.WatchAdvert();
        Assert.Equal(0, tool.Starts);
        game.Player.Use();
        Assert.Equal(1, tool.Starts);
    }

    [Fact]
    public void The_aim_offers_nothing_that_the_desk_hides_and_still_takes_a_tool_lying_on_it()
    {
        using var game = Playtest.Start(day: 2);
        var client = game.Shift.WaitForClient();
        var emptyPlace = HallLayout.Desk.ToolPlaces[2].Position;

        // Aimed past the far edge of an empty place, the fat ray goes on under the desk to the client's feet.
        foreach (var ahead in new[] { 0, 0.05f, 0.1f })
        {
            // The three values of ahead move the aim to 0.05 before the place, onto it, and 0.05
            // past it.
            game.Player.AimAt(emptyPlace + new Vector3(0, 0.01f, ahead - 0.05f));
            Assert.True(game.Player.Hovered is null || game.Player.Hovered.GetInParents<ClientConfig>() is null,
                $"{game.Player.Hovered} is offered through the desk.");
        }

        game.Screenshot("aimed at an empty place");
        game.Press(Key.E);
        game.Wait(0.5f);
        Assert.Null(game.Player.Held);
        // Had E reached through the desk, it could have pulled a garment off the client even with
        // nothing left in the hand.
        Assert.All(client.GetAllInChildren<Cloth>(), garment => Assert.True(garment.IsAttached, $"{garment} came off."));

        // The opposite case: a tool that really lies on the desk must still be within reach, so
        // hiding things behind the desk has not gone too far.
        game.Player.Grab(Scene.Find("Metal Detector")!.Require<Pickup>());
    }

    [Fact]
    public void An_item_rammed_into_a_wall_stays_in_the_hall()
    {
        using var game = Playtest.Start();
        game.Player.Grab(Mug);
        game.Player.WalkTo(new Vector3(-2, 0, -1));
        game.Player.AimAt(new Vector3(-9, 1.6f, -1.6f));
        // Shift stays down while W is held, so the player runs at the wall with the mug in front;
        // the throw then starts with the mug pressed close to it.
        game.Hold(Key.LeftShift);
        game.Hold(Key.W, 1.5f);
        game.Screenshot("against-the-wall");
        game.Player.Throw();
        game.Wait(1);

        Assert.True(HallLayout.Room.Grown(0.02f).Contains(Mug.Transform.Position), $"The mug is at {Mug.Transform.Position}.");
    }

    [Fact]
    public void A_hat_comes_off_its_stand_and_goes_back_on()
    {
        using var game = Playtest.Start();
        game.Wait(0.6f);
        var stand = Scene.Find("Hat Stand")!.GetInChildren<Socket>()!;
        // On the stand the cap's collider is on the Socketed layer. Taking it off must bring back
        // a solid collider and a body that physics moves, or the cap could not fall or collide.
        Assert.Equal(Layers.Socketed, Cap.GetInChildren<Collider>()!.Entity.Layer);

        game.Player.Grab(Cap);
        Assert.False(stand.IsAttached);
        Assert.False(Cap.GetInChildren<Collider>()!.IsTrigger);
        Assert.False(Cap.Rigidbody.IsKinematic);
        game.Screenshot("hat-over-its-stand");

        game.Player.AttachTo(stand);
        Assert.Null(game.Player.Held);
        // A long wait, so that a cap which slips or is carried off again after being attached
        // would be caught by the 1 mm check.
        game.Wait(6);
        var worn = Cap.Require<Socketable>().SocketAttachPoint;
        Assert.InRange(Vector3.Distance(worn.Position, stand.AttachPoint.Position), 0, 0.001f);

        game.Player.Grab(Cap);
        Assert.False(stand.IsAttached);
    }

    [Fact]
    public void A_world_button_fires_once_for_a_key_a_click_or_a_tap()
    {
        using var game = Playtest.Start();
        var button = new Entity("Post").AddPushButton(
            "Call", PushButtonKit.Round(Palette.Coral, caption: "CALL"), DeskCorner.Position, new Vector3(90, 0, 0));
        var presses = 0;
        button.OnPress += () => presses++;

        game.Player.Press(button);
        game.Wait(0.3f);
        Assert.Equal(1, presses);
        // The aim has not moved since the key press, so the click lands on the same button.
        game.Click();
        game.Wait(0.5f);
        Assert.Equal(2, presses);

        // One Tab frees the cursor for the picture and the next takes it back, before the tap is
        // tried.
        game.Press(Key.Tab);
        game.Screenshot("cursor-free");
        game.Press(Key.Tab);
        game.Player.Tap(button);
        game.Wait(0.5f);
        Assert.Equal(3, presses);
    }

    [Fact]
    public void The_throw_and_punch_buttons_tremble_in_turn_to_draw_the_eye()
    {
        using var game = Playtest.Start();

        // Something in the hand lights the throw button, as it is when there is something to throw.
        var ahead = game.Player.Eye.Position + game.Player.Eye.Forward * 3;
        game.Player.Grab(Scene.Find("Coffee Mug")!.Require<Pickup>());
        game.Player.AimAt(ahead);
        Button[] buttons = [MobileInput.Instance.ThrowButton, MobileInput.Instance.PunchButton];
        var firstTrembles = new Dictionary<Button, float>();
        var mostTilt = 0f;
        // Each pass waits for a button not yet recorded to tilt fully. Recording it makes
        // IsFirstAtItsFullTilt false for it, so the second pass can only end with the other
        // button.
        while (firstTrembles.Count < buttons.Length)
        {
            game.WaitUntil(() =>
            {
                // Kept inside the condition so that the peak is taken from each check of the wait,
                // not just from the moment it ends.
                mostTilt = MathF.Max(mostTilt, buttons.Max(Tilt));
                return buttons.Any(IsFirstAtItsFullTilt);
            }, seconds: 25, "both buttons to tremble");

            // First throws if no button qualifies any more, so nothing may advance the game
            // between the wait and this line.
            firstTrembles[buttons.First(IsFirstAtItsFullTilt)] = Time.SinceSceneLoad;
            ShootBoth($"tremble-{firstTrembles.Count}");
        }

        Assert.InRange(MathF.Abs(firstTrembles.Values.First() - firstTrembles.Values.Last()), 2, 10);
        Assert.InRange(mostTilt, 4.5f, 5.5f);
        var first = firstTrembles.MinBy(entry => entry.Value).Key;
        // The first button must come to rest before the next wait; otherwise the tail of the same
        // tremble could pass for a new one.
        game.WaitUntil(() => Tilt(first) < 0.5f, seconds: 3);
        game.WaitUntil(() => Tilt(first) > 4.5f, seconds: 15, "the first to tremble again");

        bool IsFirstAtItsFullTilt(Button button) => Tilt(button) > 4.8f && !firstTrembles.ContainsKey(button);

        // The angle has no sign, so a tilt to either side counts alike.
        static float Tilt(Button button) => Quaternion.Angle(Quaternion.Identity, button.Transform.LocalRotation);

        // Both buttons, with their keys and captions, drawn twice as large: a few degrees show only close up.
        void ShootBoth(string name)
        {
            // The middles are read after this resize, because the buttons' places on the screen
            // depend on the window.
            game.ResizeWindow(2560, 1440);
            var (throwAt, punchAt) = (MiddleOf(buttons[0]), MiddleOf(buttons[1]));
            var apart = Vector2.Distance(throwAt, punchAt);
            // The frame is scaled by the gap between the buttons: 100 pixels apart gives a picture
            // of 220 by 260, centred between them.
            game.CloseUp(name, Area.Around((throwAt + punchAt) / 2, new Vector2(2.2f, 2.6f) * apart));
            game.ResizeWindow(1280, 720);
        }

        static Vector2 MiddleOf(Button button)
        {
            var rect = button.Require<UiRect>();
            return rect.Transform.TransformPoint(new Vector3(rect.Area.Center, 0)).Xy;
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(600, 900)]
    public void The_mouse_turns_alike_both_ways_in_any_window_and_a_free_cursor_drags(int width, int height)
    {
        using var game = Playtest.Start();
        game.ResizeWindow(width, height);
        game.Player.Turn(40, -20);
        // A vertical turn of -20 adds 20 to the pitch. The expected angle does not involve the
        // window, so a turn scaled by its size would fail in some of the cases.
        var expected = Quaternion.Euler(PlayerRig.StartingPitch + 20, 40, 0);
        Assert.InRange(Quaternion.Angle(expected, game.Player.Eye.Rotation), 0, 0.05f);

        game.Press(Key.Tab);
        game.Drag(new Vector2(width * 0.3f, height * 0.6f), new Vector2(width * 0.6f, height * 0.6f));
        // The yaw was 40 before the drag, so dragging across 30% of the width must add between 15
        // and 90 degrees.
        Assert.InRange(game.Player.Eye.EulerAngles.Y, 55, 130);
    }

    [Fact]
    public void The_player_walks_runs_and_is_stopped_by_the_desk()
    {
        using var game = Playtest.Start();
        game.Hold(Key.A, 0.3f);
        var walked = -game.Player.Position.X;
        game.Hold(Key.LeftShift);
        // Running for 0.1 s has to undo what walking did in 0.3 s, to within 0.1 of the start, so
        // running must be about three times as fast.
        game.Hold(Key.D, 0.1f);
        Assert.InRange(walked, 0.4f, 0.6f);
        Assert.InRange(game.Player.Position.X, -0.1f, 0.1f);

        // Shift is still down, so the player meets the desk at a run; they must stop at least 0.2
        // short of it and not climb.
        game.Hold(Key.W, 1);
        Assert.InRange(game.Player.Position.Z, 0, HallLayout.Desk.Body.Min.Z - 0.2f);
        Assert.Equal(0, game.Player.Position.Y);
    }

    [Fact]
    public void Two_hundred_random_grabs_drops_and_throws_leave_nothing_stuck_lost_or_leaked()
    {
        using var game = Playtest.Start();
        // Anybody near the desk would be hit by the throws, and hit back.
        QueueController.Instance.Stop();
        QueueController.Instance.PoliceConfig!.Entity.SetActive(false);
        // A fixed seed repeats the same sequence of random numbers in each run, which lets a
        // failure be reproduced.
        var random = new Random(3);
        // Takes every twelfth model and fills the tool places from the last one backwards, so
        // there must be at least as many places as models taken. The mug joins them as the final
        // item.
        var items = LuggageCatalogue.All.Where((_, i) => i % 12 == 0)
            .Select(model => new Item(model.Name, model.Kilograms, model.Shape).ToTemplate())
            .Select((template, i) => template.Create(HallLayout.Desk.ToolPlaces[^(i + 1)]))
            .Append(Mug)
            .ToList();
        var masses = items.Select(item => item.Rigidbody.Mass).ToList();
        game.Wait(1);
        // The baseline is taken after a second of settling and compared at the end: a leftover
        // entity or component raises the count, a lost one lowers it.
        var objects = CountHandObjects(items);
        var grabs = 0;
        Hands.OnEndGrab += (_, _) => grabs++;

        for (var action = 0; action < 200; action++)
        {
            // Shuffles the items and takes the first that lies on the desk, or the mug when none
            // does.
            var item = items.OrderBy(_ => random.Next()).FirstOrDefault(IsOnDesk) ?? Mug;
            // With an item in hand the aim goes, at random, to the other item or one unit above
            // it; with an empty hand it goes straight to the item.
            game.Player.AimAt(Player.MiddleOf(item) + Vector3.Up * (game.Player.Held is null ? 0 : random.Next(2)));
            // A full hand presses Q one time in three and E otherwise; an empty one presses E.
            game.Press(game.Player.Held is not null && random.Next(3) == 0 ? Key.Q : Key.E);
            // Waits 0 to 44 steps, so the next action can interrupt a flight or a throw that is
            // still going on.
            game.Step(random.Next(45));
            Assert.All(items, each => Assert.InRange(each.Transform.Position.Y, -0.1f, HallLayout.Room.Max.Y));
        }

        game.Wait(1);
        if (game.Player.Held is not null)
            game.Player.Drop();
        game.Wait(1);
        // Gives items that ended up below their respawn height time to come back before the final
        // checks.
        game.WaitUntil(() => items.All(item => item.Transform.Position.Y > item.RespawnHeight), seconds: 20);

        // The lower limit makes sure that the random actions really did grab things; otherwise the
        // checks below would pass for an idle hand.
        Assert.InRange(grabs, 40, 200);
        Assert.DoesNotContain(items, item => item.CheckIsGrabbed() || item.IsInAttraction || item.Rigidbody.IsKinematic);
        Assert.Equal(masses, items.Select(item => item.Rigidbody.Mass));
        Assert.Equal(objects, CountHandObjects(items));

        bool IsOnDesk(Pickup item) =>
            item != game.Player.Held && HallLayout.Desk.Body.Grown(0.15f).Contains(item.Transform.Position);
    }

    [Fact]
    public void Past_fifteen_items_left_lying_around_the_oldest_vanish_first()
    {
        using var game = Playtest.Start();
        var cap = DeletableItemService.Instance.MaxItems;
        var items = new List<Pickup>();
        // Two more than the cap, so exactly the two oldest should go. With a cap of 15, 17 items
        // are dropped.
        for (var i = 0; i < cap + 2; i++)
        {
            items.Add(Sprayer(WhenLeft.Vanishes, lingers: true).Create(DeskCorner));
            game.Player.Grab(items[^1]);
            // Each item is aimed 0.1 further along X, which lays them in a row where single ones
            // can be told apart.
            game.Player.AimAt(new Vector3(0.5f - 0.1f * i, 0, -0.6f));
            game.Player.Drop();
            game.Wait(0.3f);
            if (i == cap - 1)
                PhotographTheRow(game, "at-the-cap");
        }

        PhotographTheRow(game, "past-the-cap");
        Assert.Equal([false, false], items.Take(2).Select(item => item.Exists()));
        Assert.All(items.Skip(2), item => Assert.True(item.Exists()));
    }

    [Fact]
    public void A_blow_lands_in_the_physics_step_that_its_timing_names()
    {
        using var game = Playtest.Start();
        var clock = new Entity("Step counter").Add(new StepCounter());
        var punches = PunchController.Instance;
        var hand = punches.GetHand(isRightHand: false);
        var landedIn = new List<int>();
        punches.OnHitLeftHand += () => landedIn.Add(clock.Steps);

        // Out for 0.2 s and held there for 0.1 s: the blow lands 15 steps of 0.02 s after the punch sets off.
        var setOffIn = clock.Steps;
        // The fist travels 0.3 forward and keeps its rotation; half of the 0.4 s move is the way
        // out.
        var end = new Pose(hand.LocalPosition + Vector3.Forward * 0.3f, hand.LocalRotation);
        punches.PunchHand(isRightHand: false, hand.LocalPose, end, moveDuration: 0.4f, rotateDuration: 0.4f, delay: 0.1f);
        // Outlasts the whole punch of 0.5 s, so a second blow on the way back would also be in the
        // list and fail the comparison.
        game.Wait(0.6f);

        Assert.Equal([setOffIn + 15], landedIn);
    }

    /// <summary>The entities and components of the player and the items; passengers come and go meanwhile.</summary>
    private static int CountHandObjects(List<Pickup> items) => Scene.Entities(includeInactive: true)
        .Where(entity => entity.Transform.Root.Name == "Player" || items.Contains(entity.Transform.Root.Get<Pickup>()!))
        .Sum(entity => 1 + entity.Components.Count);

    /// <param name="lingers">Lies on the floor for a minute before it vanishes, so that only the cap can clear it sooner.</param>
    private static Template<Pickup> Sprayer(WhenLeft whenLeft, bool lingers = false) =>
        new Item("Sprayer", 0.4f, Shape.Box(0.06f, 0.12f, 0.06f).Grounded().Painted(Palette.Orange))
        {
            WhenLeft = whenLeft,
            Extras = (pickup, _) =>
            {
                // Unlocked from the start, so a test that wants the advert has to turn it on
                // itself.
                pickup.Entity.Add(new Spray { WatchAdToUse = false });
                if (lingers)
                    pickup.RespawnDelay = 60;
            },
        };

    private static void PhotographTheRow(Playtest game, string name)
    {
        // The same view for both pictures, so they can be compared. It is the middle of the row
        // for 17 items, which runs from 0.5 to -1.1.
        game.Player.AimAt(new Vector3(-0.3f, 0, -0.5f));
        game.Wait(0.2f);
        game.Screenshot(name);
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        /// <summary>
        /// Counts in FixedUpdate rather than per frame, so the punch can be timed in physics steps
        /// whatever the frame rate.
        /// </summary>
        protected override void FixedUpdate() => Steps++;
    }

    /// <summary>
    /// The least a toggled tool can be: it counts its starts, while the tests read whether it is
    /// running from the inherited IsInProcess.
    /// </summary>
    private sealed class Spray : ToggleableInteractable
    {
        public int Starts { get; private set; }

        protected override void OnInteract() => Starts++;

        protected override void OnDisengage()
        {
        }
    }
}
