using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Checkpoint;

/// <summary>The hub of the checkpoint scene, and the one place through which a run ends.</summary>
internal sealed class GameManager : Service<GameManager>
{
    private const float FadeSeconds = 0.25f;

    /// <summary>Black, over the whole screen, and inactive until the run ends.</summary>
    internal required CanvasGroup FadeGroup;

    /// <summary>Fades to black, in a pause too, and loads the scene again.</summary>
    public void RestartLevel()
    {
        FadeGroup.Entity.SetActive(true);
        FadeGroup.TweenAlpha(1, FadeSeconds).InRealTime().OnComplete(() =>
        {
            Tween.KillAll();
            Scene.Load(Scene.ActiveIndex);
        });
    }
}
