namespace Quenzil.Engine.UI.Events;

/// <summary>For components of interface objects. The wheel turned over this object. Events go to the nearest object, from the one hit upwards, that has a handler.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
