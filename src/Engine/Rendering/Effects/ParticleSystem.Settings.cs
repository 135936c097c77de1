using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Effects;

public sealed partial class ParticleSystem
{
    /// <summary>The sprite and its blending; short for the renderer's shared material.</summary>
    public Material Material
    {
        get => Renderer.SharedMaterial;
        set => Renderer.SharedMaterial = value;
    }

    /// <summary>Whether it plays each time that it is enabled. Default false.</summary>
    public bool PlaysOnEnable { get; set; }

    public bool Loops { get; set; }

    /// <summary>The length of one run of emitting, in seconds. A run with no rate and no loop ends with its last burst.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public List<Burst> Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 300;

    /// <summary>Default a point, in all directions.</summary>
    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    /// <summary>Whether living particles move with the entity. Default false: they are left behind.</summary>
    public bool IsLocal { get; set; }

    /// <summary>How fast its time runs. Default 1.</summary>
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Whether it runs on during a pause.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Seconds.</summary>
    public FloatRange Lifetime { get; set; } = 1;

    /// <summary>Metres a second, at birth.</summary>
    public FloatRange Speed { get; set; } = 1;

    /// <summary>Metres across. Like the speed and the shape, it follows the entity's scale.</summary>
    public FloatRange Size { get; set; } = 0.1f;

    /// <summary>Degrees, at birth.</summary>
    public FloatRange Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Each particle takes one at random.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Multiplies the colour, over 0..1 of a life; so do the two curves.</summary>
    public Gradient? ColorOverLife { get; set; }

    public Curve? AlphaOverLife { get; set; }

    public Curve? SizeOverLife { get; set; }

    /// <summary>A share of the Earth's pull; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>A wandering push, in metres a second squared.</summary>
    public float Turbulence { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>With <see cref="ParticleFacing.Velocity"/>, how many seconds of travel a particle is drawn longer by.</summary>
    public float StretchSeconds { get; set; } = 0.03f;

    /// <summary>The solid colliders that particles in world space hit. Default none.</summary>
    public LayerMask CollidesWith { get; set; }

    /// <summary>The share of its speed that a particle keeps in a hit; with 0 it ends there.</summary>
    public float Bounce { get; set; }
}
