using ArtGen.Raster;

namespace ArtGen.Art.Heroes;

/// <summary>Puts the parts together on their joints, exactly as the game's rig does.</summary>
public static class HeroFigure
{
    /// <summary>Draws the whole hero with the feet at the painter's origin.</summary>
    public static void Draw(Painter p, HeroLook look, int step)
    {
        var body = p.Moved(-HeroRig.FeetX, -HeroRig.FeetY);
        HeroAura.Draw(p.Moved(-HeroRig.AuraW / 2f, -HeroRig.AuraFeetY), step);
        if (step >= 2)
        {
            HeroLimbs.DrawCape(body.Moved(HeroRig.NeckX - HeroRig.CapePivotX, HeroRig.NeckY - HeroRig.CapePivotY + 2), look);
        }
        HeroBody.Draw(body, look);
        HeroHead.Draw(body.Moved(HeroRig.NeckX - HeroRig.HeadPivotX, HeroRig.NeckY - HeroRig.HeadPivotY), look);
        var shoulder = body.Moved(HeroRig.ShoulderX, HeroRig.ShoulderY);
        var f = HeroWeapons.Frame(look.Weapon);
        var hand = shoulder.Moved(0, HeroRig.HandY - HeroRig.ArmPivotY);
        HeroWeapons.Draw(hand.Turned(20, 0, 0).Moved(-f.GripX, -f.GripY), look);
        HeroLimbs.DrawArm(shoulder.Moved(-HeroRig.ArmPivotX, -HeroRig.ArmPivotY), look);
    }
}
