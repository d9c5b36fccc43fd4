namespace Engine;

/// <summary>
/// Physics layer names and masks for game code. A mask has bit n set for layer n. Names are shared by
/// the whole program, as they belong to the game's content rather than to one run.
/// </summary>
public static class LayerMask
{
    public const int Everything = -1;

    private static readonly LayerTable table = new();

    /// <summary>Names a layer ahead of use; naming the same layer again returns it.</summary>
    public static int Register(string name) => table.Register(name);

    /// <summary>The layer of that name; a name not seen before takes the next free layer.</summary>
    public static int NameToLayer(string name) => table.Register(name);

    public static string LayerToName(int layer) => table.NameOf(layer);

    public static int GetMask(params string[] names)
    {
        int mask = 0;
        foreach (var name in names) mask |= Bit(table.Register(name));
        return mask;
    }

    /// <summary>The mask bit of a layer; layers outside 0..31 have none, so no mask matches them.</summary>
    internal static int Bit(int layer) => (uint)layer < LayerTable.Capacity ? 1 << layer : 0;

    internal static bool Matches(int mask, int layer) => (mask & Bit(layer)) != 0;
}
