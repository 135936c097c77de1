/*
 * Checks in three window sizes, two wide and one tall, that no clickable button lies under the
 * banner advert, first on the payslip and then on the progression track. AssertClearOfBanner
 * compares rectangles that OnScreen has brought into a common space.
 */
using GateDuty.DevTools.Backend;
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;
using GateDuty.Game.Phone;
using GateDuty.Game.Phone.DayEnd;
using GateDuty.Game.Services.Ads;

namespace GateDuty.Playtests;

public sealed partial class DayScreensPlaytest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void The_days_end_buttons_stay_clear_of_the_banner(int width, int height)
    {
        // Declared before the game, which needs its address, and so disposed after it.
        using var backend = new LocalBackend();
        using var game = Playtest.Start(new PlaytestSetup
        {
            Day = 1,
            Options = options => options with { IsDebug = true, Backend = backend.Address },
        });
        game.ResizeWindow(width, height);
        game.WaitUntil(() => HexwellAds.Banner.IsShowing, seconds: 10, "the banner");
        EndDay(game);
        AssertClearOfBanner(game, $"payslip-with-banner-{width}x{height}");

        game.Press(Key.Enter);
        game.WaitUntil(() => Scene.Find<DayProgressionScreen>() is not null, seconds: 3);
        game.Wait(1.6f);
        AssertClearOfBanner(game, $"track-with-banner-{width}x{height}");
    }

    private static void AssertClearOfBanner(Playtest game, string name)
    {
        game.Screenshot(name);
        var banner = OnScreen(Scene.Find("Banner advert")!.GetInChildren<Box>()!.Require<UiRect>());
        var buttons = Scene.FindAll<CustomButton>().Where(button => button.CanClick).ToList();
        // Without this the loop would pass on a screen that has no clickable button yet.
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            // Only an overlap on both axes covers anything: 40 by 0 is two edges that touch.
            var overlap = OnScreen(button.Require<UiRect>()).Intersected(banner).Size;
            Assert.False(overlap.X > 0 && overlap.Y > 0, $"The banner at {banner} covers {button.Name} at {OnScreen(button.Require<UiRect>())}.");
        }
    }

    /// <summary>
    /// Areas are local to their rect, so both corners go through its transform before two rects can
    /// be compared.
    /// </summary>
    private static Area OnScreen(UiRect rect) =>
        new(rect.Transform.TransformPoint(new Vector3(rect.Area.Min, 0)).Xy, rect.Transform.TransformPoint(new Vector3(rect.Area.Max, 0)).Xy);
}
