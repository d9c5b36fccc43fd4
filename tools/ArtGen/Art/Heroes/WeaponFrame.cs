namespace ArtGen.Art.Heroes;

/// <summary>A weapon's canvas size and its grip point (the pivot), in design pixels.</summary>
public readonly record struct WeaponFrame(int W, int H, float GripX, float GripY);
