namespace Engine;

/// <summary>Told while the pointer pressed on this object moves; begin and end are optional.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e) { }
    void OnDrag(PointerEvent e);
    void OnEndDrag(PointerEvent e) { }
}
