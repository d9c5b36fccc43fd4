using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Kept pictures of texts. An outlined text is nine copies of its glyphs, and software GL pays for every
/// quad and every blended pixel; a text that looked the same for a few frames in a row is drawn once,
/// with its outline, into a staging target at the start of the next frame, and from then on is one quad
/// of its picture. The pictures sit on the texture the interface draws from (rows set aside under the
/// glyphs), so they batch with everything around them. The staging target is read back a frame after it
/// was drawn, when software GL has long finished it, so the frame never waits for it; its pixels go up
/// to that texture with their colour divided by their coverage: drawn with ordinary blending, a picture
/// puts down what its glyphs would have. A text that changes within a few frames (a number counting up)
/// never gets one: its picture would cost more than it saves. When the rows
/// are full they are forgotten together and fill again.
/// </summary>
internal sealed class TextPictures : IDisposable
{
    /// <summary>
    /// Staging targets, smallest first: reading one back costs by its size, so a frame's few new texts use
    /// the smallest that takes them all. The largest is the largest picture kept, in window pixels; larger
    /// texts are drawn glyph by glyph.
    /// </summary>
    /// <summary>Frames in a row a text must look the same before it gets its picture.</summary>
    public const int SteadyFrames = 4;

    private static readonly (int Width, int Height)[] StagingSizes = [(256, 64), (512, 128), (1024, 256)];

    // Colour blends over what is under it; coverage adds up, so the target holds premultiplied colour.
    private const int SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, One = 1, Add = 0x8006;

    private readonly TextureCache textures;
    private readonly Action<TextPictureKey, Rectangle> paint;
    private readonly Dictionary<TextPictureKey, TextPicture> kept = new();

    // How many frames in a row each text drawn glyph by glyph has looked the same, up to the last frame and this one.
    private Dictionary<TextPictureKey, int> missedBefore = new(), missed = new();
    private readonly List<Waiting> waiting = new();
    // Drawn into the staging target last frame, to be read back at the start of this one: a few at most.
    private readonly List<(Waiting Text, (int X, int Y) Cell)> painted = new();
    private readonly ShelfPacker[] stagingPlaces = Array.ConvertAll(StagingSizes, size => new ShelfPacker(size.Width, size.Height));
    private readonly RenderTexture2D[] stagings = new RenderTexture2D[StagingSizes.Length];
    private int staging;
    private ShelfPacker? pagePlaces;
    private (Texture2D Texture, Rectangle Area)? area;
    private Texture2D own;
    private byte[] scratch = [];

    /// <param name="paint">Draws a text, outline and all, with its own box at the given window rectangle.</param>
    public TextPictures(TextureCache textures, Action<TextPictureKey, Rectangle> paint)
    {
        this.textures = textures;
        this.paint = paint;
    }

    /// <summary>A text waiting for its picture: its look, its box's size and the margin its ink may spill into.</summary>
    private readonly record struct Waiting(TextPictureKey Key, Vector2 Box, int Margin);

    public bool TryGet(in TextPictureKey key, out TextPicture picture) => kept.TryGetValue(key, out picture);

    /// <summary>Whether a text that looked so was drawn glyph by glyph the frame before as well.</summary>
    public bool SeenBefore(in TextPictureKey key) => missedBefore.ContainsKey(key);

    /// <summary>The texture the pictures are on; valid once one is kept.</summary>
    public Texture2D Texture => area!.Value.Texture;

    /// <summary>
    /// A text drawn glyph by glyph this frame. Steady for <see cref="SteadyFrames"/>, it waits for its picture,
    /// and true says so; <paramref name="margin"/> is how far its ink may reach outside its box.
    /// </summary>
    public bool Missed(in TextPictureKey key, Vector2 box, int margin)
    {
        int frames = missedBefore.GetValueOrDefault(key) + 1;
        if (!missed.TryAdd(key, frames) || frames < SteadyFrames || Painting(key) || !Fits(box, margin)) return false;
        waiting.Add(new Waiting(key, box, margin));
        return true;
    }

    private bool Painting(in TextPictureKey key)
    {
        foreach (var (text, _) in painted)
            if (text.Key == key) return true;
        return false;
    }

    private static bool Fits(Vector2 box, int margin) =>
        Side(box.X, margin) <= StagingSizes[^1].Width && Side(box.Y, margin) <= StagingSizes[^1].Height;

    private static int Side(float box, int margin) => (int)MathF.Ceiling(box) + 2 * margin;

    /// <summary>
    /// Keeps what the staging target got last frame and draws there the pictures texts are waiting for.
    /// Called before anything else of the frame is drawn.
    /// </summary>
    public void Prepare()
    {
        (missedBefore, missed) = (missed, missedBefore);
        missed.Clear();
        if (painted.Count > 0) KeepPainted();
        if (waiting.Count == 0) return;
        area ??= textures.PictureArea ?? OwnArea();
        pagePlaces ??= new ShelfPacker((int)area.Value.Area.Width, (int)area.Value.Area.Height);
        Paint();
        waiting.Clear();
    }

