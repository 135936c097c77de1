/*
 * Turns a system's current particles into one quad each, rebuilt for the eye that draws them.
 * Build takes each particle to world space, gets half its width and height as vectors from
 * HalfAxes and its tint from ColorOf, then sets four corners around the centre. Bounds walks the
 * same particles and shares SizeOf and ToWorld with Build.
 */
namespace GateDuty.Engine.Rendering.Effects;

/// <summary>Draws one system's particles, oldest first, in a single call.</summary>
public sealed class ParticleRenderer : FacingRenderer
{
    private readonly ParticleSystem _system;

    internal ParticleRenderer(ParticleSystem system) => _system = system;

    public override Bounds Bounds
    {
        get
        {
            // Boxes are joined in the particles' own space and taken to the world once; with no
            // particles the result has no size and sits at the entity.
            Bounds? all = null;
            foreach (ref readonly var particle in _system.Particles)
            {
                var box = new Bounds(particle.Position, particle.Position).Grown(SizeOf(particle));
                all = all?.Including(box) ?? box;
            }

            return all?.Transformed(ToWorld) ?? Bounds.Around(Transform.Position, Vector3.Zero);
        }
    }

    internal float Scale => Transform.TransformVector(Vector3.Right).Length();

    private Matrix4x4 ToWorld => _system.IsLocal ? Transform.LocalToWorld : Matrix4x4.Identity;

    protected override void Build(DynamicMesh mesh, Pose eye)
    {
        var toWorld = ToWorld;
        // Local particles scale by the length of the transformed X axis alone, so an uneven scale
        // does not skew them; those in world space ignore it.
        var scale = _system.IsLocal ? Scale : 1;
        foreach (ref readonly var particle in _system.Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            var (right, up) = HalfAxes(particle.Degrees, velocity, SizeOf(particle) * scale / 2, eye, center);
            var color = ColorOf(particle);
            mesh.AddQuad(
                new DynamicVertex(center - right - up, Vector2.Zero, color),
                new DynamicVertex(center - right + up, Vector2.UnitY, color),
                new DynamicVertex(center + right + up, Vector2.One, color),
                new DynamicVertex(center + right - up, Vector2.UnitX, color));
        }
    }

    private float SizeOf(in Particle particle) => particle.Size * (_system.SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    private Color ColorOf(in Particle particle)
    {
        var color = particle.Color * (_system.ColorOverLife?.Evaluate(particle.Progress) ?? Color.White);
        return color.WithAlpha(color.A * (_system.AlphaOverLife?.Evaluate(particle.Progress) ?? 1));
    }

    /// <summary>Always wound to face the eye, so that a material which culls back faces still shows.</summary>
    private (Vector3 Right, Vector3 Up) HalfAxes(float degrees, Vector3 velocity, float radius, Pose eye, Vector3 center)
    {
        var view = (center - eye.Position).Normalized;
        var across = velocity.ProjectedOnPlane(view);
        // A particle heading straight at or away from the eye has no direction on screen, so it
        // falls through to the eye's own axes.
        if (_system.Facing == ParticleFacing.Velocity && across.Length() > Maths.Tiny)
        {
            var heading = across.Normalized;
            // At size 0.1, 4 units a second across the view and a stretch of 0.05 seconds, half
            // the height is 0.05 + 0.1, so the quad is 0.3 tall.
            return (Vector3.Cross(heading, view) * radius, heading * radius + across * (_system.StretchSeconds / 2));
        }

        var plane = _system.Facing == ParticleFacing.Emitter ? Transform.Rotation : eye.Rotation;
        var turned = plane * Quaternion.AngleAxis(degrees, Vector3.Forward);
        // Narrows to nothing near 39 degrees, where the cosine's angle reaches 90; the absolute
        // value keeps a negative width from reversing the winding.
        var width = _system.Facing == ParticleFacing.Tumbling ? MathF.Abs(MathF.Cos(degrees * 2.3f * Maths.DegToRad)) : 1;
        // Where the plane's forward points back towards the eye, mirroring the right axis restores
        // the winding.
        var side = Vector3.Dot(plane * Vector3.Forward, view) < 0 ? -1 : 1;
        return (turned * Vector3.Right * (radius * width * side), turned * Vector3.Up * radius);
    }
}
