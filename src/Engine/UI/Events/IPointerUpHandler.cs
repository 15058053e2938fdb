namespace Quenzil.Engine.UI.Events;

/// <summary>For components of interface objects. The pointer that went down over this object came up, wherever it is now. Events go to the nearest object, from the one hit upwards, that has a handler.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
