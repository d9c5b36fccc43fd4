using System.Numerics;
using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// Tells the player once when progress stops being saved (a full disk, a folder gone read-only). The
/// store tries again at every change and stays quiet; the tip comes back only after a save has worked
/// and a later one fails.
/// </summary>
public sealed class SaveFailureTip : Component
{
    public const string Phrase = "save.failed";
    public const float ShowSeconds = 3f;
    public static readonly Vector2 Size = new(720, 200);

    public GameObject plate = null!;
    private bool failing;
    // Real seconds left on screen: the tip must go even while the game is paused.
    private float shownFor;

    /// <summary>Above everything else on the scene's canvas, so no panel hides it.</summary>
    public static SaveFailureTip Build(Transform canvas)
    {
        var plate = Widget.Panel("SaveFailureTip", canvas, Place.Centre.By(0, 300), Size, Theme.InnerPanelSprite);
        plate.RaycastTarget = false;
        plate.Color = Theme.WarningRed; // a warning, not one more window
        Widget.Phrase("Text", plate.Transform, Place.Centre, Size - new Vector2(2 * Theme.Margin, Theme.Margin), Phrase, Theme.Body);
        plate.GameObject.SetActive(false);
        var tip = new GameObject(nameof(SaveFailureTip), canvas).AddComponent<SaveFailureTip>();
        tip.plate = plate.GameObject;
        return tip;
    }

    // A failure that began in an earlier scene was already told there.
    protected override void Awake() => failing = Prefs.SaveFailing;

    protected override void Update()
    {
        bool now = Prefs.SaveFailing;
        if (now && !failing) Show();
        failing = now;
        if (shownFor <= 0f) return;
        shownFor -= Time.unscaledDeltaTime;
        if (shownFor <= 0f) plate.SetActive(false);
    }

    private void Show()
    {
        plate.Transform.SetAsLastSibling();
        plate.SetActive(true);
        shownFor = ShowSeconds;
    }
}
