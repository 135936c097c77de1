namespace GateDuty.Engine.Physics;

public enum ForceMode
{
    /// <summary>Newtons, for the length of the next step.</summary>
    Force,

    /// <summary>Metres per second squared whatever the mass, for the length of the next step.</summary>
    Acceleration,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>Metres per second whatever the mass, at once.</summary>
    VelocityChange,
}
