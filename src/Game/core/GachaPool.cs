namespace Gridwarden.Core;

/// <summary>The prizes of one draw tier; their order matters to the weighted pick.</summary>
public sealed class GachaPool
{
    public string name = "";
    public List<Prize> PrizeList = new();
}
