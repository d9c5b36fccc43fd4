namespace Engine;

/// <summary>A component told when the pointer goes down over its object (or a child without its own handler).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
