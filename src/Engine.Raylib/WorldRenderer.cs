using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The world pass: the first shown camera's view of every shown sprite and world particle effect,
/// sorted by sorting order then hierarchy order, into a buffer kept between frames. The leading plain
/// sprites (up to the first with a material, or an effect) go through the <see cref="Backdrop"/>.
/// </summary>
internal sealed class WorldRenderer(DrawResources res) : IDisposable
{
    private readonly WorldItemOrder items = new();
    private readonly ParticleDrawer particles = new(res);
    private readonly Backdrop backdrop = new();
    private Camera? camera;
    private int collected = -1;
    private Runtime? collectedFrom;
    private Color lastColour = Color.White;
    private Raylib_cs.Color lastTint = Raylib_cs.Color.White;

    public void Draw(Runtime runtime)
    {
        // What the tree holds to draw changes far less often than where it is: collected and sorted again
        // only after a change to the tree.
        if (runtime.Objects.TreeVersion != collected || runtime != collectedFrom) Collect(runtime);
        if (camera == null)
        {
            Backdrop.Background(Raylib_cs.Color.Black, res.Frame.Box);
            return;
        }
        float scale = res.Frame.Box.Height / (2f * camera.OrthographicSize);
        var eye = camera.Transform.Position;
        var origin = new Vector2(eye.X, eye.Y);
        int first = 0;
        for (; first < items.Count && items[first] is SpriteRenderer { Material: null } plain; first++)
            if (Quad(plain, origin, scale) is { } quad) backdrop.Quads.Add(quad);
        backdrop.Draw(RaylibColors.From(camera.BackgroundColor), res.Frame.Box);
        for (int i = first; i < items.Count; i++)
        {
            if (items[i] is SpriteRenderer sr) DrawSprite(sr, origin, scale);
            else particles.Draw((ParticleEmitter)items[i], origin, scale);
        }
    }

    private void Collect(Runtime runtime)
    {
        items.Clear();
        camera = null;
        var roots = runtime.Objects.RootObjects;
        for (int i = 0; i < roots.Count; i++)
            if (roots[i].GameObject.ActiveSelf) Collect(roots[i]);
        items.Sort();
        (collected, collectedFrom) = (runtime.Objects.TreeVersion, runtime);
    }

    /// <summary>Adds the shown drawables of an active object and of its active children, in hierarchy order.</summary>
    private void Collect(Transform t)
    {
        var comps = t.GameObject.components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Enabled) continue;
            if (c is SpriteRenderer sr) items.Add(sr, sr.SortingOrder);
            else if (c is ParticleEmitter { OnCanvas: false } pe) items.Add(pe, pe.SortingOrder);
            else if (c is Camera cam && camera == null) camera = cam;
        }
        // Most pooled objects are hidden: they are passed over here, without a call.
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.ActiveSelf) Collect(child);
        }
    }

    private void DrawSprite(SpriteRenderer sr, Vector2 eye, float scale)
    {
        if (Quad(sr, eye, scale) is not { } quad) return;
        bool shaded = res.BeginMaterial(sr.Material);
        quad.Draw();
        DrawResources.EndMaterial(shaded);
    }

    private SpriteQuad? Quad(SpriteRenderer sr, Vector2 eye, float scale)
    {
        if (sr.Sprite is not { } sprite || res.Textures.Get(sprite.Texture) is not { } texture) return null;
        sr.Transform.GetWorld(out var p, out float rotation, out var s);
        var src = sprite.Source;
        float unit = scale / sprite.PixelsPerUnit;
        var size = new Vector2(src.Width * MathF.Abs(s.X) * unit, src.Height * MathF.Abs(s.Y) * unit);
        bool flipX = sr.FlipX ^ (s.X < 0), flipY = sr.FlipY ^ (s.Y < 0);
        var source = new Rectangle(src.X, src.Y, flipX ? -src.Width : src.Width, flipY ? -src.Height : src.Height);
        var pivot = new Vector2(flipX ? 1 - sprite.PivotX : sprite.PivotX, flipY ? sprite.PivotY : 1 - sprite.PivotY);
        var at = res.Frame.ToWindow(new Vector2(p.X, p.Y) - eye, scale);
        // A quad wholly off the window would still be batched, transformed and set up by software GL.
        if (!res.Frame.MayShow(at, size, pivot)) return null;
        return QuadDrawer.Quad(texture, source, at, size, pivot, rotation, Tint(sr.Color));
    }

    /// <summary>Most sprites share their colour with the one before (white, mostly): convert it once.</summary>
    private Raylib_cs.Color Tint(Color colour)
    {
        if (colour != lastColour) (lastColour, lastTint) = (colour, RaylibColors.From(colour));
        return lastTint;
    }

    public void Dispose() => backdrop.Dispose();
}
