namespace Quenzil.Engine.UI.Events;

/// <summary>For components of interface objects. The pointer went down and came up over this object. Events go to the nearest object, from the one hit upwards, that has a handler.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
