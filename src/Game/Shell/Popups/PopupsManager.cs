using System.Diagnostics.CodeAnalysis;

namespace GateDuty.Game.Shell.Popups;

/// <summary>Knows the scene's popups by their exact type, and shows the queued ones one after another.</summary>
internal sealed class PopupsManager : Service<PopupsManager>
{
    /// <summary>Seconds of game time between a popup and the one that had to wait for it.</summary>
    internal float DelayBetweenPopups = 3;

    private readonly OrderedDictionary<Type, BasePopup> _popups = [];
    private readonly List<BasePopup> _queue = [];
    private float _timeSinceLastVisiblePopup = float.NegativeInfinity;

    /// <summary>Others look popups up as they wake.</summary>
    public override int WakeOrder => -100;

    /// <summary>An immediate popup goes first, unless that would put it in front of one that it has to wait for.</summary>
    public void EnqueuePopupShow(BasePopup popup, bool immediate)
    {
        if (!immediate || _queue.Count == 0)
            _queue.Add(popup);
        else
            _queue.Insert(!popup.CanOverlay && _queue[0].IsVisible ? 1 : 0, popup);
    }

    public bool IsAnyPopupVisible([NotNullWhen(true)] out BasePopup? popup)
    {
        foreach (var candidate in _popups.Values)
        {
            popup = candidate;
            if (popup.IsVisible)
                return true;
        }

        popup = null;
        return false;
    }

    /// <summary>For popups that every gameplay scene has.</summary>
    public T GetPopup<T>()
        where T : BasePopup => (T)_popups[typeof(T)];

    public bool TryGetPopup<T>([NotNullWhen(true)] out T? popup)
        where T : BasePopup
    {
        popup = _popups.TryGetValue(typeof(T), out var found) ? (T)found : null;
        return popup is not null;
    }

    protected override void Awake()
    {
        foreach (var popup in Scene.FindAll<BasePopup>())
            _popups.Add(popup.GetType(), popup);
    }

    protected override void LateUpdate()
    {
        if (_queue is not [var head, ..])
            return;

        if (!head.CanOverlay && IsAnyPopupVisible(out _))
        {
            _timeSinceLastVisiblePopup = Time.Game;
            return;
        }

        if (!head.IsVisible && (head.SkipsGap || Time.Game - _timeSinceLastVisiblePopup > DelayBetweenPopups))
        {
            _queue.RemoveAt(0);
            head.ShowPopup();
        }
    }
}
