namespace ArtGen.Art.Heroes;

/// <summary>
/// Where the hero parts join, in design pixels of each part's own canvas (y down).
/// One world unit is 100 design pixels.
/// </summary>
public static class HeroRig
{
    public const int BodyW = 80;
    public const int BodyH = 84;
    public const float FeetX = 40;
    public const float FeetY = 80;
    public const float NeckX = 40;
    public const float NeckY = 26;
    public const float ShoulderX = 55;
    public const float ShoulderY = 34;

    public const int HeadW = 70;
    public const int HeadH = 76;
    public const float HeadPivotX = 35;
    public const float HeadPivotY = 72;

    public const int ArmW = 26;
    public const int ArmH = 42;
    public const float ArmPivotX = 13;
    public const float ArmPivotY = 6;
    public const float HandY = 32;

    public const int CapeW = 60;
    public const int CapeH = 64;
    public const float CapePivotX = 30;
    public const float CapePivotY = 4;

    public const int AuraW = 130;
    public const int AuraH = 170;
    public const float AuraFeetY = 160;

    /// <summary>A design pixel position on a canvas of height h as a 0..1 pivot measured from the bottom.</summary>
    public static float FromBottom(float y, int h) => (h - y) / h;
}
