using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Client;

namespace GateDuty.Game.Checkpoint;

/// <summary>Keeps the screen dark for the few frames that the first people of the day need to get dressed.</summary>
internal sealed class OpeningFade : Component
{
    private const float FadeSeconds = 0.25f;

    internal required CanvasGroup Cover;

    protected override void Start() => Run(Open());

    private IEnumerable<Wait> Open()
    {
        // By then the line has been formed.
        yield return Wait.NextFrame;
        var people = Scene.FindAll<ClientConfig>().ToList();
        yield return Wait.Until(() => people.TrueForAll(person => person.IsPresentable || !person.Exists()));
        yield return Wait.For(Cover.TweenAlpha(0, FadeSeconds).InRealTime());
        Entity.Destroy();
    }
}
