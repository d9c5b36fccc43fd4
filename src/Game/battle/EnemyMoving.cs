using System.Numerics;
using Engine;

namespace Gridwarden.Battle;

/// <summary>One monster's walk along its path, with the slow effect counted down in whole seconds.</summary>
public sealed class EnemyMoving : Component
{
    public const float ArriveDistance = 0.2f;
    public const string MirrorMark = "Right";

    public MonsterArt? monster;
    public float size;
    public WayPoints way = new();
    public int index;
    public float speed = 2f;
    public bool isMoving;
    public float slowed = 1f;
    public float debuffTime;
    public float timer;
    // The way point walked toward, read from its transform only when the path or the index changes:
    // way points stand still.
    private Transform[]? goalPath;
    private int goalIndex = -1;
    private Vector3 goal;

    /// <summary>The way points of the path walked.</summary>
    public Transform[] positions => way.points;

    protected override void Awake() => size = Transform.LocalScale.X;

    protected override void OnEnable()
    {
        monster?.SetState(MonsterState.Run);
        isMoving = true;
        slowed = 1f;
        way = PathWay.Instance.RandomWay();
    }

    protected override void Update()
    {
        DebuffTime();
        Moving();
    }

    /// <summary>The strongest factor and the longest time win; slows never stack.</summary>
    public void SetSlowed(float value, float time)
    {
        slowed = MathF.Min(slowed, value);
        debuffTime = MathF.Max(debuffTime, time);
    }

    public void Stop() => isMoving = false;

    public void DebuffTime()
    {
        if (debuffTime > 0)
        {
            timer += Time.deltaTime;
            if (timer > 1f)
            {
                timer = 0;
                debuffTime -= 1;
            }
        }
        if (debuffTime <= 0) slowed = 1f;
    }

    public void Moving()
    {
        if (!isMoving || index < 0 || index >= positions.Length) return;
        var target = Goal();
        var position = Transform.Position;
        var offset = target - position;
        if (offset != Vector3.Zero) position += Vector3.Normalize(offset) * (Time.deltaTime * speed * slowed);
        Transform.Position = position;
        DirEction(index);
        if (Vector3.Distance(position, target) > ArriveDistance) return;
        index++;
        if (index == positions.Length) MovingByGameMode();
    }

    private Vector3 Goal()
    {
        if (goalIndex != index || goalPath != positions) (goal, goalPath, goalIndex) = (positions[index].Position, positions, index);
        return goal;
    }

    /// <summary>Mirrors the monster while it walks toward a way point marked "Right".</summary>
    public void DirEction(int wayPoint)
    {
        float x = way.Mirrored(wayPoint) ? -size : size;
        Transform.LocalScale = new Vector3(x, size, size);
    }

    /// <summary>At the end of the path: in Loop mode walk on from the second way point, else the level is lost.</summary>
    public void MovingByGameMode()
    {
        if (GameManager.GameMode == GameMode.Loop) index = 1;
        else UIMrg.Instance.failPanel.Active();
    }

    public void ResetPositions()
    {
        isMoving = false;
        index = 0;
        if (positions.Length > 0) Transform.Position = positions[0].Position;
    }
}
