namespace Engine;

/// <summary>Draws a sprite at its object's world transform; higher sorting orders draw on top.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    private int sortingOrder;

    public int SortingOrder
    {
        get => sortingOrder;
        set => SetTreeField(ref sortingOrder, value);
    }
    public Material? Material { get; set; }

    /// <summary>Sets the sprite by name from the packaged atlas; an unknown name leaves it empty.</summary>
    public void SetSprite(string name) => Sprite = Runtime.Current.Platform.Assets.GetSprite(name);
}
