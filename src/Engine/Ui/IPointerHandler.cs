namespace GateDuty.Engine.Ui;

/// <summary>Takes the presses on its entity's graphics, and on those of children that have no handler of their own.</summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }

    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Wherever the press ends.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>A press ended where it began, without dragging something else.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}
