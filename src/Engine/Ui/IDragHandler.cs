namespace GateDuty.Engine.Ui;

/// <summary>Takes the drags that begin on its entity's graphics or its children's.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}
