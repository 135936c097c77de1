/*
 * Rays, sphere casts and overlaps are checked here against walls and shapes at known distances,
 * and then the character controller against a floor, walls and moving bodies. The query tests ask
 * straight after placing the colliders, without a step, so queries must see the current
 * transforms. The character tests move the walker from an update handler and let steps run it.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;

namespace GateDuty.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    public void Every_shape_is_met_at_its_scaled_surface(string kind)
    {
        // The bits of i choose the corner of a unit cube: i = 5 gives (1, 0, 1), which becomes
        // (0.5, -0.5, 0.5) once centred.
        Vector3[] corners = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))];
        var collider = At(Vector3.Forward * 5).Add<Collider>(kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = new Mesh { Positions = corners } },
        });
        // Doubling a shape one unit across gives it a reach of 1 around z = 5, so its near surface
        // is at 4, and a sphere of radius 0.5 meets it after 3.5.
        collider.Transform.LocalScale = new Vector3(2);

        Assert.True(PhysicsQuery.Raycast(Ahead, out var ray));
        Assert.True(PhysicsQuery.SphereCast(Ahead, 0.5f, out var sphere));
        Assert.Equal(4, ray.Distance, 0.001f);
        Assert.Equal(3.5f, sphere.Distance, 0.001f);
        var closest = collider.ClosestPoint(Vector3.Zero);
        Assert.All([ray.Point, sphere.Point, closest], at => AssertNear(Vector3.Forward * 4, at, 0.002f));
        Assert.All([ray.Normal, sphere.Normal], normal => AssertNear(Vector3.Back, normal, 0.01f));
        // A point already inside the shape is its own closest point.
        Assert.Equal(Vector3.Forward * 4.5f, collider.ClosestPoint(Vector3.Forward * 4.5f));
        Assert.False(PhysicsQuery.Raycast(Ahead, out _, maxDistance: 3.9f));
        // A ray that starts inside a shape does not hit that shape.
        Assert.False(PhysicsQuery.Raycast(new Ray(Vector3.Forward * 5, Vector3.Up), out _));
        Assert.Equal(1, PhysicsQuery.OverlapSphere(Vector3.Zero, 4.01f, new Collider[2]));
        Assert.Equal(1, PhysicsQuery.OverlapBox(Pose.Identity, new Vector3(8.1f), new Collider[2]));
    }

    [Fact]
    public void Casts_come_nearest_first_and_respect_layers_triggers_and_the_buffer()
    {
        var (far, near, middle) = (Wall(9), Wall(0.2f), Wall(5));
        (middle.IsTrigger, far.Entity.Layer) = (true, 8);
        // Three walls lie in the path but the buffer has room for two, so the farthest is the one
        // left out.
        var hits = new RaycastHit[2];

        Assert.Equal(2, PhysicsQuery.SphereCastAll(Ahead, 0.3f, hits));
        Assert.Equal([near, middle], hits.Select(hit => hit.Collider));
        // The near wall's face is at 0.2 - 0.05 = 0.15, inside the sphere's radius of 0.3 at the
        // start, and SphereCastAll still reports it.
        AssertNear(Vector3.Forward * 0.15f, hits[0].Point, 0.001f);
        // The single cast passes over the near wall, which it overlaps from the start, and over
        // the middle one, which is a trigger.
        Assert.True(PhysicsQuery.SphereCast(Ahead, 0.3f, out var solid, triggers: false) && solid.Collider == far);
        Assert.True(PhysicsQuery.Raycast(Ahead, out var masked, layers: LayerMask.Of(8)) && masked.Collider == far);

        // The wall reaches 1 to each side, so a shift of 3 clears the ray, and the query must
        // notice without a step between.
        far.Transform.Position += Vector3.Right * 3;
        Assert.False(PhysicsQuery.Raycast(Ahead, out _, layers: LayerMask.Of(8)));
    }

    [Fact]
    public void A_character_lands_slides_along_a_wall_and_shoves_a_light_prop()
    {
        Floor();
        Block(new Vector3(0, 1, 2), new Vector3(20, 2, 0.1f));
        var prop = Crate(new Vector3(1, 0.25f, 1), size: 0.5f);
        // The centre is half the height above the transform, so the transform marks the walker's
        // feet.
        var walker = At(Vector3.Up * 0.3f)
            .Add(new CharacterController { Center = Vector3.Up * 0.9f, Height = 1.8f, Radius = 0.3f });
        World.On(FramePhase.Update, () => walker.Move(new Vector3(2, -2, 2) * Time.Delta));
        StepSeconds(2);

        // Two seconds at 2 m/s gives x = 4, while the wall's face at 1.95 less the radius of 0.3
        // stops z at 1.65.
        AssertNear(new Vector3(4, 0, 1.65f), walker.Transform.Position, 0.04f);
        // Velocity is what the walker achieved, not what it asked for: the parts into the wall and
        // the floor are gone.
        AssertNear(Vector3.Right * 2, walker.Velocity, 0.02f);
        Assert.True(walker.IsGrounded);
        Assert.True(prop.Position.X > 1.2f);
    }

    [Fact]
    public void A_character_shoved_against_a_wall_is_never_pressed_into_it_or_through_it()
    {
        Floor();
        var wall = Block(new Vector3(0, 1, 1), new Vector3(4, 2, 0.1f));
        var walker = At(Vector3.Zero).Add(new CharacterController { Center = Vector3.Up * 0.87f, Height = 1.7f, Radius = 0.25f });
        var shover = Block(new Vector3(0, 1, -1), new Vector3(1, 1, 0.3f));
        shover.Entity.Add(new Rigidbody { IsKinematic = true });
        World.On(FramePhase.Update, () => walker.Move(Vector3.Forward * 0.5f * Time.Delta));

        var deepest = float.MinValue;
        // The position is read after every frame, because a walker pressed in for a moment and
        // pushed back out would pass a check made only at the end.
        Slide(shover.Transform, Vector3.Forward * 1.5f, frames: 80, () => deepest = MathF.Max(deepest, walker.Transform.Position.Z));

        // The lower bound proves that the walker was driven up to the wall at all; the upper one
        // is the wall's face less the radius, 0.95 - 0.25 = 0.7, with 5 mm to spare.
        Assert.InRange(deepest, 0.6f, wall.Bounds.Min.Z - walker.Radius + 0.005f);
    }

    private static BoxCollider Wall(float z) => Block(Vector3.Forward * z, new Vector3(2, 2, 0.1f));
}
