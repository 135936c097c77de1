namespace GateDuty.Engine.Rendering.Effects;

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera with its top pointing the way it moves, longer the faster it goes: sparks, drops.</summary>
    Velocity,

    /// <summary>Faces the camera and flips over as it spins: confetti, clippings.</summary>
    Tumbling,

    /// <summary>Lies in its system's XY plane: ripples, marks.</summary>
    Emitter,
}
