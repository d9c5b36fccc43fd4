using Engine;

namespace Gridwarden.Home;

/// <summary>A map card. Its object is named after the map's battle scene, so it reads the battle's level key.</summary>
public sealed class MapInfo : Component
{
    /// <summary>The home screen counts levels from 1, where the battle counts from 0.</summary>
    public const int DefaultLevel = 1;

    public List<MapReward> mapRewardList = new();
    public Text nowLevelText = null!;
    public int nowMapLevel;
    /// <summary>The padlock and the level that opens the map, shown while the map is locked.</summary>
    public GameObject lockBadge = null!;

    protected override void Start() => InitMap();

    public void InitMap()
    {
        nowMapLevel = SavedInt.Get(SaveKeys.Scene(Name, Dictionary.MapLevel), DefaultLevel, 0);
        nowLevelText.Value = nowMapLevel.ToString();
        foreach (var reward in mapRewardList) reward.InitInfo(nowMapLevel);
    }
}
