namespace Quenzil.Engine.UI.Events;

/// <summary>For components of interface objects. The pointer left this object and its children. Events go to the nearest object, from the one hit upwards, that has a handler.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
