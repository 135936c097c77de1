/*
 * Plays the hall's clients through walking, watching, fighting, falling and leaving, and checks
 * their state, place and face. Every test starts from seed 4, and those about the served client
 * first call AwaitClient, which returns once that client stands idle. A test then acts through the
 * player or straight on the state machine, and steps the game until the result shows. Queue is
 * read anew at each use and its line changes while the game runs, so tests note the clients they
 * need before they act. Tests that want a plain picture clear the line or switch off the player's
 * canvases first.
 */
using GateDuty.Content.Characters;
using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Content.Items.Instruments;
using GateDuty.Content.People;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests;

public sealed class PeoplePlaytest
{
    private static QueueController Queue => QueueController.Instance;

    [Fact]
    public void The_first_in_line_walks_up_and_follows_the_player_with_head_and_eyes()
    {
        using var game = Playtest.Start(seed: 4);
        game.Wait(4);
        Assert.Equal(3, Queue.Clients.Select(LookOf).Distinct().Count());
        game.Screenshot("walking-up");

        var client = AwaitClient(game);
        Assert.Equal(0, DistanceTo(client, HallLayout.WorkingPoint), 0.02f);
        // Blend shape 0 counts as the blink here, and above 90 the lids are nearly shut on a scale
        // that ends at 100.
        game.WaitUntil(() => client.EmotionsController.Head.GetBlendShapeWeight(0) > 90, seconds: 7, "a blink");
        game.WaitUntil(() => Queue.Clients.Skip(1).All(waiting => waiting.Locomotion.IsFinished));
        // The first client stands at the desk, so the line's points are one behind the list:
        // client 1 has point 0 and client 2 has point 1.
        Assert.Equal(0, DistanceTo(Queue.Clients[1], HallLayout.Queue.Points[0]), 0.02f);
        Assert.Equal(0, DistanceTo(Queue.Clients[2], HallLayout.Queue.Points[1]), 0.02f);
        game.Screenshot("at-the-desk");

        // The step aside puts the player more than 30 degrees off the front of the body. A head
        // within 15 degrees and an eye within 5 can then pass only by turning, not because the
        // body already faced that way.
        game.Hold(Key.A, seconds: 0.6f);
        game.Player.AimAt(() => client.MouthTransform.Position);
        game.Wait(1);
        var eye = client.EyesController.Left.Ball;
        var toPlayer = game.Player.Eye.Position - eye.Position;
        Assert.True(Vector3.Angle(client.Root.Forward, toPlayer) > 30);
        Assert.InRange(Vector3.Angle(client.HeadRigidbody.Transform.Forward, toPlayer), 0, 15);
        Assert.InRange(Vector3.Angle(eye.Forward, toPlayer), 0, 5);
        game.Screenshot("watching");
    }

    [Fact]
    public void A_newcomer_keeps_to_the_line_round_its_corner()
    {
        using var game = Playtest.Start(seed: 4);
        // Copied, because the later line is compared with it; a live list would never differ from
        // itself.
        var waiting = Queue.Clients.ToList();
        game.ServeAnyway();
        game.WaitUntil(() => Queue.Clients.Except(waiting).Any(), seconds: 15, "a newcomer");
        var newcomer = Queue.Clients.Except(waiting).Single();

        // The last point but one is the corner between the entrance and the long side of the line.
        var corner = HallLayout.Queue.Points[^2];
        // Starts at the largest value, so if the loop below never runs the check fails instead of
        // passing.
        var nearest = float.MaxValue;
        // Runs until the newcomer has moved up to index 2 or the frames of 30 seconds are used up.
        // Only the smallest distance is kept, so one pass within 0.25 of the corner is enough,
        // while a short cut leaves the minimum too large.
        for (var frame = 0; frame < GameDriver.FramesIn(30) && newcomer.CurrentIndexInQueue > 2; frame++)
        {
            game.Step();
            nearest = MathF.Min(nearest, DistanceTo(newcomer, corner));
        }

        Assert.InRange(nearest, 0, 0.25f);
    }

