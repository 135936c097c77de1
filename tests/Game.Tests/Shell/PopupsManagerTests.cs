/*
 * Checks the order and timing in which PopupsManager shows queued popups. The constructor builds
 * three popups and then the manager; the tests enqueue them, step time and look at which are
 * visible. Question differs from the other two in that it may overlay and skips the gap between
 * popups.
 */
using GateDuty.Content.Sounds;
using GateDuty.Engine.Tests;
using GateDuty.Engine.Ui;
using GateDuty.Game.Shell;
using GateDuty.Game.Shell.Popups;

namespace GateDuty.Game.Tests.Shell;

public sealed class PopupsManagerTests : WorldTest
{
    private readonly BasePopup _offer;
    private readonly BasePopup _notice;
    private readonly BasePopup _question;

    public PopupsManagerTests()
    {
        SoundPlayer.Template.Create();
        _offer = Add((content, group) => new Offer { Container = content, PopupGroup = group });
        _notice = Add((content, group) => new Notice { Container = content, PopupGroup = group });
        _question = Add((content, group) => new Question { Container = content, PopupGroup = group, CanOverlay = true });
        new Entity("Popups").Add<PopupsManager>();
    }

    [Fact]
    public void Popups_take_turns_three_seconds_apart_and_an_immediate_one_goes_first()
    {
        _offer.EnqueuePopupShow();
        _notice.EnqueuePopupShow(immediate: true);
        // Ten seconds is far longer than the gap, so the offer is held back by the open notice and
        // not by the clock.
        StepSeconds(10);
        Assert.True(_notice.IsVisible && _notice.Container.IsActive && !_offer.Visible);

        _notice.Close();
        StepSeconds(2.9f);
        Assert.False(PopupsManager.Instance.IsAnyPopupVisible(out _) || _notice.Container.IsActive);

        // That makes 3.1 seconds since the notice closed, just past the three-second gap.
        StepSeconds(0.2f);
        Assert.True(_offer.IsVisible);
    }

    [Fact]
    public void A_confirmation_does_not_wait_for_a_gap_that_the_pause_has_stopped()
    {
        _notice.ShowPopup();
        PauseManager.Pause();
        _offer.EnqueuePopupShow();
        StepSeconds(1);

        // The pause is still on and the notice still open, yet the question must appear within 0.2
        // seconds, while the offer, queued earlier, stays hidden.
        _question.EnqueuePopupShow(immediate: true);
        StepSeconds(0.2f);
        Assert.True(_question.IsVisible && _notice.IsVisible && !_offer.Visible);
    }

    /// <summary>
    /// The content child and canvas group are made first, so the popup has both before it joins the
    /// root entity.
    /// </summary>
    private static BasePopup Add(Func<Entity, CanvasGroup, BasePopup> make)
    {
        var root = new Entity("Popup");
        return root.Add(make(root.AddChild("Content"), root.Add<CanvasGroup>()));
    }

    private sealed class Offer : BasePopup;

    private sealed class Notice : BasePopup;

    private sealed class Question : BasePopup
    {
        public override bool SkipsGap => true;
    }
}
