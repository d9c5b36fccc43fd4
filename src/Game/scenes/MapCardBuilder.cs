using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>The map cards of the home carousel, each with its level and a row of reward boxes.</summary>
public static class MapCardBuilder
{
    /// <summary>The boxes of each map: the level that opens it, its coins and its diamonds.</summary>
    private static readonly IReadOnlyDictionary<MapType, (int Level, int Coins, int Diamonds)[]> boxes = new Dictionary<MapType, (int Level, int Coins, int Diamonds)[]>
    {
        [MapType.Map1] = new[] { (20, 1000, 20), (50, 3000, 50), (80, 8000, 100) },
        [MapType.Map2] = new[] { (20, 5000, 50), (50, 10000, 100), (80, 20000, 200) },
    };

    public static readonly Vector2 CardSize = new(760, 840);

    /// <summary>A card named after its map's battle scene, authored at scale 0 until the carousel shows it.</summary>
    public static MapInfo Build(Transform carousel, MapType map)
    {
        var card = HomeWidgets.Panel(map.ToString(), carousel, Vector2.Zero, CardSize);
        card.Transform.LocalScale = Vector3.Zero;
        var info = card.GameObject.AddComponent<MapInfo>();
        var t = card.Transform;
        HomeWidgets.Phrase("Name", t, new Vector2(0, 370), HomeWidgets.TitleSize, "home." + map.ToString().ToLowerInvariant());
        Widgets.Image("Picture", t, new Vector2(0, 110), new Vector2(680, 420), "map_card_" + ((int)map + 1));
        HomeWidgets.Phrase("LevelLabel", t, new Vector2(-80, -140), 48f, "home.level", 300f).Alignment = TextAnchor.MiddleRight;
        info.nowLevelText = HomeWidgets.Label("Level", t, new Vector2(140, -140), 56f, "", 200f);
        info.nowLevelText.Color = HomeWidgets.Gold;
        var list = boxes[map];
        for (int i = 0; i < list.Length; i++)
            info.mapRewardList.Add(Box(t, map, new Vector2(-240 + 240 * i, -300), list[i]));
        return info;
    }

    private static MapReward Box(Transform card, MapType map, Vector2 position, (int Level, int Coins, int Diamonds) box)
    {
        var button = HomeWidgets.Button("Box" + box.Level, card, position, new Vector2(220, 200), "");
        // The box's own image only catches the tap; its inner panel below is what shows.
        button.GetComponent<Image>()!.Color = Color.Clear;
        var reward = button.GameObject.AddComponent<MapReward>();
        reward.mapType = map;
        reward.getLevel = box.Level;
        reward.coinCount = box.Coins;
        reward.diamondCount = box.Diamonds;
        var back = HomeWidgets.Panel(MapReward.BackgroundName, button.Transform, Vector2.Zero, new Vector2(220, 200), "ui_panel_inner");
        back.RaycastTarget = false;
        reward.particle = Sparkles(button.Transform);
        reward.icon = Widgets.Image("Icon", button.Transform, new Vector2(0, 20), new Vector2(120), "box_closed");
        reward.getLevelText = HomeWidgets.Label("GetLevel", button.Transform, new Vector2(0, 80), 36f, "", 200f);
        reward.coinCountText = Amount(button.Transform, "Coins", -30, "icon_coin");
        reward.diamondCountText = Amount(button.Transform, "Diamonds", -75, "icon_diamond");
        return reward;
    }

    private static Text Amount(Transform box, string name, float y, string icon)
    {
        Widgets.Image(name + "Icon", box, new Vector2(-70, y), new Vector2(40), icon);
        return HomeWidgets.Label(name, box, new Vector2(20, y), 36f, "", 150f);
    }

    private static GameObject Sparkles(Transform box)
    {
        var emitter = Widgets.Rect("Particle", box, new Vector2(0, 20), new Vector2(160)).AddComponent<ParticleEmitter>();
        emitter.OnCanvas = true;
        emitter.Sprite = Runtime.Current.Platform.Assets.GetSprite("fx_spark");
        emitter.StartColor = HomeWidgets.Gold;
        emitter.RatePerSecond = 6f;
        emitter.StartSize = 30f;
        emitter.EndSize = 4f;
        emitter.Speed = 80f;
        emitter.GameObject.SetActive(false);
        return emitter.GameObject;
    }
}
