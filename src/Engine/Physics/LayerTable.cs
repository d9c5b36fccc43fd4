namespace Engine;

/// <summary>Names of the 32 physics layers; layer 0 is "Default", the rest take names in order of first use.</summary>
internal sealed class LayerTable
{
    public const int Capacity = 32;

    private readonly object gate = new();
    private readonly string?[] names = new string?[Capacity];
    private int count;

    public LayerTable() => Register("Default");

    /// <summary>The layer named <paramref name="name"/>, taking the next free one for a new name.</summary>
    public int Register(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        lock (gate)
        {
            int found = IndexOf(name);
            if (found >= 0) return found;
            if (count == Capacity) throw new InvalidOperationException($"No free physics layer for \"{name}\": all {Capacity} are named.");
            names[count] = name;
            return count++;
        }
    }

    /// <summary>The layer's name, or an empty text for a layer without one.</summary>
    public string NameOf(int layer)
    {
        lock (gate) return (uint)layer < Capacity ? names[layer] ?? "" : "";
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < count; i++)
            if (names[i] == name) return i;
        return -1;
    }
}
