using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Draws one frame of a runtime into the window's picture box: the world, then the canvases. Called
/// between raylib's BeginDrawing and EndDrawing, it paints the whole window itself (the world's pass
/// does, black beside the picture), after the work that must come before anything of the frame is
/// drawn: software GL finishes whatever the frame holds when a target is read back, so there should be
/// nothing yet, not even a clear.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly DrawResources res;
    private readonly WorldRenderer world;
    private readonly CanvasRenderer canvases;

    /// <param name="extraTexts">Texts shown that are not phrases (the test scene), so the fonts hold their characters.</param>
    public SceneRenderer(Platform platform, IEnumerable<string> extraTexts)
        : this(platform, new DrawLoad(platform.Assets, extraTexts)) { }

    /// <summary>Finishes a load begun earlier: waits for its decoding and uploads what it made.</summary>
    internal SceneRenderer(Platform platform, DrawLoad load)
    {
        var textures = new TextureCache(platform.Assets, platform.Log, load.Pages);
        var fonts = new FontSet(load.Fonts.GetAwaiter().GetResult(), textures, platform.Log);
        var layouts = new TextLayoutCache(fonts);
        res = new DrawResources(textures, new ShaderLibrary(platform.Assets, platform.Log), fonts, layouts);
        world = new WorldRenderer(res);
        canvases = new CanvasRenderer(res);
        Text.Measurer = new RaylibTextMeasurer(layouts);
    }

    /// <summary>The quads the last frame handed to raylib: sprites, pictures, glyphs, parts of sliced images.</summary>
    public int QuadsDrawn { get; private set; }

    /// <param name="forPicture">
    /// The frame is saved as a screenshot: a text scaled in motion shows in its own look, not as the
    /// scaled picture of its unscaled one, so the picture depends less on the frames before it.
    /// </param>
    public void Draw(Runtime runtime, Letterbox box, bool forPicture = false)
    {
        int before = QuadDrawer.Drawn;
        res.Frame = new FrameBox(box, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), forPicture);
        Rlgl.DisableBackfaceCulling();
        canvases.Prepare();
        world.Draw(runtime);
        canvases.Draw(runtime);
        QuadsDrawn = QuadDrawer.Drawn - before;
    }

    public void Dispose()
    {
        Text.Measurer = new EstimatingTextMeasurer();
        world.Dispose();
        canvases.Dispose();
        res.Shaders.Dispose();
        res.Textures.Dispose();
        res.Fonts.Dispose();
    }
}
