using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Phone.Hints;
using GateDuty.Game.Services.Ads;

namespace GateDuty.Game.Phone.DayEnd;

/// <summary>The reward track: a strip with a card for each day, which offers today's reward and moves on to tomorrow.</summary>
internal sealed class DayProgressionScreen : Component
{
    private const string BattlePassItemClaim = "battle_pass_item_claim";
    private const float SlideSeconds = 0.5f;

    /// <summary>How many endless days follow the campaign on the strip.</summary>
    internal int EndlessFakeDaysAmount = 3;

    internal required Template<DayItemView> CardTemplate;
    internal required CustomButton AdClaimButton;
    internal required CustomButton ContinueButton;

    /// <summary>The small button that passes a reward up.</summary>
    internal required CustomButton HiddenContinueButton;

    internal required CustomButton StartNewDayButton;
    internal required InfoPopup AdButtonInfoPopup;

    /// <summary>Lets the player drag the strip, whose content is the parent of the row.</summary>
    internal required ScrollView Scroller;

    /// <summary>The row of cards, with its pivot at its left end.</summary>
    internal required Layout LayoutGroup;

    internal required GameConfigDefinition GameConfig;
    internal required SpecialItemView SpecialItemView;

    /// <summary>Real seconds before the buttons appear.</summary>
    internal float ClaimDelay = 0.5f;

    private readonly List<DayItemView> _spawnedDayViews = [];
    private bool _initialized;
    private Action? _onClaim;

    private static DayService Days => DayService.Instance;

    /// <summary>The card of the day just finished; in endless play, the first endless one.</summary>
    private static int CurrentCardIndex => Days.EndlessOn() ? Days.GetEndlessDayIndex() : Days.CurrentDayIndex;

    private DayItemView CurrentCard => _spawnedDayViews[CurrentCardIndex];

    private Transform ScrollContainer => Scroller.Content.Transform;

    private Transform ItemContainer => LayoutGroup.Transform;

    private float CardWidth => CardTemplate.Prototype.Rect.Size.X;

    private float CardPitch => CardWidth + LayoutGroup.Spacing;

    public void Open(Action onClaim)
    {
        Entity.SetActive(true);
        ScrollContainer.LocalPosition = Vector3.Zero;
        ItemContainer.LocalPosition = ItemContainerPosition(CurrentCardIndex);
        _onClaim = onClaim;
        if (!_initialized)
            BuildCards();

        LimitScrollingAround(CurrentCardIndex);
        Run(OfferAfterDelay());
    }

    /// <summary>Where the row must be for this card to stand in the middle.</summary>
    public Vector3 ItemContainerPosition(int index) => new(-0.5f * CardWidth - CardPitch * index, 0, 0);

    public void ClaimWithADClick()
    {
        if (AdButtonInfoPopup.CheckInternet())
            AdsService.Instance.ShowRewardedAd(BattlePassItemClaim, Claim);
    }

    public void ContinueClick()
    {
        HideOffer();
        if (Days.EndlessOn())
            StartNewDayButton.Entity.SetActive(true);
        else
            CurrentCard.Claim(OnFillComplete, adWatched: false);
    }

    public void StartNewDayClick() => _onClaim?.Invoke();

    private void BuildCards()
    {
        var entries = GameConfig.DayEntries;
        for (var i = 0; i < entries.Length; i++)
            AddCard().Setup(i);

        var firstEndless = Math.Max(Days.CurrentDayIndex, entries.Length);
        for (var i = 0; i < EndlessFakeDaysAmount; i++)
            AddCard().SetupEndless(firstEndless + i);

        SpecialItemView.Entity.SetActive(false);
        var special = Array.FindIndex(entries, Math.Min(Days.CurrentDayIndex + 1, entries.Length), entry => entry.IsSpecialItem);
        if (special >= 0)
            SpecialItemView.Setup(_spawnedDayViews[special], special + 1);
        _initialized = true;
    }

    private DayItemView AddCard()
    {
        _spawnedDayViews.Add(CardTemplate.Create(ItemContainer));
        return _spawnedDayViews[^1];
    }

    /// <summary>A drag can bring any card to the middle, and go no further.</summary>
    private void LimitScrollingAround(int index) =>
        Scroller.Limits = ((index + 1 - _spawnedDayViews.Count) * CardPitch, index * CardPitch);

    private IEnumerable<Wait> OfferAfterDelay()
    {
        foreach (var button in (CustomButton[])[AdClaimButton, ContinueButton, HiddenContinueButton, StartNewDayButton])
            button.Entity.SetActive(false);

        CurrentCard.ToggleCheckmark(false);
        CurrentCard.Highlight();
        yield return Wait.RealSeconds(ClaimDelay);

        if (Days.EndlessOn())
        {
            StartNewDayButton.Entity.SetActive(true);
        }
        else if (CurrentCard.ItemTag == ItemTag.None)
        {
            ContinueButton.Entity.SetActive(true);
        }
        else
        {
            AdClaimButton.Entity.SetActive(true);
            HiddenContinueButton.Entity.SetActive(true);
            CurrentCard.Unlock();
        }
    }

    private void Claim(bool watched)
    {
        if (!watched)
            return;

        HideOffer();
        ItemUnlockService.Instance.Unlock(CurrentCard.ItemTag.ToString());
        CurrentCard.Claim(OnFillComplete, adWatched: true);
    }

    private void HideOffer()
    {
        AdClaimButton.Hide();
        ContinueButton.Hide();
        HiddenContinueButton.Hide();
    }

    private void OnFillComplete()
    {
        var next = CurrentCardIndex + 1;
        ItemContainer.TweenLocalPosition(ItemContainerPosition(next), SlideSeconds).InRealTime();
        ScrollContainer.TweenLocalAxis(0, 0, SlideSeconds).InRealTime();
        LimitScrollingAround(next);
        _spawnedDayViews.ElementAtOrDefault(next)?.Highlight();
        StartNewDayButton.Entity.SetActive(true);
    }
}
