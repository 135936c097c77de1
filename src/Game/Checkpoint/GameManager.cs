using GateDuty.Engine.Platform;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Client;

namespace GateDuty.Game.Checkpoint;

/// <summary>The hub of the checkpoint scene, and the one place through which a run ends.</summary>
internal sealed class GameManager : Service<GameManager>
{
    private const float FadeSeconds = 0.25f;
    private const string LevelHandmadeKey = "LevelHandmade";

    /// <summary>Black, over the whole screen, and inactive until the run ends.</summary>
    internal required CanvasGroup FadeGroup;

    private int _levelHandmade;

    /// <summary>Raised when a client becomes the one being served.</summary>
    public event Action<ClientConfig>? OnNewClient;

    public void ClientStarted(ClientConfig client) => OnNewClient?.Invoke(client);

    /// <summary>A client has left for good: on to the next hand-made level, while there is one.</summary>
    public void ClientFinished(ClientConfig client)
    {
        if (_levelHandmade < Levels.Rules.Existing?.LevelRules.Length)
            Preferences.SetInt(LevelHandmadeKey, ++_levelHandmade);
    }

    public int GetLevelHandmade() => _levelHandmade;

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

    protected override void Awake() => _levelHandmade = Preferences.GetInt(LevelHandmadeKey);
}
