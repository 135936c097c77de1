/*
 * Handles the advert side of a shop cell and the hover show of its first slot. On enabling, the
 * price gives way to the advert's look, and at the start the button becomes either a claim or the
 * day to wait for. Each frame the aim is compared with that of the frame before, and a change
 * starts or stops the animation while the particles fade after it. A purchase ends the show at
 * once, so that the item is at rest when it is handed over.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Phone.Aiming;

namespace GateDuty.Game.Shell.Shopping;

// A cell that costs an advert: when it can be claimed, and how its item shows off under the aim.
internal sealed partial class ShopCellMulti
{
    private const float FadesPerSecond = 5;
    private const int YAxis = 1;

    /// <summary>It is bought with an advert instead of money.</summary>
    internal bool Rewarded;

    internal required GameConfigDefinition GameConfig;
    internal required Label RewardedLabel;
    internal required Entity AdIcon;
    internal required Renderer PlaceholderRenderer;
    internal required ParticleSystem PlaceholderParticles;
    internal Color RewardedPlaceholderColor;
    internal required Renderer ButtonRenderer;
    internal required Material ActiveButtonMaterial;
    internal required Material InactiveButtonMaterial;

    /// <summary>Metres that the item bobs up.</summary>
    internal float ContainerAnimationY = 0.1f;

    internal float ContainerAnimationYDuration = 0.5f;

    /// <summary>Degrees that it swings about the world's axes.</summary>
    internal Vector3 ContainerAnimationAngle;

    internal float ContainerAnimationAngleDuration = 0.5f;
    internal Func<float, float> ContainerAnimationMoveEase = Ease.InOutSine;
    internal Func<float, float> ContainerAnimationRotateEase = Ease.InOutSine;

    /// <summary>
    /// The container's pose on the shelf, taken in Start before any animation. Each hover starts
    /// from it and returns to it, so it must not be read again while the container moves.
    /// </summary>
    private Pose _containerRest;
    private bool _needToAnimate;
    private float _particleAlpha;

    /// <summary>
    /// Needs at least one slot, which the callers check before they get here.
    /// </summary>
    private Transform Container => Items[0].Container;

    private void ShowAsRewarded()
    {
        if (!UsesRewardedHover && Button.Entity.IsActiveSelf)
            AdIcon.SetActive(true);
        PriceLabel.Entity.SetActive(false);
        PlaceholderRenderer.Material.Emission = RewardedPlaceholderColor;
    }

    /// <summary>A day's reward can be claimed from the day after.</summary>
    private void UpdateRewardedButton(ItemId id)
    {
        RewardedLabel.Entity.SetActive(true);
        AdIcon.SetActive(true);
        var days = DayService.Instance;
        var entry = Array.FindIndex(GameConfig.DayEntries, day => id.Tags.Contains(day.ItemToUnlock));
        // The item is no day's reward and endless mode is off, so the button and the label's text
        // stay as they were set up.
        if (entry < 0 && !days.EndlessOn())
            return;

        var isEarned = days.EndlessOn() || days.CurrentDayIndex > entry;
        Button.Entity.SetActive(isEarned);
        AdIcon.SetActive(isEarned);
        // Entries count from 0 and days from 1, and the claim opens a day later, hence the 2. The
        // reward of entry 2 belongs to day 3 and reads "Day 4", which is when the current index is
        // 3 and so greater than 2.
        RewardedLabel.Text = isEarned ? "Claim" : $"Day {entry + 2}";
        ButtonRenderer.SharedMaterial = isEarned ? ActiveButtonMaterial : InactiveButtonMaterial;
    }

    private void UpdateHover()
    {
        // An open cell never counts as aimed at, so its item stays still.
        var isAimedAt = !IsOpened && HoverService.Existing?.HoveredInteractable == Button;
        if (isAimedAt && !_needToAnimate)
            StartHoverAnimation();
        else if (!isAimedAt && _needToAnimate)
            StopHoverAnimation();
        _needToAnimate = isAimedAt;
        if (!PlaceholderParticles.IsPlaying)
            return;

        // A full fade takes 0.2 seconds. The particles go on playing after the aim has left and
        // are cleared only when they have faded out.
        _particleAlpha = Maths.MoveTowards(_particleAlpha, _needToAnimate ? 1 : 0, FadesPerSecond * Time.Delta);
        PlaceholderParticles.Renderer.Material.Color = Color.White.WithAlpha(_particleAlpha);
        if (!_needToAnimate && _particleAlpha == 0)
            ClearParticles();
    }

    private void StartHoverAnimation()
    {
        PlaceholderParticles.Play();
        // The last return may still be running. Starting from rest keeps the loop swinging between
        // the shelf pose and its offset, instead of from wherever the item happened to be.
        SnapToRest();
        Container.TweenLocalAxis(YAxis, _containerRest.Position.Y + ContainerAnimationY, ContainerAnimationYDuration)
            .Eased(ContainerAnimationMoveEase).Looped(yoyo: true);
        Container.TweenRotateBy(ContainerAnimationAngle, ContainerAnimationAngleDuration)
            .Eased(ContainerAnimationRotateEase).Looped(yoyo: true);
    }

    private void StopHoverAnimation()
    {
        Tween.Kill(Container);
        // The way back takes half the time of a bob, 0.25 seconds by default, for the turn as well
        // as the height.
        Container.TweenLocalAxis(YAxis, _containerRest.Position.Y, ContainerAnimationYDuration / 2);
        Container.TweenLocalRotation(_containerRest.Rotation, ContainerAnimationYDuration / 2);
    }

    private void EndHoverAtOnce()
    {
        // Cleared by hand, or the next frame would see the aim as just lost and start the slow
        // return.
        _needToAnimate = false;
        SnapToRest();
        ClearParticles();
    }

    private void SnapToRest()
    {
        // The tweens go first, since a live one would move the container off its rest pose again.
        Tween.Kill(Container);
        Container.LocalPose = _containerRest;
    }

    private void ClearParticles()
    {
        PlaceholderParticles.Stop();
        PlaceholderParticles.Clear();
    }
}
