/*
 * Puts a randomly picked answer on the label, with a sound and a voice line, by two routes. Real
 * shaking is timed in the base class, which calls OnShakenEnough, while the button plays a hand
 * shake first and then calls the same method. The old answer fades as shaking time builds up.
 */
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Shaking;

/// <summary>Answers any question, if it is shaken.</summary>
internal sealed class MagicBall : ShakenItem
{
    internal required Label Text;

    /// <summary>The answer takes the place of <c>{0}</c>.</summary>
    internal string TextTemplate = "<mspace=7>{0}</mspace>";
    internal required string[] TextVariants;
    internal required Sound Sound;
    internal ParticleSystem? Particles;

    private bool _isBusy;

    public void UpdateText(int index)
    {
        Text.Text = TextTemplate.Replace("{0}", TextVariants[index]);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Magicball");
        AudioManager.Instance.PlaySound(Sound, Pickup.Rigidbody.Position);
        Particles?.Entity.SetActive(true);
        Particles?.Play();
    }

    protected override void OnInteract()
    {
        if (!_isBusy)
            Run(ShakeAndAnswer());
    }

    /// <summary>
    /// The integer range leaves out its upper end, so the index stays inside the array.
    /// </summary>
    protected override void OnShakenEnough() => UpdateText(Rng.Range(0, TextVariants.Length));

    protected override void FixedUpdate()
    {
        // Must run before the colour is set: it may answer and reset the count to 0, which shows
        // the new text opaque in the same step. At 1.5 of 3 seconds, alpha is 0.5.
        base.FixedUpdate();
        Text.Color = Color.White.WithAlpha(1 - Maths.Clamp01(ShakenSeconds / Period));
    }

    private IEnumerable<Wait> ShakeAndAnswer()
    {
        _isBusy = true;
        yield return Wait.For(ShakeRightHand(metres: 0.085f, degrees: 20));

        OnShakenEnough();
        _isBusy = false;
    }
}
