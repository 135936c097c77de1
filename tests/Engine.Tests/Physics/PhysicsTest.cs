/*
 * Shared props for the physics tests are built here, each from the one before: At places a bare
 * entity, Block gives it a box collider, and Crate gives that block a Rigidbody. Handle skips the
 * collider, so it can carry things without bumping into them. Slide moves a transform while
 * stepping the world, and Ear writes down the contact callbacks that its entity receives.
 */
using GateDuty.Engine.Physics;

namespace GateDuty.Engine.Tests.Physics;

/// <summary>A world with the props that most physics tests need.</summary>
public abstract class PhysicsTest : WorldTest
{
    /// <summary>
    /// The box is 1 high and centred at -0.5, which puts its top at y = 0.
    /// </summary>
    protected static Entity Floor() => Block(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40)).Entity;

    protected static BoxCollider Block(Vector3 position, Vector3 size) => At(position).Add(new BoxCollider { Size = size });

    protected static Rigidbody Crate(Vector3 position, float size = 0.2f) =>
        Block(position, new Vector3(size)).Entity.Add<Rigidbody>();

    protected static Rigidbody Handle(Vector3 position) => At(position).Add(new Rigidbody { IsKinematic = true });

    protected static Entity At(Vector3 position)
    {
        var entity = new Entity("Prop");
        entity.Transform.Position = position;
        return entity;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} ± {tolerance}, found {actual}.");

    /// <summary>Moves a transform once a frame, as a tween would.</summary>
    protected void Slide(Transform transform, Vector3 velocity, int frames, Action? afterFrame = null)
    {
        var framesLeft = frames;
        // The handler stays registered after the slide, so it keeps its own countdown and adds
        // zero once that runs out; otherwise later steps would go on moving the transform.
        World.On(FramePhase.Update, () => transform.Position += framesLeft-- > 0 ? velocity * Time.Delta : Vector3.Zero);
        for (var i = 0; i < frames; i++)
        {
            Step();
            // This runs after the whole step, so a reading taken here includes that frame's
            // movement.
            afterFrame?.Invoke();
        }
    }

    protected sealed class Ear : Component, ICollisionEnter, ICollisionStay, ICollisionExit, ITriggerEnter, ITriggerExit
    {
        public List<string> Heard { get; } = [];

        public Collision First { get; private set; }

        public int Stays { get; private set; }

        public void OnCollisionEnter(Collision collision)
        {
            // The collision is kept only if nothing at all was heard before it, so an earlier
            // trigger callback leaves First at its default.
            if (Heard.Count == 0)
                First = collision;
            Heard.Add("touch");
        }

        public void OnCollisionStay(Collision collision) => Stays++;

        public void OnCollisionExit(Collision collision) => Heard.Add("part");

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
