using GateDuty.Engine.Audio;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Tweening;

namespace GateDuty.Game.Interaction.Audio;

/// <summary>
/// Plays every sound, from a fixed pool of sources in the world and one for the screen. A sound that is too far away,
/// or finds the pool busy, is refused rather than queued. A returned source is the caller's only while it plays.
/// </summary>
internal sealed class AudioManager : Service<AudioManager>
{
    private const string CreatedAudioSourceName = "Source_";

    internal required Sound GenericPopup;
    internal required Sound CashFly;
    internal int AudioSourcesBufferCount = 30;

    /// <summary>Where the range test listens from; the main camera when this is unset or gone.</summary>
    internal Transform? Listener;

    private AudioSource _screenSource = null!;

    public Queue<AudioSource> FreeAudioSources { get; } = new();

    /// <summary>Others play sounds as they wake.</summary>
    public override int WakeOrder => -500;

    private Transform? CurrentListener => Listener.OrNull() ?? Camera.Main?.Transform;

    public static void SetGlobalVolume(float volume) => Mixer.Current.GlobalVolume = volume;

    /// <summary>Bends all of the game's sound.</summary>
    public void SetPitch(float pitch) => Mixer.Current.Main.Pitch = pitch;

    public bool InRange(Sound sound, Vector3 position) =>
        Vector3.DistanceSquared(CurrentListener?.Position ?? Vector3.Zero, position) <= sound.Range;

    public AudioSource? PlaySound(Sound sound, Vector3 pos) => Play(sound, pos, null);

    /// <summary>Follows the parent, and stops when that is destroyed.</summary>
    public AudioSource? PlaySound(Sound sound, Transform parent) => Play(sound, parent.Position, parent);

    /// <summary>After a delay in real time.</summary>
    public void PlaySound(Sound sound, Transform parent, float delay)
    {
        if (!CanPlay(sound, parent.Position))
            return;

        Tween.DelayedCall(delay, () =>
        {
            if (parent.Exists())
                PlaySound(sound, parent);
        }).InRealTime().For(this);
    }

    /// <summary>Never refused; cuts off the previous screen sound.</summary>
    public void PlayScreenSound(Sound sound)
    {
        sound.SetupAudioSource(_screenSource);
        _screenSource.Play();
    }

    public void Popup() => PlayScreenSound(GenericPopup);

    public void CashUiPopup() => PlayScreenSound(CashFly);

    protected override void Awake()
    {
        if (IsDuplicate)
        {
            Entity.Destroy();
            return;
        }

        Entity.SurvivesSceneLoads = true;
        _screenSource = Entity.Add<AudioSource>().UiSoundSetup(Mixer.Current.Interface);
        for (var i = 0; i < AudioSourcesBufferCount; i++)
            FreeAudioSources.Enqueue(Entity.AddChild(CreatedAudioSourceName + i).Add<AudioSource>().Setup(Mixer.Current.Effects));
    }

    protected override void LateUpdate() => Mixer.Current.Listener = CurrentListener;

    private bool CanPlay(Sound sound, Vector3 position) => InRange(sound, position) && FreeAudioSources.Count > 0;

    private AudioSource? Play(Sound sound, Vector3 position, Transform? parent)
    {
        if (!CanPlay(sound, position))
            return null;

        var source = FreeAudioSources.Dequeue();
        sound.SetupAudioSource(source);
        source.Loop = false;
        source.Transform.Position = position;
        Run(PlayThenFree(source, parent));
        return source;
    }

    private IEnumerable<Wait> PlayThenFree(AudioSource source, Transform? parent)
    {
        yield return Wait.NextFrame;
        source.Play();
        yield return Wait.EndOfFrame;

        while (source.IsPlaying && parent is not { IsDestroyed: true })
        {
            if (parent is not null)
                source.Transform.Position = parent.Position;
            yield return Wait.NextFrame;
        }

        source.Stop();
        FreeAudioSources.Enqueue(source);
    }
}
