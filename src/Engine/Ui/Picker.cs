using GateDuty.Engine.Input;

namespace GateDuty.Engine.Ui;

/// <summary>
/// Looks through the canvases from front to back. An entity with a <see cref="CursorClaim"/> is modal: neither the pointer
/// nor a key gets past it to what is drawn behind.
/// </summary>
internal sealed class Picker(List<Canvas> backToFront)
{
    private Entity? _hit;
    private Shortcut? _best;

    /// <summary>The entity of the topmost graphic under a screen pixel.</summary>
    public Entity? EntityAt(Vector2 screenPoint)
    {
        _hit = null;
        for (var i = backToFront.Count - 1; i >= 0; i--)
        {
            var canvas = backToFront[i];
            if ((!canvas.IsInWorld || canvas.TakesPointer) && SearchAt(canvas.Entity, canvas.ToWorld(screenPoint)))
                break;
        }

        return _hit is not null && IsLive(_hit) ? _hit : null;
    }

    /// <summary>The shortcut that this key works now: the highest priority, then the topmost.</summary>
    public Shortcut? ShortcutFor(Key key)
    {
        _best = null;
        for (var i = backToFront.Count - 1; i >= 0; i--)
        {
            if (SearchFor(backToFront[i].Entity, key))
                break;
        }

        return _best;
    }

    private static bool IsLive(Entity entity) => !World.Current.IsFrozen || entity.RunsWhileFrozen;

    private static bool IsModal(Entity entity) => entity.Get<CursorClaim>() is { Enabled: true };

    private static bool LetsThrough(Entity entity) => entity.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false };

    private static bool Covers(Widget widget, Vector3 point) =>
        widget.Transform.LossyScale.X != 0 && widget.Rect.Area.Contains(widget.Transform.InverseTransformPoint(point).Xy);

    /// <summary>True when the search is over.</summary>
    private bool SearchAt(Entity entity, Vector3 point)
    {
        if (LetsThrough(entity) || (entity.Get<Clip>() is { Enabled: true } clip && !Covers(clip, point)))
            return IsModal(entity);

        var children = entity.Transform.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Continues(children[i]) && SearchAt(children[i].Entity, point))
                return true;
        }

        if (entity.Get<Graphic>() is { Enabled: true, ReceivesPointer: true } graphic && Covers(graphic, point))
            _hit = entity;
        return _hit is not null || IsModal(entity);
    }

    private bool SearchFor(Entity entity, Key key)
    {
        if (LetsThrough(entity))
            return IsModal(entity);

        var children = entity.Transform.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Canvas.Continues(children[i]) && SearchFor(children[i].Entity, key))
                return true;
        }

        foreach (var component in entity.ComponentList)
        {
            if (component is Shortcut shortcut && shortcut.Key == key && shortcut.IsReady && IsLive(entity)
                && (_best is null || shortcut.Priority > _best.Priority))
            {
                _best = shortcut;
            }
        }

        return IsModal(entity);
    }
}
