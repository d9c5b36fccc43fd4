namespace Engine;

/// <summary>
/// Base of widgets the player operates. A widget takes input only while it, its component and every
/// canvas group above it are interactable; otherwise its target graphic is tinted grey.
/// </summary>
public abstract class Selectable : Component
{
    private bool interactable = true;

    public static readonly Color DefaultDisabledTint = new(0.55f, 0.55f, 0.55f);

    public Graphic? TargetGraphic { get; set; }
    public Color DisabledTint { get; set; } = DefaultDisabledTint;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            RefreshTint();
        }
    }

    public bool IsInteractable() => interactable && Enabled && CanvasGroup.InteractableFor(Transform);

    protected internal override void OnEnable() => RefreshTint();

    // Every frame, because a canvas group above may have been locked or unlocked.
    protected internal override void LateUpdate() => RefreshTint();

    private void RefreshTint()
    {
        if (TargetGraphic != null) TargetGraphic.Tint = IsInteractable() ? Color.White : DisabledTint;
    }
}
