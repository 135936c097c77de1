namespace GateDuty.Game.Interaction.Audio;

/// <summary>Sounds whenever its object is shown.</summary>
internal sealed class PopupSoundController : Component
{
    internal required Sound OnOpen;

    protected override void OnEnable() => AudioManager.Instance.PlayScreenSound(OnOpen);
}
