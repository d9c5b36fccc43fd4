using System.Numerics;
using Engine;

namespace Gridwarden.Core;

/// <summary>
/// The clones of one template. Nobody gives an object back: a clone is free again once hidden, and it
/// is reused when it reaches the head of the queue (only the head is looked at).
/// </summary>
public sealed class Pool
{
    public ObjectTemplate template = null!;
    public int size = 1;
    public Transform parent = null!;
    /// <summary>Every clone, longest-unused first.</summary>
    public Queue<GameObject> queue = new();

    public ObjectTemplate Template => template;
    public int Size => size;
    public int RunTimeSize => queue.Count;

    public void Initialize(Transform parent)
    {
        queue = new Queue<GameObject>();
        this.parent = parent;
        for (int i = 0; i < size; i++) queue.Enqueue(Clone());
    }

    /// <summary>A new hidden copy under the pool's container, named exactly like the template.</summary>
    public GameObject Clone()
    {
        var clone = template.Instantiate(parent);
        clone.Name = template.Name;
        clone.SetActive(false);
        return clone;
    }

    public GameObject AvailableObject()
    {
        // A destroyed clone can never be shown again; dropping it keeps the head meaningful.
        while (queue.Count > 0 && queue.Peek().IsDestroyed) queue.Dequeue();
        var obj = queue.Count > 0 && !queue.Peek().ActiveSelf ? queue.Dequeue() : Clone();
        queue.Enqueue(obj);
        return obj;
    }

    public GameObject PreparedObject() => Shown(AvailableObject());

    public GameObject PreparedObjectHide() => Hidden(AvailableObject());

    /// <summary>Placed before it is shown, so its becoming-active work sees the new position.</summary>
    public GameObject PreparedObject(Vector3 position) => Shown(Placed(AvailableObject(), position));

    public GameObject PreparedObjectHide(Vector3 position) => Hidden(Placed(AvailableObject(), position));

    public GameObject PreparedObject(Vector3 position, float rotation)
    {
        var obj = Shown(AvailableObject());
        Placed(obj, position).Transform.Rotation = rotation;
        return obj;
    }

    public GameObject PreparedObject(Vector3 position, float rotation, Vector3 localScale)
    {
        var obj = PreparedObject(position, rotation);
        obj.Transform.LocalScale = localScale;
        return obj;
    }

    private static GameObject Shown(GameObject obj)
    {
        obj.SetActive(true);
        return obj;
    }

    private static GameObject Hidden(GameObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    private static GameObject Placed(GameObject obj, Vector3 position)
    {
        obj.Transform.Position = position;
        return obj;
    }
}
