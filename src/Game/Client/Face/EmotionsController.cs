using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Client.Face;

/// <summary>Shows one emotion at a time on a face, and plays the body's brief reactions.</summary>
internal sealed class EmotionsController : Component
{
    internal required ClientConfig Client;
    internal required SkinnedMeshRenderer Head;

    /// <summary>Seconds of a fade for which the caller gives none.</summary>
    internal float ChangeDuration = 1;

    internal float EmotionLayerDuration = 0.4f;

    /// <summary>The emotion during which tears fall.</summary>
    internal Emotion? TearsEmotion;

    internal float MinTearPeriod = 0.2f;
    internal float MaxTearPeriod = 1;
    internal Transform[] TearPoints = [];

    private readonly Dictionary<Emotion, Routine> _fades = [];
    private readonly Dictionary<EmotionLayer, Routine> _reactions = [];
    private float _exitTime;
    private float _exitTimer;
    private int _currentLayer;
    private float _tearTimer;

    public Emotion EmotionCurrent { get; private set; } = Emotion.None;

    /// <param name="emotion">What to show.</param>
    /// <param name="exitDuration">Seconds until the face is neutral again; 0 for never.</param>
    /// <param name="changeDuration">Seconds of the fade; 0 for <see cref="ChangeDuration"/>.</param>
    /// <param name="force">Fades in again even when this emotion is showing.</param>
    /// <param name="layer">An emotion that is showing is replaced only from its own layer or a higher one.</param>
    public void ChangeEmotion(
        Emotion emotion, float exitDuration = 0, float changeDuration = 0, bool force = false, int layer = 0)
    {
        if (EmotionCurrent != Emotion.None && layer < _currentLayer)
            return;

        (_exitTime, _exitTimer, _currentLayer) = (exitDuration, 0, layer);
        if (emotion == EmotionCurrent && !force)
            return;

        var seconds = changeDuration > 0 ? changeDuration : ChangeDuration;
        StartFade(EmotionCurrent, 0, seconds);
        EmotionCurrent = emotion;
        StartFade(emotion, 100, seconds);
    }

    /// <summary>Starts a reaction, or starts it afresh unless <paramref name="noRepeat"/> lets a running one finish.</summary>
    public void TriggerEmotionLayer(EmotionLayer layer, bool noRepeat = false)
    {
        var running = _reactions.GetValueOrDefault(layer);
        if (layer == EmotionLayer.None || (noRepeat && running is { IsRunning: true }))
            return;

        running?.Stop();
        _reactions[layer] = Run(React(layer));
    }

    protected override void Update()
    {
        if (_exitTime > _exitTimer)
            _exitTimer += Time.Delta;
        else if (_exitTime != 0 && EmotionCurrent != Emotion.None)
            ChangeEmotion(Emotion.None);

        if (EmotionCurrent == TearsEmotion)
            Weep();
    }

    private void Weep()
    {
        if (_tearTimer > 0)
        {
            _tearTimer -= Time.Delta;
            return;
        }

        _tearTimer = Rng.Range(MinTearPeriod, MaxTearPeriod);
        var tear = TearsManager.GetTearPiece();
        tear.Prepare();
        tear.Rigidbody.Position = Rng.Pick(TearPoints).Position;
    }

    private void StartFade(Emotion emotion, float weight, float seconds)
    {
        if (emotion == Emotion.None)
            return;

        _fades.GetValueOrDefault(emotion)?.Stop();
        _fades[emotion] = Run(Fade((int)emotion, weight, seconds));
    }

    private IEnumerable<Wait> Fade(int shape, float to, float seconds)
    {
        var from = Head.GetBlendShapeWeight(shape);
        for (var timer = 0f; timer < seconds && from != to;)
        {
            yield return Wait.NextFrame;
            timer += Time.Delta;
            Head.SetBlendShapeWeight(shape, Maths.Lerp(from, to, timer / seconds));
        }
    }

    private IEnumerable<Wait> React(EmotionLayer layer)
    {
        for (var progress = 0f; progress < 1;)
        {
            yield return Wait.NextFrame;
            progress += Time.Delta / EmotionLayerDuration;
            Client.Animator.SetLayerWeight((int)layer, MathF.Sin(Maths.Clamp01(progress) * MathF.PI));
        }
    }
}
