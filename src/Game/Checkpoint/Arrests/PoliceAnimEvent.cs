/*
 * Turns marked moments of the officer's clips into gun swaps, sounds and a hit on the player.
 * TakeGun and DropGun work as a pair: the first shows the drawn gun at once, while the second
 * starts a routine that puts it away after a short delay. That routine is kept in a field so that
 * a new draw can cancel it.
 */
using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Punching;

namespace GateDuty.Game.Checkpoint.Arrests;

/// <summary>What happens at the marked moments of the officer's clips.</summary>
internal sealed class PoliceAnimEvent : Component
{
    private const float HolsterSeconds = 0.3f;

    internal required ClientConfig PoliceClient;
    internal required Entity HolsterGun;
    internal required Entity HandGun;
    internal required Sound HandcuffSound;
    internal required Sound PunchSound;
    internal required Sound OuthSound;
    internal required Sound ShootSound;

    private Routine? _holstering;

    public event Action? OnShoot;

    public void TakeGun()
    {
        // A holstering still within its 0.3 seconds would otherwise hide the gun that is being
        // drawn now.
        _holstering?.Stop();
        ShowGun(isDrawn: true);
        if (ArrestSystem.Instance.PoliceIsStatic)
            FightVignetteController.Existing?.Activate(nameof(PoliceAnimEvent));
    }

    public void DropGun() => _holstering = Run(Holster());

    public void Shoot()
    {
        Play(ShootSound);
        OnShoot?.Invoke();
        PlayerPunchReciever.Existing?.ForceHit(PoliceClient);
    }

    public void AlternatingHandcuffSound() => Play(HandcuffSound);

    public void LitelPunchSound()
    {
        Play(PunchSound);
        Play(OuthSound);
    }

    private void Play(Sound sound) => AudioManager.Existing?.PlaySound(sound, PoliceClient.Root.Position);

    private void ShowGun(bool isDrawn)
    {
        HolsterGun.SetActive(!isDrawn);
        HandGun.SetActive(isDrawn);
    }

    private IEnumerable<Wait> Holster()
    {
        yield return Wait.Seconds(HolsterSeconds);
        // Uses the same key as TakeGun, so it ends the vignette that the draw began.
        FightVignetteController.Existing?.Deactivate(nameof(PoliceAnimEvent));
        ShowGun(isDrawn: false);
    }
}
