using GateDuty.Engine.Platform;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Hints;

/// <summary>A short message that rises from a button and fades, also during a pause.</summary>
internal sealed class InfoPopup : Component
{
    /// <summary>Canvas units.</summary>
    internal required float Height;

    internal float UpDuration = 0.5f;
    internal float DisappearDuration = 0.5f;
    internal required Label Label;

    private Sequence? _showSeq;

    public void Show(string text)
    {
        Label.Text = text;
        Label.Transform.LocalPosition = Vector3.Zero;
        Label.Color = Label.Color.WithAlpha(1);
        _showSeq?.Kill();
        _showSeq = Tween.Sequence().InRealTime().For(this)
            .Append(Label.Transform.TweenLocalAxis(1, Height, UpDuration))
            .Append(Label.TweenAlpha(0, DisappearDuration));
    }

    /// <summary>Whether an advert can be asked for; says why when it cannot.</summary>
    public bool CheckInternet()
    {
        if (!Application.IsInternetReachable)
            Show("No Internet");
        return Application.IsInternetReachable;
    }
}
