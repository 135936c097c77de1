namespace GateDuty.Engine.Ui;

/// <summary>Delivers a pointer event to every enabled handler on an entity, logging what they throw.</summary>
internal static class PointerMessages
{
    public static void SendPointer(this Entity? entity, PointerEvent pointer, Action<IPointerHandler, PointerEvent> call) =>
        Send(entity, pointer, call);

    public static void SendDrag(this Entity? entity, PointerEvent pointer, Action<IDragHandler, PointerEvent> call) =>
        Send(entity, pointer, call);

    /// <summary>Inactive entities are told too, so that a button hidden under the pointer still lets go.</summary>
    private static void Send<T>(Entity? entity, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (var i = 0; entity.Exists() && i < entity.ComponentList.Count; i++)
        {
            if (entity.ComponentList[i] is not ({ Enabled: true } and T handler))
                continue;

            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, entity);
            }
        }
    }
}
