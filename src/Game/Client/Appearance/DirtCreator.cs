using GateDuty.Engine.Rendering.Effects;

namespace GateDuty.Game.Client.Appearance;

/// <summary>Gives clients their dirt.</summary>
internal sealed class DirtCreator : Service<DirtCreator>
{
    /// <summary>The progress above which a client counts as clean.</summary>
    internal float CleanLimit = 0.99f;

    /// <summary>Played where an insect is squashed.</summary>
    internal required ParticleSystem InsectParticlesPop;
}
