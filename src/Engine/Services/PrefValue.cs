namespace Engine;

/// <summary>One stored value: an integer or a text.</summary>
public readonly record struct PrefValue(int? Int, string? Text)
{
    public override string ToString() => Int?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? Text ?? "";
}
