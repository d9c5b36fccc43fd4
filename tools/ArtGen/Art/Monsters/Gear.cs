namespace ArtGen.Art.Monsters;

/// <summary>Accessories that set a monster kind apart from its family.</summary>
[Flags]
public enum Gear
{
    None = 0,
    Crown = 1,
    Horns = 2,
    GlowEyes = 4,
    EyePatch = 8,
    Helmet = 16,
    Mohawk = 32,
    Spikes = 64,
    Mask = 128,
    Bandana = 256,
}
