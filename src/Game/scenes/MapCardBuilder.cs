using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>The map cards of the home carousel, each with its level and a row of reward boxes.</summary>
public static class MapCardBuilder
{
    public static readonly Vector2 CardSize = new(760, 840);
    private static readonly Vector2 PictureSize = new(680, 420);
    private static readonly Place PicturePlace = Place.Top.By(0, -310);
    private static readonly Vector2 BoxSize = new(220, 230);
    private const float BoxPitch = 240f;

    /// <summary>A card named after its map's battle scene, authored at scale 0 until the carousel shows it.</summary>
    public static MapInfo Build(Transform carousel, MapType map)
    {
        var card = Widget.Panel(map.ToString(), carousel, Place.Centre, CardSize);
        card.Transform.LocalScale = Vector3.Zero;
        var info = card.GameObject.AddComponent<MapInfo>();
        var t = card.Transform;
        Widget.Phrase("Name", t, Place.Top.By(0, -50), 600f, "home." + map.ToString().ToLowerInvariant(), Theme.Title.Coloured(Theme.Cream));
        var picture = Widget.Image("Picture", t, PicturePlace, PictureSize, "map_card_" + ((int)map + 1));
        info.nowLevelText = LevelLine(t, Place.Centre.By(0, -140));
        info.lockBadge = LockBadge(picture.Transform);
        var list = HomeEconomy.RewardBoxes[map];
        var row = Widget.Box("Boxes", t, Place.Bottom.By(0, 135), new Vector2(CardSize.X, BoxSize.Y));
        for (int i = 0; i < list.Length; i++)
            info.mapRewardList.Add(Box(row, map, Place.Centre.By(Layout.Row(i, list.Length, BoxPitch)), list[i]));
        row.GameObject.AddComponent<ReadingOrder>();
        return info;
    }

    // "Level 12" reads in the player's direction.
    private static Text LevelLine(Transform parent, Place place)
    {
        var line = Widget.Box("LevelLine", parent, place, new Vector2(CardSize.X, 80));
        Widget.Phrase("LevelLabel", line, Place.Centre.By(-80, 0), 300f, "home.level", Theme.Heading).Alignment = TextAnchor.MiddleRight;
        var level = Widget.Text("Level", line, Place.Centre.By(140, 0), 200f, "", Theme.Title.Sized(56f));
        line.GameObject.AddComponent<ReadingOrder>();
        return level;
    }

    // The locked map's picture dims behind a padlock and a plate with the first map's level that opens it.
    private static GameObject LockBadge(Transform picture)
    {
        var shade = Widget.Picture("Lock", picture, Place.Centre, PictureSize - new Vector2(48), "");
        shade.Color = Theme.Shade;
        Widget.Picture("Padlock", shade.Transform, Place.Centre.By(0, 60), new Vector2(170), "ui_lock");
        var plate = Widget.Panel("Plate", shade.Transform, Place.Centre.By(0, -110), new Vector2(440, 110));
        plate.RaycastTarget = false;
        LevelLine(plate.Transform, Place.Centre.By(-30, 0)).Value = UIHomePanel.Map2UnlockLevel.ToString();
        shade.GameObject.SetActive(false);
        return shade.GameObject;
    }

    private static MapReward Box(Transform row, MapType map, Place place, (int Level, int Coins, int Diamonds) box)
    {
        var button = Widget.Button("Box" + box.Level, row, place, BoxSize, "");
        // The box's own image only catches the tap; its inner panel below is what shows.
        button.GetComponent<Image>()!.Color = Color.Clear;
        var reward = button.GameObject.AddComponent<MapReward>();
        reward.mapType = map;
        reward.getLevel = box.Level;
        reward.coinCount = box.Coins;
        reward.diamondCount = box.Diamonds;
        Widget.Panel(MapReward.BackgroundName, button.Transform, Place.Centre, BoxSize, Theme.InnerPanelSprite).RaycastTarget = false;
        reward.particle = Sparkles(button.Transform);
        // From the top: the level, the chest, the coins and the diamonds, none over another.
        reward.icon = Widget.Image("Icon", button.Transform, Place.Centre.By(0, 18), new Vector2(96), "box_closed");
        reward.getLevelText = Widget.Text("GetLevel", button.Transform, Place.Top.By(0, -20), 200f, "", Theme.Small);
        reward.coinCountText = Amount(button.Transform, "Coins", -52, "icon_coin");
        reward.diamondCountText = Amount(button.Transform, "Diamonds", -90, "icon_diamond");
        return reward;
    }

    // An icon and its amount, read in the player's direction.
    private static Text Amount(Transform box, string name, float y, string icon)
    {
        var line = Widget.Box(name + "Line", box, Place.Centre.By(0, y), new Vector2(BoxSize.X, 44));
        Widget.Image(name + "Icon", line, Place.Centre.By(-70, 0), new Vector2(40), icon);
        var amount = Widget.Text(name, line, Place.Centre.By(20, 0), 150f, "", Theme.Small);
        line.GameObject.AddComponent<ReadingOrder>();
        return amount;
    }

    private static GameObject Sparkles(Transform box)
    {
        var emitter = Widget.Box("Particle", box, Place.Centre.By(0, 20), new Vector2(160)).GameObject.AddComponent<ParticleEmitter>();
        emitter.OnCanvas = true;
        emitter.Sprite = Widget.Sprite("fx_spark");
        emitter.StartColor = Theme.Gold;
        emitter.RatePerSecond = 6f;
        emitter.StartSize = 30f;
        emitter.EndSize = 4f;
        emitter.Speed = 80f;
        emitter.GameObject.SetActive(false);
        return emitter.GameObject;
    }
}
