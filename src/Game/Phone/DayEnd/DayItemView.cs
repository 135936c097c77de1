using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Phone.Hints;
using GateDuty.Game.Phone.Widgets;

namespace GateDuty.Game.Phone.DayEnd;

/// <summary>One day's card on the reward track. It moves in real time, since the game is paused behind it.</summary>
internal sealed class DayItemView : Widget
{
    private const float ScaleSeconds = 0.25f;
    private const float FillSeconds = 1;

    /// <summary>Holds the icon, and is off on a day without a reward.</summary>
    internal required Entity Item;

    internal required Image Icon;
    internal required Image Background;
    internal required Image Checkmark;
    internal required Image IndexBackground;
    internal required Label IndexLabel;
    internal required Vector3 HighlightScale;

    /// <summary>The way from this day to the next.</summary>
    internal required Image Fill;

    /// <summary>Where the indicator of a special reward flies to.</summary>
    internal required Transform AnimationTarget;

    internal required Entity ComingSoonLabel;
    internal required GameConfigDefinition GameConfig;
    internal required Sprite QuestionMarkIcon;
    internal required Sprite EndlessModeIcon;
    internal required CardLook Locked;
    internal required CardLook Unlocked;
    internal required CardLook Claimed;
    internal required ScreenParticles ItemAvailableParticles;
    internal required ScreenParticles OpenItemParticles;
    internal required ScreenParticles ClaimItemParticles;

    private Tween? _scaleTween;

    public ItemTag ItemTag { get; private set; }

    /// <summary>The picture of its reward, or the question mark if there is none.</summary>
    public Sprite ItemSprite => ItemSpriteService.Instance.GetSprite(ItemTag) ?? QuestionMarkIcon;

    public void Setup(int index)
    {
        ItemTag = GameConfig.DayEntries[index].ItemToUnlock;
        Item.SetActive(ItemTag != ItemTag.None);
        var isPast = index < DayService.Instance.CurrentDayIndex;
        Show(index, isPast ? ItemSprite : QuestionMarkIcon, isPast);
        ToggleCheckmark(isPast && ItemUnlockService.Instance.IsUnlocked(ItemTag.ToString()));
    }

    public void SetupEndless(int index)
    {
        Show(index, EndlessModeIcon, isPast: false);
        ComingSoonLabel.SetActive(index == DayService.Instance.CurrentDayIndex);
    }

    /// <summary>Unwraps the reward, for the player to claim.</summary>
    public void Unlock()
    {
        Paint(Unlocked);
        OpenItemParticles.Play();
        ItemAvailableParticles.Play();
        Icon.Sprite = ItemSprite;
    }

    public void Claim(Action onFillComplete, bool adWatched)
    {
        Paint(Claimed);
        ItemAvailableParticles.Stop();
        if (adWatched)
        {
            ToggleCheckmark(true);
            ClaimItemParticles.Play();
        }

        ScaleItem(Vector3.One);
        Fill.TweenFillAmount(1, FillSeconds).InRealTime().OnComplete(() => OnFillAnimationComplete(onFillComplete));
    }

    public void Highlight() => ScaleItem(HighlightScale);

    public void ToggleCheckmark(bool isShown) => Checkmark.Entity.SetActive(isShown);

    /// <summary>The indicator has arrived, and gives the reward away.</summary>
    public void ItemFlyIn() => Icon.Sprite = ItemSprite;

    private static void OnFillAnimationComplete(Action callback) => callback();

    private void Show(int index, Sprite icon, bool isPast)
    {
        IndexLabel.Text = $"{index + 1}";
        Icon.Sprite = icon;
        Fill.FillAmount = isPast ? 1 : 0;
        Paint(isPast ? Claimed : Locked);
    }

    private void Paint(CardLook look) => (Background.Color, IndexBackground.Color) = look;

    private void ScaleItem(Vector3 scale)
    {
        _scaleTween?.Kill();
        _scaleTween = Item.Transform.TweenScale(scale, ScaleSeconds).InRealTime();
    }
}
