using System.Numerics;

namespace Engine;

/// <summary>
/// The pointer ray test over the interface and the dispatch of pointer events. Each frame, before the
/// updates, a press goes to the topmost widget under the pointer (or the nearest parent that handles
/// it); the release goes back to the same object, and a click is delivered only when the release is
/// over the object that took the press. Canvases draw and catch rays by <see cref="Canvas.SortingOrder"/>,
/// equal orders in the order they were shown; inside a canvas later siblings lie on top.
/// </summary>
public sealed class EventSystem
{
    private readonly InputState input;
    private readonly List<Canvas> canvases = new();
    private readonly List<Graphic> scratch = new();
    private readonly PointerEvent pointer = new();
    private IPointerClickHandler? clickTarget;
    private IDragHandler? dragTarget;

    internal EventSystem(InputState input) => this.input = input;

    public static EventSystem Current => Runtime.Current.EventSystem;

    /// <summary>True when any widget lies under the pointer, so world input can ignore touches on panels.</summary>
    public static bool IsPointerOverGameObject() => Current.IsPointerOverAnyWidget;

    public bool IsPointerOverAnyWidget
    {
        get
        {
            scratch.Clear();
            RaycastAll(input.PointerPosition, scratch);
            return scratch.Count > 0;
        }
    }

    /// <summary>The object that took the current press, until the pointer is released.</summary>
    public GameObject? CurrentPressed { get; private set; }

    /// <summary>Shown canvases, first drawn first.</summary>
    public IReadOnlyList<Canvas> CanvasesInDrawOrder
    {
        get
        {
            SortCanvases();
            return canvases;
        }
    }

    /// <summary>Adds every widget that catches a ray at <paramref name="screenPoint"/> (pixels), topmost first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<Graphic> results)
    {
        SortCanvases();
        var canvasPoint = Canvas.ScreenToCanvas(screenPoint);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            int start = results.Count;
            Collect(c.Transform, c.Transform, c.ScreenToWorld(screenPoint), canvasPoint, results);
            results.Reverse(start, results.Count - start);
        }
    }

    internal void AddCanvas(Canvas c) => canvases.Add(c);
    internal void RemoveCanvas(Canvas c) => canvases.Remove(c);

    /// <summary>Collects hits of a subtree in drawing order; a nested canvas is visited as a canvas of its own.</summary>
    private static void Collect(Transform t, Transform root, Vector2 world, Vector2 canvasPoint, List<Graphic> results)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf) return;
        if (t != root && go.GetComponent<Canvas>() is { Enabled: true }) return;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Graphic g && Catches(g, world, canvasPoint)) results.Add(g);
        for (int i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i), root, world, canvasPoint, results);
    }

    private static bool Catches(Graphic g, Vector2 world, Vector2 canvasPoint) =>
        g.Enabled && g.RaycastTarget
        && CanvasGroup.BlocksRaycastsFor(g.Transform)
        && (RectMask.ClipRectFor(g.Transform) is not { } clip || clip.Contains(world))
        && g.HitsPoint(world, canvasPoint);

    /// <summary>Stable insertion sort: few canvases, and it allocates nothing.</summary>
    private void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            for (; j >= 0 && canvases[j].SortingOrder > c.SortingOrder; j--) canvases[j + 1] = canvases[j];
            canvases[j + 1] = c;
        }
    }

    /// <summary>Runs once per frame after the input is set.</summary>
    internal void Process()
    {
        var pos = input.PointerPosition;
        pointer.Delta = pos - pointer.Position;
        pointer.Position = pos;
        if (input.PointerDown) Press();
        else if (input.PointerHeld) Drag();
        if (input.PointerUp) Release();
    }

    private void Press()
    {
        var target = TopmostAt(pointer.Position);
        var down = FindHandler<IPointerDownHandler>(target);
        clickTarget = FindHandler<IPointerClickHandler>(target);
        dragTarget = FindHandler<IDragHandler>(target);
        CurrentPressed = ObjectOf(down) ?? ObjectOf(clickTarget);
        pointer.PressPosition = pointer.Position;
        pointer.Pressed = CurrentPressed;
        pointer.IsDragging = false;
        down?.OnPointerDown(pointer);
    }

    private void Drag()
    {
        if (pointer.Delta == Vector2.Zero || !Alive(dragTarget)) return;
        if (!pointer.IsDragging)
        {
            pointer.IsDragging = true;
            dragTarget!.OnBeginDrag(pointer);
        }
        dragTarget!.OnDrag(pointer);
    }

    private void Release()
    {
        FindHandler<IPointerUpHandler>(CurrentPressed)?.OnPointerUp(pointer);
        var click = FindHandler<IPointerClickHandler>(TopmostAt(pointer.Position));
        if (click != null && ReferenceEquals(click, clickTarget)) click.OnPointerClick(pointer);
        if (pointer.IsDragging && Alive(dragTarget)) dragTarget!.OnEndDrag(pointer);
        CurrentPressed = pointer.Pressed = null;
        clickTarget = null;
        dragTarget = null;
        pointer.IsDragging = false;
    }

    private GameObject? TopmostAt(Vector2 screenPoint)
    {
        scratch.Clear();
        RaycastAll(screenPoint, scratch);
        return scratch.Count > 0 ? scratch[0].GameObject : null;
    }

    /// <summary>The first shown and enabled handler on the object or its parents.</summary>
    private static T? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            var comps = t.GameObject.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T h && comps[i].IsActiveAndEnabled) return h;
        }
        return null;
    }

    private static GameObject? ObjectOf(object? handler) => (handler as Component)?.GameObject;

    private static bool Alive(object? handler) => handler is Component { IsActiveAndEnabled: true };
}
