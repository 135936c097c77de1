using GateDuty.Engine.Audio;

namespace GateDuty.Game.Checkpoint.Scenery;

/// <summary>A testing aid: a scene that holds one is silent.</summary>
internal sealed class Mutter : Component
{
    protected override void FixedUpdate()
    {
        foreach (var source in Scene.FindAll<AudioSource>())
            source.Mute = true;
    }
}
