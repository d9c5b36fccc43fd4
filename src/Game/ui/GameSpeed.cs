using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// The battle's speed, ×1 or ×2, chosen with the HUD button or the F key. The choice lasts for the
/// program's run and is never saved. The pause, the story pages and an ad stop the clock and then give
/// back this speed; outside a battle the clock runs at ×1.
/// </summary>
public sealed class GameSpeed : Component
{
    public const float Normal = 1f;
    public const float Fast = 2f;
    public const string NormalPhrase = "hud.speed.normal";
    public const string FastPhrase = "hud.speed.fast";

    private static float chosen = Normal;
    // The choice outlives each battle scene but not the run: a fresh runtime starts at ×1.
    private static Runtime? chosenIn;

    public LocalizedText? label;

    /// <summary>The player's choice for this run.</summary>
    public static float Chosen => chosenIn == Runtime.Current ? chosen : Normal;

    /// <summary>The speed the clock runs at when nothing stops it: the choice in a battle, ×1 elsewhere.</summary>
    public static float Running => GameObject.FindObjectOfType<GameSpeed>() != null ? Chosen : Normal;

    /// <summary>Starts the clock again after a stop (pause, story, ad).</summary>
    public static void Resume() => Time.timeScale = Running;

    // Set-up runs before any start, so a story page that stops the clock at its start still wins.
    protected override void Awake()
    {
        Time.timeScale = Chosen;
        ShowChoice();
    }

    protected override void OnDestroy() => Time.timeScale = Normal;

    /// <summary>×1 ↔ ×2; a stopped clock stays stopped and takes the new speed when it resumes.</summary>
    public void Toggle()
    {
        (chosen, chosenIn) = (Chosen == Normal ? Fast : Normal, Runtime.Current);
        if (Time.timeScale > 0f) Time.timeScale = Chosen;
        ShowChoice();
    }

    private void ShowChoice()
    {
        if (label != null) label.Phrase = Chosen == Normal ? NormalPhrase : FastPhrase;
    }
}