    [Fact]
    public void Four_punches_anger_and_the_fifth_starts_a_fight_whose_blows_reach_the_player()
    {
        using var game = Playtest.Start(seed: 4);
        var client = AwaitClient(game);
        var player = PlayerPunchReciever.Instance;
        Assert.Equal(0, player.Vignette.Visibility);

        // Punch rests for over a second after the blow, so the state read here is the one the
        // client settles in, not a passing reaction.
        for (var punches = 1; punches <= 4; punches++)
        {
            Punch(game, client, punches == 2 ? "slap" : null);
            Assert.Equal(punches, client.PunchCounter.HitCount);
            Assert.Equal(ClientStates.Idle, client.StateMachine.CurrentState);
            Assert.Equal(Emotion.Angry, client.EmotionsController.EmotionCurrent);
        }

        Punch(game, client);
        Assert.True(client.IsFighting);
        Assert.True(game.Shows("FIGHT!"));
        game.Screenshot("squaring-up");

        game.WaitUntil(() => player.PunchCount == 1, seconds: 5);
        // The vignette stood at 0 before the fight, and four frames after the blow is counted it
        // must have reached at least 0.8.
        game.Step(4);
        Assert.InRange(player.Vignette.Visibility, 0.8f, 1);
        game.Screenshot("punched");

        // The second blow ends the fight. Shortly after it the client is idle with a hit count of
        // 0, so anger has to build up afresh.
        game.WaitUntil(() => player.PunchCount == 2, seconds: 5);
        game.Wait(1.1f);
        Assert.Equal(client, player.LastHitClient);
        Assert.Equal((ClientStates.Idle, 0), (client.StateMachine.CurrentState, client.PunchCounter.HitCount));
    }

