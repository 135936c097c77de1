using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Burning;

/// <summary>Lights the scene's few fires, and has the client remark on them once no more are being lit.</summary>
internal sealed class FirePool : Service<FirePool>
{
    /// <summary>The tag of whatever burns.</summary>
    public const string FireTag = "Fire";

    private const float RemarkSeconds = 4.5f;

    internal required Pooling<ParticleSystem> Pooling;

    private Routine? _remark;

    /// <summary>Lights a fire that moves with what it burns, unless every fire is burning already.</summary>
    public void Spawn(Vector3 position, Transform parent)
    {
        if (!Pooling.Get(out var fire))
            return;

        fire.Transform.Position = position;
        fire.Transform.SetParent(parent);
        fire.Play();
        _remark?.Stop();
        _remark = Run(Remark());
    }

    private static IEnumerable<Wait> Remark()
    {
        yield return Wait.Seconds(RemarkSeconds);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Fire");
    }
}
