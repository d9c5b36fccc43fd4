using Engine;

namespace Gridwarden;

/// <summary>
/// Stand-in until the battle branch brings the real game manager: only the flags, the tip call and the
/// power-up object that the heroes read.
/// </summary>
public sealed class GameManager : Singleton<GameManager>
{
    public static bool isCompletedGuide;
    public static bool isAutoMerge;
    public static int maxRare = 5;

    /// <summary>While shown, every projectile hit deals double damage.</summary>
    public GameObject? powerUp;

    protected override void Awake() => isCompletedGuide = Prefs.HasKey(SaveKeys.Guide);

    public void ShowTip(TipType tip) => Log.Info("Tip: " + tip);
}
