using System.Numerics;
using Engine;

namespace Gridwarden.Ui.Kit;

/// <summary>
/// Lays a row that is read in order (icon then number, label then value) out from the right in a
/// language written right to left: each child's place and text alignment is mirrored within the row,
/// and put back when the language changes back. Only the row's own children move.
/// </summary>
public sealed class ReadingOrder : Component
{
    private readonly Dictionary<RectTransform, (Place Place, TextAnchor? Alignment)> authored = new();
    private readonly Action refresh;
    private bool mirrored;

    public ReadingOrder() => refresh = Refresh;

    public static bool RightToLeft(string language) => language == nameof(LanguageType.Arabic);

    private static Engine.Localization Package => Runtime.Current.Platform.Localization;

    protected override void OnEnable()
    {
        Package.LanguageChanged += refresh;
        Refresh();
    }

    protected override void OnDisable() => Package.LanguageChanged -= refresh;

    public void Refresh()
    {
        bool rtl = RightToLeft(Package.CurrentLanguage);
        if (rtl == mirrored && authored.Count == Transform.ChildCount) return;
        mirrored = rtl;
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i) is RectTransform child) Lay(child, rtl);
    }

    private void Lay(RectTransform child, bool rtl)
    {
        if (!authored.TryGetValue(child, out var original))
            authored[child] = original = (new Place(child.AnchorMin, child.AnchoredPosition, child.Pivot), child.GameObject.GetComponent<Text>()?.Alignment);
        (rtl ? original.Place.Mirrored : original.Place).Apply(child);
        if (original.Alignment is { } alignment) child.GameObject.GetComponent<Text>()!.Alignment = rtl ? Mirror(alignment) : alignment;
    }

    public static TextAnchor Mirror(TextAnchor alignment) => alignment switch
    {
        TextAnchor.UpperLeft => TextAnchor.UpperRight,
        TextAnchor.UpperRight => TextAnchor.UpperLeft,
        TextAnchor.MiddleLeft => TextAnchor.MiddleRight,
        TextAnchor.MiddleRight => TextAnchor.MiddleLeft,
        TextAnchor.LowerLeft => TextAnchor.LowerRight,
        TextAnchor.LowerRight => TextAnchor.LowerLeft,
        _ => alignment,
    };
}
