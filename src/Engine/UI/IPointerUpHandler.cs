namespace Engine;

/// <summary>Told when the pointer that went down on this object is released, wherever it is released.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
