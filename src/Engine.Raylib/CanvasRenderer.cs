using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The interface pass: every shown canvas by sorting order, its widgets in hierarchy order (later
/// siblings on top). Widgets under a mask draw with a scissor; the scissor only changes when the clip does.
/// </summary>
internal sealed class CanvasRenderer(DrawResources res) : IDisposable
{
    private readonly ImageDrawer images = new(res);
    private readonly TextDrawer texts = new(res);
    private readonly ParticleDrawer particles = new(res);
    private Rect? scissor;
    private Matrix4x4 worldToCanvas;
    private Vector2 canvasOrigin;

    /// <summary>Work for this frame's texts that must come before anything of it is drawn.</summary>
    public void Prepare() => texts.Prepare();

    public void Draw(Runtime runtime)
    {
        var canvases = runtime.EventSystem.CanvasesInDrawOrder;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            Matrix4x4.Invert(canvas.Transform.LocalToWorld, out worldToCanvas);
            var o = canvas.Transform.Position;
            canvasOrigin = new Vector2(o.X, o.Y);
            Visit(canvas.Transform, canvas.Transform);
        }
        SetScissor(null);
    }

    private void Visit(Transform t, Transform root)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf) return;
        if (t != root && go.GetComponent<Canvas>() is { Enabled: true }) return; // drawn as a canvas of its own
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++) DrawComponent(comps[i]);
        for (int i = 0; i < t.ChildCount; i++) Visit(t.GetChild(i), root);
    }

    private void DrawComponent(Component c)
    {
        if (!c.Enabled) return;
        switch (c)
        {
            case Image image:
                SetScissor(image.ClipRect);
                images.Draw(image, WidgetBox.Of(image.RectTransform, worldToCanvas, res.Frame));
                break;
            case Text text:
                SetScissor(text.ClipRect);
                texts.Draw(text, WidgetBox.Of(text.RectTransform, worldToCanvas, res.Frame));
                break;
            case ParticleEmitter { OnCanvas: true } pe:
                SetScissor(RectMask.ClipRectFor(pe.Transform));
                particles.Draw(pe, canvasOrigin, res.Frame.CanvasScale);
                break;
        }
    }

    private void SetScissor(Rect? clip)
    {
        if (clip == scissor) return;
        if (scissor != null) Raylib.EndScissorMode();
        scissor = clip;
        if (clip is not { } c) return;
        var frame = res.Frame;
        var min = Vector3.Transform(new Vector3(c.X, c.Y, 0), worldToCanvas);
        var max = Vector3.Transform(new Vector3(c.XMax, c.YMax, 0), worldToCanvas);
        var a = frame.ToWindow(new Vector2(min.X, max.Y), frame.CanvasScale);
        var b = frame.ToWindow(new Vector2(max.X, min.Y), frame.CanvasScale);
        Raylib.BeginScissorMode((int)MathF.Round(a.X), (int)MathF.Round(a.Y), (int)MathF.Round(b.X - a.X), (int)MathF.Round(b.Y - a.Y));
    }

    public void Dispose() => texts.Dispose();
}
