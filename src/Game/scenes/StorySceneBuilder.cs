/*
 * Builds a map's story window on a canvas of its own and returns its panel. Build makes the popup,
 * adds a banner with the map's title, then has Page make the pages in order and puts them in the
 * panel's stepList. The Continue button calls the panel's NextStep. The window is switched on
 * here, but the pages and their container are left inactive, so both must be activated before a
 * page shows.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// Authors a map's story: a few illustrated pages over the battle, above even the tutorial, so a new
/// player reads the story first and is then guided.
/// </summary>
public static class StorySceneBuilder
{
    public const int SortingOrder = 20;
    /// <summary>
    /// Each map's entry in pictures needs at least this many rows: a shorter one throws in Page,
    /// and further rows are not shown.
    /// </summary>
    public const int PageCount = 3;
    public static readonly Vector2 WindowSize = new(940, 1240);
    private const float PicturesWidth = 760f;

    /// <summary>The pictures of each page of a map: map art, the heroes, the reward.</summary>
    private static readonly IReadOnlyDictionary<MapType, string[][]> pictures = new Dictionary<MapType, string[][]>
    {
        [MapType.Map1] = new[] { new[] { "map_card_1" }, new[] { "thumb_Saber0", "thumb_Archer0", "thumb_FireMage0" }, new[] { "icon_card_secret", "icon_coin" } },
        [MapType.Map2] = new[] { new[] { "map_card_2" }, new[] { "thumb_Knight0", "thumb_IceMage0", "thumb_Hunter0" }, new[] { "icon_card_secret", "icon_coin" } },
    };

    /// <summary>
    /// A map without an entry in pictures throws when the first page is built.
    /// </summary>
    public static UIStoryPanel Build(MapType map)
    {
        var canvas = new GameObject("StoryCanvas", rect: true).AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        // The popup's own title is empty because the banner carries it.
        var (screen, win) = Widget.Popup("StoryPanel", canvas.Transform, WindowSize, "", Theme.Title);
        screen.SetActive(true);
        var panel = screen.AddComponent<UIStoryPanel>();
        var banner = Widget.Image("Banner", win, Place.Top.By(0, -40), new Vector2(760, 170), "banner");
        Widget.Phrase("Title", banner.Transform, Place.Centre, 600f, Phrase(map, "title"), Theme.Title.Coloured(Theme.Cream));
        var pages = Widget.Fill("Pages", win);
        for (int i = 0; i < PageCount; i++) panel.stepList.Add(Page(pages, map, i));
        Widget.TextButton("Continue", win, Place.Bottom.By(0, 120), Theme.ButtonSize, "story.continue", Theme.GoldButton, panel.NextStep);
        pages.GameObject.SetActive(false);
        return panel;
    }

    private static GameObject Page(Transform pages, MapType map, int index)
    {
        var page = Widget.Fill("Page" + index, pages);
        var art = pictures[map][index];
        // Three pictures get a pitch of about 253 and two get 380, each side being the pitch less
        // the gap. The 420 cap limits a lone picture, whose pitch is 760.
        float pitch = PicturesWidth / art.Length;
        float side = MathF.Min(pitch - Theme.Gap, 420);
        for (int i = 0; i < art.Length; i++)
            Widget.Image("Picture" + i, page, Place.Centre.By(Layout.Spread(i, art.Length, pitch), 180), new Vector2(side), art[i]).PreserveAspect = true;
        Widget.Phrase("Text", page, Place.Centre.By(0, -230), new Vector2(820, 300), Phrase(map, "page" + index), Theme.Body);
        page.GameObject.SetActive(false);
        return page.GameObject;
    }

    /// <summary>
    /// Map1 with "page0" gives "story.map1.page0"; the invariant lowering keeps the key the same in
    /// every system language.
    /// </summary>
    private static string Phrase(MapType map, string part) => "story." + map.ToString().ToLowerInvariant() + "." + part;
}
