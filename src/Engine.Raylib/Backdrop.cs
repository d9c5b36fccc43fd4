using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The world's background and its first plain sprites, kept as a picture between frames. Software GL
/// pays for every pixel it blends, and the ground, its decorations and the lands under everything
/// else cover the whole picture yet rarely change: while the leading quads stay as they were, one
/// copy without blending replaces them. The picture is drawn again when one of them changes; it keeps
/// only the quads that were also unchanged since the frame before, and takes in more once a longer run
/// has stayed still for a while. Either way the whole window is painted, black beside the picture.
/// The picture is drawn into a render texture and copied into a plain texture: software GL finishes
/// the frame's work so far whenever a texture that is also a render target is drawn from.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    /// <summary>Frames a longer still run must last before the picture is drawn again to take it in.</summary>
    private const int Settle = 30;

    private readonly List<SpriteQuad> kept = new();
    private List<SpriteQuad> quads = new(), last = new();
    private RenderTexture2D target;
    private Texture2D picture;
    private Look keptLook, lastLook;
    private int longerFor;

    /// <summary>This frame's leading quads, in order, for the world pass to fill before <see cref="Draw"/>.</summary>
    public List<SpriteQuad> Quads => quads;

    /// <summary>Draws the background of <paramref name="box"/> and then every quad, in order.</summary>
    public void Draw(Raylib_cs.Color background, Letterbox box)
    {
        var look = new Look(background, box);
        int still = look == lastLook ? Leading(quads, last) : 0;
        lastLook = look;
        bool valid = kept.Count > 0 && look == keptLook && FitsWindow() && Leading(quads, kept) == kept.Count;
        longerFor = valid && still > kept.Count ? longerFor + 1 : 0;
        if (!valid || longerFor >= Settle)
        {
            kept.Clear();
            longerFor = 0;
            if (still == 0) Background(background, box);
            else Keep(still, look);
        }
        if (kept.Count > 0) Show();
        for (int i = kept.Count; i < quads.Count; i++) quads[i].Draw();
        // This frame's quads become the ones the next frame is compared with.
        (last, quads) = (quads, last);
        quads.Clear();
    }

    /// <summary>How many of the first quads equal <paramref name="before"/>'s.</summary>
    private static int Leading(List<SpriteQuad> quads, List<SpriteQuad> before)
    {
        int n = Math.Min(quads.Count, before.Count), i = 0;
        while (i < n && quads[i].Same(before[i])) i++;
        return i;
    }

    private bool FitsWindow() => picture.Width == Raylib.GetScreenWidth() && picture.Height == Raylib.GetScreenHeight();

    private void Keep(int count, Look look)
    {
        bool resized = !FitsWindow();
        if (resized)
        {
            Unload();
            target = Raylib.LoadRenderTexture(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
        Raylib.BeginTextureMode(target);
        Background(look.Colour, look.Box);
        for (int i = 0; i < count; i++)
        {
            quads[i].Draw();
            kept.Add(quads[i]);
        }
        Raylib.EndTextureMode();
        keptLook = look;
        var image = Raylib.LoadImageFromTexture(target.Texture);
        if (resized) picture = Raylib.LoadTextureFromImage(image);
        else unsafe { Raylib.UpdateTexture(picture, image.Data); }
        Raylib.UnloadImage(image);
    }

    /// <summary>The kept picture over the whole window, copied pixel for pixel: no blending, as it is opaque.</summary>
    private void Show()
    {
        var t = picture;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom-up.
        Raylib.DrawTextureRec(t, new Rectangle(0, 0, t.Width, -t.Height), Vector2.Zero, Raylib_cs.Color.White);
        QuadDrawer.Drawn++;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>The whole window: the camera's colour over the picture, black bars beside it.</summary>
    public static void Background(Raylib_cs.Color colour, Letterbox b)
    {
        bool bars = b.X != 0 || b.Y != 0 || b.Width != Raylib.GetScreenWidth() || b.Height != Raylib.GetScreenHeight();
        Raylib.ClearBackground(bars ? Raylib_cs.Color.Black : colour);
        if (bars) Raylib.DrawRectangle(b.X, b.Y, b.Width, b.Height, colour);
    }

    /// <summary>The picture's background and where it lies.</summary>
    private readonly record struct Look(Raylib_cs.Color Colour, Letterbox Box)
    {
        public bool Equals(Look o) => Box == o.Box && Colour.R == o.Colour.R && Colour.G == o.Colour.G && Colour.B == o.Colour.B && Colour.A == o.Colour.A;

        public override int GetHashCode() => Box.GetHashCode();
    }

    private void Unload()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        if (picture.Id != 0) Raylib.UnloadTexture(picture);
        (target, picture) = (default, default);
    }

    public void Dispose()
    {
        Unload();
        kept.Clear();
    }
}
