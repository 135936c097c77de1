using GateDuty.Desktop.StandIns;
using GateDuty.Engine.Input;

namespace GateDuty.DevTools.Driving;

// Sitting through the stand-in adverts, or not.
internal abstract partial class GameDriver
{
    /// <summary>Covers loading the next one.</summary>
    private const int FramesAfterAdvert = 5;

    public bool IsAdvertShowing => Scene.Find<AdvertCard>() is not null;

    /// <summary>Waits for an advert to come up, and watches it to the end.</summary>
    public void WatchAdvert()
    {
        WaitUntil(() => IsAdvertShowing, seconds: 5);
        WaitUntil(() => !IsAdvertShowing, seconds: AdvertCard.Seconds + 1);
        Step(FramesAfterAdvert);
    }

    /// <summary>Waits for an advert to come up, and closes it at once.</summary>
    public void SkipAdvert()
    {
        WaitUntil(() => IsAdvertShowing, seconds: 5);
        Press(Key.Escape);
        Expect(!IsAdvertShowing, "The advert did not close.");
        Step(FramesAfterAdvert);
    }
}
