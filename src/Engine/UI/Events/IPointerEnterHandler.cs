namespace Quenzil.Engine.UI.Events;

/// <summary>For components of interface objects. The pointer moved over this object or a child. Events go to the nearest object, from the one hit upwards, that has a handler.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
