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
    public const int PageCount = 3;
    public static readonly Vector2 WindowSize = new(940, 1240);

    /// <summary>The pictures of each page of a map: map art, the heroes, the reward.</summary>
    private static readonly IReadOnlyDictionary<MapType, string[][]> pictures = new Dictionary<MapType, string[][]>
    {
        [MapType.Map1] = new[] { new[] { "map_card_1" }, new[] { "thumb_Saber0", "thumb_Archer0", "thumb_FireMage0" }, new[] { "icon_card_secret", "icon_coin" } },
        [MapType.Map2] = new[] { new[] { "map_card_2" }, new[] { "thumb_Knight0", "thumb_IceMage0", "thumb_Hunter0" }, new[] { "icon_card_secret", "icon_coin" } },
    };

    public static UIStoryPanel Build(MapType map)
    {
        var canvas = new GameObject("StoryCanvas", rect: true).AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        var rect = Widgets.Rect("StoryPanel", canvas.Transform, Vector2.Zero, Vector2.Zero);
        ((RectTransform)rect.Transform).Stretch();
        rect.AddComponent<Image>().Color = PanelWidgets.Dim;
        var panel = rect.AddComponent<UIStoryPanel>();
        var win = PanelWidgets.Window("Win", rect.Transform, Vector2.Zero, WindowSize);
        var banner = Widgets.Image("Banner", win, new Vector2(0, WindowSize.Y / 2 - 40), new Vector2(760, 170), "banner");
        PanelWidgets.Label("Title", banner.Transform, Vector2.Zero, PanelWidgets.TitleSize, Phrase(map, "title"), PanelWidgets.Cream);
        var pages = Widgets.Rect("Pages", win, Vector2.Zero, WindowSize).Transform;
        for (int i = 0; i < PageCount; i++) panel.stepList.Add(Page(pages, map, i));
        PanelWidgets.Button("Continue", win, new Vector2(0, -WindowSize.Y / 2 + 120), PanelWidgets.ButtonSize, "story.continue", panel.NextStep);
        pages.GameObject.SetActive(false);
        return panel;
    }

    private static GameObject Page(Transform pages, MapType map, int index)
    {
        var page = Widgets.Rect("Page" + index, pages, Vector2.Zero, WindowSize);
        var art = pictures[map][index];
        float width = 760f / art.Length;
        for (int i = 0; i < art.Length; i++)
        {
            float x = -380f + width * (i + 0.5f);
            var side = MathF.Min(width - 20, 420);
            Widgets.Image("Picture" + i, page.Transform, new Vector2(x, 180), new Vector2(side, side), art[i]).PreserveAspect = true;
        }
        PanelWidgets.Label("Text", page.Transform, new Vector2(0, -230), PanelWidgets.BodySize, Phrase(map, "page" + index), PanelWidgets.Cream)
            .RectTransform.SizeDelta = new Vector2(820, 300);
        page.SetActive(false);
        return page;
    }

    private static string Phrase(MapType map, string part) => "story." + map.ToString().ToLowerInvariant() + "." + part;
}
