namespace Engine;

/// <summary>A drawable widget: colour, optional material, and whether it catches pointer rays.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public Material? Material { get; set; }
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
