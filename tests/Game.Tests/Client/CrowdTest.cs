/*
 * Builds the queue, its doors, the floor and a player's head for tests that need real clients, and
 * offers helpers to wait for them, hit them and read their faces. The constructor sets the scene
 * up and lets it run for 0.3 s, so a test starts with the line in being but not necessarily with
 * its people fully built or at the desk.
 */
using GateDuty.Content.Characters;
using GateDuty.Content.Hall;
using GateDuty.Content.Sounds;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;

namespace GateDuty.Game.Tests.Client;

/// <summary>The real line and its people on a bare floor, in front of a player who is only a head.</summary>
public abstract class CrowdTest : WorldTest
{
    protected CrowdTest()
    {
        Scene.Build(() =>
        {
            Layers.SetUpCollisions();
            SoundPlayer.Template.Create();
            // Half a unit down and one unit thick, so the top of the floor is at height 0.
            new Entity("Floor").Add(new BoxCollider { Center = Vector3.Down / 2, Size = new Vector3(40, 1, 40) });
            new Entity("Game").Add(new GameManager { FadeGroup = new Entity("Fade").Add<CanvasGroup>() });
            PlayerFighting.AddHead(new Entity("Player").AddChild("Head", Vector3.Up * 1.6f).AddChild("Eye").Add<Camera>().Entity);
            QueueArea.Build(new DepartureDoors(Leaf(), Leaf(), new Entity("Barrier")));
        });
        StepSeconds(0.3f);

        static DepartureDoors.Leaf Leaf() => new(Marker(), Marker(), Marker());

        static Transform Marker() => new Entity("Door").Transform;
    }

    internal static QueueController Queue => QueueController.Instance;

    /// <summary>
    /// Looked up on each use: once the head of the line leaves, this is another client.
    /// </summary>
    internal static ClientConfig First => Queue.Clients[0];

    /// <summary>
    /// The emotion's number serves as the blend shape's index, so the enum must keep the order of
    /// the head's shapes. Full weight is 100.
    /// </summary>
    internal static float Weight(ClientConfig client, Emotion emotion) =>
        client.EmotionsController.Head.GetBlendShapeWeight((int)emotion);

    /// <summary>
    /// The condition is tested before the first step, so one that already holds costs no frame.
    /// Past the deadline the test fails instead of looping on.
    /// </summary>
    internal void StepUntil(Func<bool> condition, float seconds = 30)
    {
        for (var end = Time.Real + seconds; !condition(); Step())
            Assert.True(Time.Real < end, $"Waited {seconds} s in vain.");
    }

    internal ClientConfig AwaitAtDesk()
    {
        // With nobody at the desk the comparison with true is false, so the wait goes on through
        // null as well.
        StepUntil(() => Queue.ClientConfig?.StateMachine.IsState(ClientStates.Idle) == true);
        Step();
        return Queue.ClientConfig!;
    }

    /// <summary>Strikes the chest from the front, and waits until another blow would count.</summary>
    internal void Hit(ClientConfig client, float speed, string sourceName = "Brick")
    {
        var chest = client.ChestRigidbody;
        chest.Require<HitReciever>().Hit(new Entity(sourceName), chest.Position, -client.Root.Forward * speed);
        StepSeconds(0.25f);
    }
}
