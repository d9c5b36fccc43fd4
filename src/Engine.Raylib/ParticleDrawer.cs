using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Draws the live particles of an effect as turned squares of its sprite (or plain colour).</summary>
internal sealed class ParticleDrawer(DrawResources res)
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <param name="origin">The point drawn at the picture's centre (the camera, or the canvas origin).</param>
    /// <param name="scale">Window pixels per unit of the effect's space.</param>
    public void Draw(ParticleEmitter emitter, Vector2 origin, float scale)
    {
        var (texture, source) = res.Textures.Plain;
        if (emitter.Sprite is { } sprite && res.Textures.Get(sprite.Texture) is { } t)
        {
            texture = t;
            source = new Rectangle(sprite.Source.X, sprite.Source.Y, sprite.Source.Width, sprite.Source.Height);
        }
        foreach (ref readonly var p in emitter.Particles)
        {
            if (!p.Alive) continue;
            var (colour, size) = emitter.Look(p);
            var px = new Vector2(size * scale, size * scale);
            QuadDrawer.Draw(texture, source, res.Frame.ToWindow(p.Position - origin, scale), px, Middle, p.Rotation, RaylibColors.From(colour));
        }
    }
}
