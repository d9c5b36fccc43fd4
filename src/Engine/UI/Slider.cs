using System.Numerics;

namespace Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown by a fill rectangle that
/// spans from the left edge of its parent to the value (keep its size delta zero) and an optional
/// handle placed at the value. Pressing or dragging sets the value while it is interactable.
/// </summary>
public sealed class Slider : Selectable, IPointerDownHandler, IDragHandler
{
    private float min, max = 1f, value;
    private RectTransform? fill, handle;

    public ValueEvent<float> OnValueChanged { get; } = new();

    public float Value { get => value; set => Set(value, notify: true); }

    public float MinValue { get => min; set { min = value; Set(this.value, notify: true); } }

    public float MaxValue { get => max; set { max = value; Set(this.value, notify: true); } }

    public float NormalizedValue
    {
        get => max == min ? 0f : (value - min) / (max - min);
        set => Value = min + (max - min) * value;
    }

    public RectTransform? FillRect { get => fill; set { fill = value; UpdateVisuals(); } }

    public RectTransform? HandleRect { get => handle; set { handle = value; UpdateVisuals(); } }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    public void OnPointerDown(PointerEvent e) => SetFromPointer(e.Position);

    public void OnDrag(PointerEvent e) => SetFromPointer(e.Position);

    private void Set(float v, bool notify)
    {
        v = MathF.Min(MathF.Max(v, min), max);
        bool changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        if (fill != null)
        {
            fill.AnchorMin = Vector2.Zero;
            fill.AnchorMax = new Vector2(n, 1f);
        }
        if (handle != null)
        {
            handle.AnchorMin = new Vector2(n, 0f);
            handle.AnchorMax = new Vector2(n, 1f);
        }
    }

    /// <summary>Maps the pointer across the area the fill or handle moves in (else this rectangle).</summary>
    private void SetFromPointer(Vector2 screen)
    {
        var canvas = GameObject.GetComponentInParent<Canvas>();
        if (!IsInteractable() || canvas == null) return;
        var area = (fill ?? handle)?.Parent as RectTransform ?? RectTransform;
        var local = area.InverseTransformPoint(new Vector3(canvas.ScreenToWorld(screen), 0));
        var r = area.Rect;
        NormalizedValue = r.Width <= 0 ? 0f : Math.Clamp((local.X - r.X) / r.Width, 0f, 1f);
    }
}
