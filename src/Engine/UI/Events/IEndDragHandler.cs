namespace Quenzil.Engine.UI.Events;

/// <summary>For components of interface objects. The dragging pointer came up. Events go to the nearest object, from the one hit upwards, that has a handler.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
