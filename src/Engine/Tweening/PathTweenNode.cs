using System.Numerics;

namespace Engine;

/// <summary>
/// Moves a transform's world position from where it stands through a list of points along straight
/// segments, at one constant speed over the whole path (each segment takes time in proportion to its
/// length). The eased progress is held between 0 and 1, so overshooting eases stop at the ends.
/// </summary>
internal sealed class PathTweenNode : TweenNode
{
    private readonly List<Vector3> waypoints = new();
    private readonly List<Vector3> points = new();
    private readonly List<float> distances = new();
    private Transform? transform;

    internal void Bind(Transform moved, IReadOnlyList<Vector3> path)
    {
        transform = moved;
        for (int i = 0; i < path.Count; i++) waypoints.Add(path[i]);
    }

    protected override void Capture()
    {
        points.Add(transform!.Position);
        points.AddRange(waypoints);
        distances.Add(0f);
        for (int i = 1; i < points.Count; i++) distances.Add(distances[i - 1] + Vector3.Distance(points[i - 1], points[i]));
    }

    protected override void Render(double time, long round)
    {
        float e = Math.Clamp(Eases.Evaluate(Ease, Duration <= 0 ? 1f : (float)(time / Duration)), 0f, 1f);
        transform!.Position = PointAt(e);
    }

    private Vector3 PointAt(float progress)
    {
        int last = points.Count - 1;
        float total = distances[last];
        if (progress >= 1f || total <= 0f) return points[last];
        float d = progress * total;
        int i = 1;
        while (i < last && distances[i] < d) i++;
        float length = distances[i] - distances[i - 1];
        float t = length > 0f ? (d - distances[i - 1]) / length : 1f;
        return Vector3.Lerp(points[i - 1], points[i], t);
    }

    protected override void Clear()
    {
        waypoints.Clear();
        points.Clear();
        distances.Clear();
        transform = null;
    }
}
