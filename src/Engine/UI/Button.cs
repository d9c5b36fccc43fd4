using System.Numerics;

namespace Engine;

/// <summary>
/// A pressable widget beside an image. It sinks to <see cref="PressedScale"/> while held and clicks
/// when pressed and released over itself, as on a phone, if it is interactable at the release.
/// </summary>
public sealed class Button : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float PressedScale = 0.94f;
    /// <summary>Seconds the press animation takes each way.</summary>
    private const float PressSeconds = 0.08f;

    private bool held;
    // The press factor now applied, the scale without it, and the scale last written: a scale set by
    // anything else (a pulse tween) becomes the new resting scale, and releasing restores it exactly.
    private float factor = 1f;
    private Vector3 rest, applied;

    public WidgetEvent OnClick { get; } = new();

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    public void OnPointerDown(PointerEvent e) => held = IsInteractable();

    public void OnPointerUp(PointerEvent e) => held = false;

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable()) OnClick.Invoke();
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        float target = held ? PressedScale : 1f;
        if (factor == target) return;
        float step = (1f - PressedScale) / PressSeconds * GameObject.Runtime.Time.UnscaledDeltaTime;
        SetFactor(factor < target ? MathF.Min(target, factor + step) : MathF.Max(target, factor - step));
    }

    protected internal override void OnDisable()
    {
        held = false;
        SetFactor(1f);
    }

    private void SetFactor(float next)
    {
        var s = Transform.LocalScale;
        if (s != applied) rest = new Vector3(s.X / factor, s.Y / factor, s.Z);
        factor = next;
        applied = new Vector3(rest.X * next, rest.Y * next, rest.Z);
        Transform.LocalScale = applied;
    }
}
