using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Tools.Eating;

/// <summary>A spotted mushroom, every bite of which starts a hallucination.</summary>
internal sealed class Muhamor : Interactable, IEdibleFood
{
    /// <summary>The pieces that go one to a bite. The bite after the last takes the rest.</summary>
    internal required Entity[] Parts;
    internal required Sound BiteSound;

    /// <summary>The least seconds between bites.</summary>
    internal float BiteDuration = 1;

    private float _timer;

    public void Bite(Transform soundParent)
    {
        if (_timer < BiteDuration)
            return;

        _timer = 0;
        AudioManager.Instance.PlaySound(BiteSound, soundParent);
        LSDEffect.Instance.StartEffect(soundParent);
        if (Array.Find(Parts, part => part.IsActiveSelf) is { } piece)
            piece.SetActive(false);
        else
            Entity.Destroy();
    }

    protected override void OnInteract() => Bite(Camera.Main?.Transform ?? Transform);

    protected override void Update()
    {
        if (_timer < BiteDuration)
            _timer += Time.Delta;
    }
}
