/*
 * Keeps the calls in one list in order of arrival, so a test can compare a whole press in one
 * assert; a drag adds its horizontal delta, as in "drag 60", and leaves out the vertical one.
 */
namespace Engine.Tests.UI;

/// <summary>A game widget that writes down every pointer call it gets.</summary>
internal sealed class RecordingHandler : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
{
    public List<string> Calls { get; } = new();

    public void OnPointerDown(PointerEvent e) => Calls.Add("down");
    public void OnPointerUp(PointerEvent e) => Calls.Add("up");
    public void OnPointerClick(PointerEvent e) => Calls.Add("click");
    public void OnBeginDrag(PointerEvent e) => Calls.Add("begin");
    public void OnDrag(PointerEvent e) => Calls.Add($"drag {e.Delta.X}");
    public void OnEndDrag(PointerEvent e) => Calls.Add("end");
}
