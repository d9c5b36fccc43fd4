using System.Globalization;

namespace Gridwarden.Ui.Kit;

/// <summary>Margins kept clear at the screen's edges (a phone's notch and home bar), in canvas units.</summary>
public readonly record struct Insets(float Top, float Bottom, float Left, float Right)
{
    public static readonly Insets None = new(0, 0, 0, 0);

    /// <summary>"top,bottom,left,right" (missing parts are 0); anything unreadable gives no insets.</summary>
    public static Insets Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return None;
        var parts = text.Split(',');
        var values = new float[4];
        for (int i = 0; i < parts.Length && i < values.Length; i++)
        {
            if (!float.TryParse(parts[i].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out values[i])) return None;
            values[i] = Math.Clamp(values[i], 0f, MaxInset);
        }
        return new Insets(values[0], values[1], values[2], values[3]);
    }

    /// <summary>No edge may take more than a fifth of the 1920-unit canvas.</summary>
    public const float MaxInset = 384f;
}