    [Fact]
    public void A_hard_throw_knocks_a_client_out_who_lies_still_and_then_walks_back()
    {
        using var game = Playtest.Start(seed: 4);
        var client = AwaitClient(game);
        // Measured while the client still stands, as the reference for any stretching during the
        // fall.
        var lengths = BoneLengths(client);

        var mug = Scene.Find(Belongings.Mug.Name)!.Require<Pickup>();
        game.Player.Grab(mug);
        Assert.Equal(mug.Transform, client.EyesController.Target);
        Assert.Equal(Emotion.Smile, client.EmotionsController.EmotionCurrent);

        game.Player.ThrowAt(client.ChestRigidbody.Position);
        game.WaitUntil(() => client.StateMachine.IsState(ClientStates.Knockout), seconds: 1);
        game.Wait(0.2f);
        game.Screenshot("knocked-out");

        var stretch = 0f;
        // The condition also measures: each time it is evaluated it keeps the greatest lengthening
        // of any bone so far, and WaitUntil gives back the seconds spent down. Shortened bones do
        // not count, because stretch starts at 0 and only grows.
        var secondsDown = game.WaitUntil(() =>
        {
            stretch = MathF.Max(stretch, BoneLengths(client).Zip(lengths, (now, before) => now - before).Max());
            return client.StateMachine.IsState(ClientStates.Standup);
        });
        Assert.InRange(stretch, 0, 0.05f);
        Assert.InRange(secondsDown, 5, 8);
        // Read at the moment the client begins to stand up, so a head below 0.6 shows that the
        // body was lying until then.
        Assert.InRange(client.HeadRigidbody.Position.Y, 0, 0.6f);

        game.Wait(1.5f);
        game.Screenshot("getting-up");
        AwaitClient(game);
        Assert.Equal(0, DistanceTo(client, HallLayout.WorkingPoint), 0.02f);
        Assert.InRange(client.HeadRigidbody.Position.Y, 1.35f, 1.55f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_verdict_sends_the_client_out_by_its_own_door_and_the_line_moves_up(bool isApproved)
    {
        using var game = Playtest.Start(seed: 4);
        // The second in line is noted before the verdict, because by the end this client is the
        // served one and the indices have moved.
        var (client, next) = (AwaitClient(game), Queue.Clients[1]);
        var doorway = isApproved ? HallLayout.Departures.Doorway : HallLayout.Exit.Doorway;

        if (isApproved)
            game.Shift.PrintAndGiveTicket();
        else
            StampRejected(game, client);
        // These times only choose the moment for the picture; the checks below wait on position.
        game.Wait(isApproved ? 1.8f : 0.95f);
        game.Screenshot(isApproved ? "approved" : "rejected");
        // X below the room's edge means the client is outside, and Z at that moment tells which
        // doorway was used.
        game.WaitUntil(() => client.Root.Position.X < HallLayout.Room.Min.X);
        Assert.Equal(doorway.Z, client.Root.Position.Z, 0.3f);

        game.WaitUntil(() => !client.Exists());
        Assert.Equal(next, AwaitClient(game));
        game.WaitUntil(() => Queue.Clients.Count == 3, seconds: 11);
    }

    [Fact]
    public void A_bystander_who_is_sent_home_leaves_the_served_clients_suitcase_on_the_belt()
    {
        using var game = Playtest.Start(seed: 4);
        var client = AwaitClient(game);
        var (suitcase, steward) = (game.Shift.Suitcase, Queue.StewardConfig!);

        // The state is changed directly, without a verdict, on somebody who is not the served
        // client. Neither ClientConfig nor the suitcase may follow the steward out.
        steward.StateMachine.ChangeState(ClientStates.Reject);
        game.WaitUntil(() => !steward.Exists());

        Assert.Equal(client, Queue.ClientConfig);
        Assert.Equal(HallLayout.Belt.SearchSpot.Position.Z, suitcase.Transform.Position.Z, 0.3f);
    }

    [Fact]
    public void A_hundred_knock_outs_from_all_sides_all_end_with_the_client_standing()
    {
        using var game = Playtest.Start(seed: 4);
        var client = AwaitClient(game);
        SendAwayAllBut(client);
        Queue.PoliceConfig!.Entity.SetActive(false);
        Queue.StewardConfig!.Entity.SetActive(false);

        // Shorter rests save a minute, and a work area as large as the hall sends nobody home.
        client.StateMachine.KnockoutState.CheckTime = 0.5f;
        Queue.WorkArea.Size = HallLayout.Room.Size * 2;
        // Carries the head's rest position from the body's own space to the working point, which
        // gives one fixed place for all hundred rounds.
        var standingHead = HallLayout.WorkingPoint * Bone.Head.RestPosition;

        for (var i = 0; i < 100; i++)
        {
            // A random bone takes a blow of strength 8 from a random direction, as a unit vector
            // times 8 has length 8. The state is read without a step in between, so the knock-out
            // has to happen within the call.
            var bone = Rng.Pick(client.Ragdoll.Bones).Body;
            bone.Require<HitReciever>().Hit(null, bone.Position, Rng.OnUnitSphere * 8);
            Assert.Equal(ClientStates.Knockout, client.StateMachine.CurrentState);

            game.WaitUntil(() => client.StateMachine.IsState(ClientStates.Walk), seconds: 10, $"getting up from blow {i}");
            game.WaitUntil(() => client.StateMachine.IsState(ClientStates.Idle), seconds: 10, $"walking back from blow {i}");
            game.Wait(0.3f);
            // Compared with the fixed place and not with the round before, so a small drift that
            // adds up from blow to blow is caught too.
            Assert.InRange(Vector3.Distance(client.HeadRigidbody.Position, standingHead), 0, 0.1f);
        }
    }

    [Fact]
    public void Every_emotion_takes_over_the_face_in_turn()
    {
        using var game = Playtest.Start(seed: 4);
        var client = AwaitClient(game);
        var face = client.EmotionsController;
        // Accessories are switched off so that nothing covers the face.
        foreach (var accessory in client.Sockets.SelectMany(socket => socket.Socketables))
            accessory.Entity.SetActive(false);
        // None is left out, because the check below wants a blend shape at 100 for the chosen
        // emotion.
        var emotions = Enum.GetValues<Emotion>().Except([Emotion.None]).ToArray();
        LookFrom(Pose.At(0, 1.58f, 0.3f), fieldOfView: 28);

        foreach (var emotion in emotions)
        {
            face.ChangeEmotion(emotion);
            game.Wait(1.2f);
            // An emotion's number is also the index of its blend shape. The chosen one must be at
            // exactly 100 and the rest at 0, so a blend left over from the emotion before fails.
            Assert.All(emotions, other => Assert.Equal(other == emotion ? 100 : 0, face.Head.GetBlendShapeWeight((int)other)));
            // Reads as an implication: a tear is demanded for Cry, and nothing is asked of the
            // other emotions.
            Assert.True(emotion != Emotion.Cry || Scene.Find<Tear>() is not null);
            game.Screenshot($"emotion-{emotion}");
        }
    }

    [Fact]
    public void Eight_passengers_in_a_row_all_stand_up_and_differ()
    {
        using var game = Playtest.Start(seed: 4);
        SendAwayAllBut(null);
        var spot = Pose.At(-3.4f, 0, -4.1f);
        // Places the row on an arc round the spot: turn, go 3.9 forward, then turn 180 to face
        // back. The angle is centred on 3.5, so index 0 stands at -32.9 degrees and index 7 at
        // 32.9, all equally far from the camera.
        var row = Cast.Passengers
            .Select((passenger, i) => passenger.Create(spot * Pose.At(0, 0, 0, 9.4f * (i - 3.5f)) * Pose.At(0, 0, 3.9f, 180)))
            .ToArray();
        LookFrom(spot * Pose.At(0, 1.1f, 0), fieldOfView: 48);
        // Heads and looks are read only after every passenger is built.
        game.WaitUntil(() => row.All(passenger => passenger.IsBuilt));
        game.Wait(0.5f);

        Assert.All(row, passenger => Assert.InRange(passenger.HeadRigidbody.Position.Y, 1.4f, 1.55f));
        Assert.Equal(8, row.Select(LookOf).Distinct().Count());
        game.Screenshot("line-up");
    }

    private static void SendAwayAllBut(ClientConfig? kept)
    {
        // The limit goes to 0 before anybody is sent away, so that the emptied places stay empty.
        // With null for the kept client, the whole line goes.
        Queue.MaxClients = 0;
        foreach (var other in Queue.Clients.Where(client => client != kept))
            Queue.DeactivateInPool(other);
    }

    /// <summary>Takes the pictures from a camera of the test's own, without the player's hands and buttons.</summary>
    private static void LookFrom(Pose pose, float fieldOfView)
    {
        // The mask is read from Camera.Main before the new camera is added, so it comes from the
        // camera in use until then. The higher priority then decides which one takes the pictures.
        var camera = new Entity("Photographer").Add(new Camera
        {
            Priority = 1,
            FieldOfView = fieldOfView,
            CullingMask = Camera.Main!.CullingMask,
        });
        camera.Transform.Pose = pose;
        // Only canvases without a parent are disabled; one that hangs on something else is left as
        // it is.
        foreach (var canvas in Scene.FindAll<Canvas>().Where(canvas => canvas.Transform.Parent is null))
            canvas.Enabled = false;
    }

    private static ClientConfig AwaitClient(Playtest game)
    {
        // There may be no served client for a while, and comparing with true makes null count as
        // not ready. The client is read again after the extra half second, so the caller gets
        // whoever is served then.
        game.WaitUntil(() => Queue.ClientConfig?.StateMachine.IsState(ClientStates.Idle) == true);
        game.Wait(0.5f);
        return Queue.ClientConfig!;
    }

    private static void StampRejected(Playtest game, ClientConfig client)
    {
        // Single also demands that there is just one such stamp in the scene.
        game.Player.Grab(Scene.FindAll<Pickup>().Single(pickup => pickup.Entity.Source == Stamps.Reject));
        // Aimed slightly above the eye point, as the mark is looked for on the hair renderer's
        // paint layer.
        game.Player.AimAt(() => client.AttentionController.EyePoint.Position + Vector3.Up * 0.05f);
        game.Player.Use();
        game.WaitUntil(() => client.StateMachine.IsState(ClientStates.Reject), seconds: 1, "the stamp to land");
        game.Screenshot("stamped");

        var ink = client.HairRenderer.GetAll<Paintable>().Single(layer => layer.Category == PaintableCategory.Paint);
        // A layer of one plain colour has one distinct pixel value, so more than 8 show that a
        // picture was printed on it.
        Assert.True(Graphics.Read(ink.PaintTexture).Pixels.Distinct().Count() > 8, "The stamp left no mark.");
    }

    private static void Punch(Playtest game, ClientConfig client, string? screenshot = null)
    {
        // Listens to the hit itself, since the punch takes some frames to land. Until then speed
        // stays 0, and the wait fails after a second if nothing is hit. The handler is removed
        // before the range check, so a later hit cannot change the value.
        var hits = client.Require<RagdollHitReciever>();
        var speed = 0f;
        hits.OnHit += Measure;
        game.Player.AimAt(() => client.MouthTransform.Position);
        game.Player.Punch();
        game.WaitUntil(() => speed > 0, seconds: 1, "the punch to land");
        hits.OnHit -= Measure;
        Assert.InRange(speed, 3, 9);

        game.Step(4);
        if (screenshot is not null)
            game.Screenshot(screenshot);
        game.Wait(1.3f);

        void Measure(Entity? source, Vector3 point, Vector3 impulse, float trigger) => speed = impulse.Length();
    }

    /// <summary>
    /// A tuple compares all its parts, so two clients who share a face or a hair colour still
    /// differ if any other part does.
    /// </summary>
    private static (Mesh? Face, Color Skin, Color Hair) LookOf(ClientConfig client) =>
        (client.EmotionsController.Head.Mesh, client.EmotionsController.Head.Material.Color, client.HairColor);

    /// <summary>
    /// Height is dropped, so only the distance over the floor counts.
    /// </summary>
    private static float DistanceTo(ClientConfig client, Pose place) =>
        (client.Root.Position - place.Position).ToXZPlane().Length();

    /// <summary>
    /// The first bone has no parent and is skipped, which the null-forgiving access relies on. The
    /// order is that of the ragdoll, so two results can be compared index by index.
    /// </summary>
    private static float[] BoneLengths(ClientConfig client) =>
        [.. client.Ragdoll.Bones.Skip(1).Select(bone => Vector3.Distance(bone.Body.Position, bone.Parent!.Body.Position))];
}