    private void Paint()
    {
        staging = Smallest();
        var (width, height) = StagingSizes[staging];
        if (stagings[staging].Id == 0) stagings[staging] = Raylib.LoadRenderTexture(width, height);
        var places = stagingPlaces[staging];
        places.Clear();
        Raylib.BeginTextureMode(stagings[staging]);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        foreach (var w in waiting)
        {
            if (!places.TryPlace(Side(w.Box.X, w.Margin), Side(w.Box.Y, w.Margin), out var cell)) break;
            paint(w.Key, new Rectangle(cell.X + w.Margin, cell.Y + w.Margin, w.Box.X, w.Box.Y));
            painted.Add((w, cell));
        }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>The smallest staging target all waiting texts fit into; the largest when none does.</summary>
    private int Smallest()
    {
        for (int i = 0; i < StagingSizes.Length - 1; i++)
        {
            var places = stagingPlaces[i];
            places.Clear();
            bool all = true;
            foreach (var w in waiting) all = all && places.TryPlace(Side(w.Box.X, w.Margin), Side(w.Box.Y, w.Margin), out _);
            if (all) return i;
        }
        return StagingSizes.Length - 1;
    }

    private void KeepPainted()
    {
        var image = Raylib.LoadImageFromTexture(stagings[staging].Texture);
        foreach (var (text, cell) in painted) Keep(text, cell, image);
        Raylib.UnloadImage(image);
        painted.Clear();
    }

    /// <summary>Trims a painted cell to its ink and moves it up to the pictures' rows.</summary>
    private unsafe void Keep(Waiting w, (int X, int Y) cell, Raylib_cs.Image image)
    {
        var staged = new Staged(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height);
        var ink = Ink(staged, cell.X, cell.Y, Side(w.Box.X, w.Margin), Side(w.Box.Y, w.Margin));
        var origin = new Vector2(cell.X + w.Margin, cell.Y + w.Margin);
        if (ink.W == 0)
        {
            kept[w.Key] = new TextPicture(default, Vector2.Zero, w.Box);
            return;
        }
        // One clear pixel between pictures, so a smooth read at an edge never takes a neighbour's.
        if (!pagePlaces!.TryPlace(ink.W + 1, ink.H + 1, out var at))
        {
            kept.Clear();
            pagePlaces.Clear();
            if (!pagePlaces.TryPlace(ink.W + 1, ink.H + 1, out at)) return;
        }
        Unpremultiply(staged, ink);
        var a = area!.Value.Area;
        var source = new Rectangle(a.X + at.X, a.Y + at.Y, ink.W, ink.H);
        fixed (byte* p = scratch) Raylib.UpdateTextureRec(area.Value.Texture, source, p);
        kept[w.Key] = new TextPicture(source, new Vector2(ink.X, ink.Y) - origin, w.Box);
    }

    /// <summary>The smallest rectangle of a cell (top-down target rows) holding every pixel with coverage.</summary>
    private static (int X, int Y, int W, int H) Ink(Staged staged, int x0, int y0, int w, int h)
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (int y = y0; y < y0 + h; y++)
        {
            for (int x = x0; x < x0 + w; x++)
            {
                if (staged.Pixels[staged.At(x, y) + 3] == 0) continue;
                (minX, maxX, minY, maxY) = (Math.Min(minX, x), Math.Max(maxX, x), Math.Min(minY, y), Math.Max(maxY, y));
            }
        }
        return maxX < 0 ? default : (minX, minY, maxX - minX + 1, maxY - minY + 1);
    }

    /// <summary>Copies the ink top-down into <see cref="scratch"/>, colour divided by coverage.</summary>
    private void Unpremultiply(Staged staged, (int X, int Y, int W, int H) ink)
    {
        if (scratch.Length < ink.W * ink.H * 4) scratch = new byte[ink.W * ink.H * 4];
        var pixels = staged.Pixels;
        int o = 0;
        for (int y = ink.Y; y < ink.Y + ink.H; y++)
        {
            for (int x = ink.X; x < ink.X + ink.W; x++, o += 4)
            {
                int i = staged.At(x, y), alpha = pixels[i + 3];
                for (int c = 0; c < 3; c++)
                    scratch[o + c] = alpha == 0 ? (byte)0 : (byte)Math.Min(255, (pixels[i + c] * 255 + alpha / 2) / alpha);
                scratch[o + 3] = (byte)alpha;
            }
        }
    }

    /// <summary>A staging target read back. Render targets are stored bottom-up: the target's row y is the image's row (height - 1 - y).</summary>
    private readonly ref struct Staged(ReadOnlySpan<byte> pixels, int width, int height)
    {
        public ReadOnlySpan<byte> Pixels { get; } = pixels;

        /// <summary>The byte index of the target's pixel (x, y), y counted from the top.</summary>
        public int At(int x, int y) => ((height - 1 - y) * width + x) * 4;
    }

    /// <summary>A texture of its own when the interface's has no rows for pictures: they then batch on their own.</summary>
    private (Texture2D, Rectangle) OwnArea()
    {
        var blank = Raylib.GenImageColor(1024, 512, Raylib_cs.Color.Blank);
        own = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        return (own, new Rectangle(0, 0, own.Width, own.Height));
    }

    public void Dispose()
    {
        for (int i = 0; i < stagings.Length; i++)
            if (stagings[i].Id != 0) Raylib.UnloadRenderTexture(stagings[i]);
        Array.Clear(stagings);
        if (own.Id != 0) Raylib.UnloadTexture(own);
        own = default;
        kept.Clear();
    }
}
