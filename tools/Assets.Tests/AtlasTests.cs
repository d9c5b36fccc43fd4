/*
 * Checks the sprite manifest against the names from Names.Sprites, against the real sizes of its
 * texture files, and against itself for overlaps, pivots and borders. The manifest is parsed once
 * into a static element that the tests share and only read, so their order does not matter. If
 * atlas.json is missing or malformed, that static initializer throws and every test here fails.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace Assets.Tests;

public class AtlasTests
{
    private static readonly JsonElement Sprites =
        JsonDocument.Parse(File.ReadAllText(Repo.Path("assets", "sprites", "atlas.json"))).RootElement.GetProperty("sprites");

    [Fact]
    public void Every_sprite_the_game_names_is_in_the_manifest()
    {
        // The check runs one way: a manifest entry that no name asks for passes.
        var missing = Names.Sprites().Where(n => !Sprites.TryGetProperty(n, out _)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_nine_sliced_sprite_keeps_a_middle_band_to_stretch()
    {
        // Slices that meet leave no row (or column) to stretch, and the stretched seam draws as a dark stripe.
        var closed = Sprites.EnumerateObject().Where(s => s.Value.TryGetProperty("border", out _)).Select(s =>
        {
            // Entries 0 and 2 count against the width, 1 and 3 against the height. A sprite 64
            // wide with 32 at both ends gives 64 < 64, so it is reported; all-zero borders are
            // skipped.
            var b = s.Value.GetProperty("border").EnumerateArray().Select(v => v.GetDouble()).ToArray();
            return (s.Name, Sliced: b.Any(v => v > 0), Wide: b[0] + b[2] < s.Value.GetProperty("w").GetInt32(), Tall: b[1] + b[3] < s.Value.GetProperty("h").GetInt32());
        }).Where(s => s.Sliced && !(s.Wide && s.Tall)).Select(s => s.Name);
        Assert.Empty(closed);
    }

    [Fact]
    public void Rectangles_lie_inside_their_texture_and_do_not_overlap()
    {
        var sizes = new Dictionary<string, (int W, int H)>();
        var rects = Sprites.EnumerateObject().Select(s => (
            Name: s.Name,
            Texture: s.Value.GetProperty("texture").GetString()!,
            X: s.Value.GetProperty("x").GetInt32(), Y: s.Value.GetProperty("y").GetInt32(),
            W: s.Value.GetProperty("w").GetInt32(), H: s.Value.GetProperty("h").GetInt32())).ToList();
        foreach (var r in rects)
        {
            if (!sizes.TryGetValue(r.Texture, out var size))
            {
                size = sizes[r.Texture] = PngSize(Repo.Path("assets", "sprites", r.Texture));
            }
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.W <= size.W && r.Y + r.H <= size.H, $"{r.Name} leaves {r.Texture}");
        }
        foreach (var group in rects.GroupBy(r => r.Texture))
        {
            // The order by X lets the inner loop stop at the first rectangle starting at or past
            // the right edge of list[i]; unsorted, it could stop before reaching an overlap.
            var list = group.OrderBy(r => r.X).ToList();
            for (var i = 0; i < list.Count; i++)
            {
                for (var j = i + 1; j < list.Count && list[j].X < list[i].X + list[i].W; j++)
                {
                    var a = list[i];
                    var b = list[j];
                    // The loop has already established the overlap in X. Strict comparisons let
                    // rectangles share an edge.
                    Assert.False(a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{a.Name} overlaps {b.Name}");
                }
            }
        }
        Assert.True(sizes.Count <= 4, "keep the atlas to at most four textures");
    }

    [Fact]
    public void Pivots_are_fractions_and_borders_fit_their_sprite()
    {
        foreach (var s in Sprites.EnumerateObject())
        {
            var v = s.Value;
            Assert.InRange(v.GetProperty("pivotX").GetDouble(), 0, 1);
            Assert.InRange(v.GetProperty("pivotY").GetDouble(), 0, 1);
            var b = v.GetProperty("border").EnumerateArray().Select(e => e.GetInt32()).ToArray();
            Assert.Equal(4, b.Length);
            Assert.True(b[0] + b[2] <= v.GetProperty("w").GetInt32() && b[1] + b[3] <= v.GetProperty("h").GetInt32(), s.Name);
        }
    }

    /// <summary>
    /// A PNG holds its width and height big-endian at bytes 16 and 20, so 24 bytes are enough; a
    /// shorter file makes ReadExactly throw.
    /// </summary>
    private static (int W, int H) PngSize(string path)
    {
        var head = new byte[24];
        using var f = File.OpenRead(path);
        f.ReadExactly(head);
        return (BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(20)));
    }
}
