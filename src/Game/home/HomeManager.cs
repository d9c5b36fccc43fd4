using Engine;

namespace Gridwarden.Home;

/// <summary>The home scene's shared pictures: the reward box closed (0) and opened (1).</summary>
public sealed class HomeManager : Singleton<HomeManager>
{
    public const int ClosedBox = 0;
    public const int OpenedBox = 1;

    public List<Sprite?> boxSpriteList = new();
}
