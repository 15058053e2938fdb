namespace Quenzil.Engine.UI.Events;

/// <summary>For components of interface objects. A press that started over this object moved far enough to become a drag. Events go to the nearest object, from the one hit upwards, that has a handler.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
