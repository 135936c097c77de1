namespace GateDuty.Engine.Scenes;

/// <summary>The steps of one frame, in order. The three fixed ones repeat once per physics step that is due.</summary>
public enum FramePhase
{
    /// <summary>Devices are read.</summary>
    Input,

    /// <summary>Screens take their pointer events.</summary>
    Pointer,

    /// <summary>Runs straight after the components' <c>FixedUpdate</c>.</summary>
    FixedUpdate,

    /// <summary>The last word before the solver.</summary>
    BeforePhysics,

    Physics,

    /// <summary>Bodies are placed between their last two steps.</summary>
    Interpolation,

    /// <summary>Runs straight after the components' <c>Update</c>, before timed sequences resume.</summary>
    Update,

    /// <summary>Ragdolls hand their skeletons back as the animator left them.</summary>
    BeforeAnimation,

    Animation,

    /// <summary>Look-at, IK and ragdoll blending, on top of the animated pose.</summary>
    AfterAnimation,

    /// <summary>Runs straight after the components' <c>LateUpdate</c>.</summary>
    LateUpdate,

    /// <summary>Particles, trails, screen layout and sound catch up with where things ended.</summary>
    Presentation,

    Painting,
}
