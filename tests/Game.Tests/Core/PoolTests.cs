/*
 * Checks how object pools hand out, reuse and grow their clones, and how the manager maps
 * templates to pools. A request looks at the head of the pool's queue: a hidden clone is reused,
 * while a shown one makes the pool create another. Ready builds a single pool for the queue tests,
 * and BuildManager sets up a whole manager for those about registration, logging and interface
 * layout.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Tests.Core;

[Collection("Engine")]
public class PoolTests
{
    /// <summary>
    /// Records the position at the moment of showing, which reveals whether the pool placed the
    /// object before or after activating it.
    /// </summary>
    private sealed class PositionSeenOnShow : Component
    {
        public Vector3 Seen;
        protected override void OnEnable() => Seen = Transform.Position;
    }

    /// <summary>
    /// The built object gets a different name from its template, so a clone that bears the
    /// template's name must have been renamed by the pool.
    /// </summary>
    private static ObjectTemplate Template(string name) => new(name, parent =>
    {
        var obj = new GameObject("built", parent);
        obj.AddComponent<PositionSeenOnShow>();
        return obj;
    });

    private static Pool Ready(int size, ObjectTemplate? template = null)
    {
        var pool = new Pool { template = template ?? Template("Coin"), size = size };
        pool.Initialize(new GameObject("container").Transform);
        return pool;
    }

    [Fact]
    public void ClonesAreHiddenAndNamedExactlyAfterTheTemplate()
    {
        TestEngine.Start();
        var pool = Ready(3);
        Assert.Equal(3, pool.RunTimeSize);
        Assert.All(pool.queue, o => Assert.Equal(("Coin", false), (o.Name, o.ActiveSelf)));
    }

    [Fact]
    public void AShownHeadMakesTheSizeOnePoolGrow()
    {
        TestEngine.Start();
        var pool = Ready(1);
        var a = pool.PreparedObject();
        // The first clone is still shown, so the pool cannot reuse it and grows from 1 to 2.
        var b = pool.PreparedObject();
        Assert.NotSame(a, b);
        Assert.Equal(2, pool.RunTimeSize);
    }

    [Fact]
    public void AnObjectHandedOutHiddenAndNeverShownIsHandedOutAgain()
    {
        TestEngine.Start();
        var pool = Ready(1);
        // The hiding variant leaves activation to the caller. Until that happens the clone still
        // counts as free, and the second request receives it again.
        Assert.Same(pool.PreparedObjectHide(), pool.PreparedObjectHide());
        Assert.Equal(1, pool.RunTimeSize);
    }

    [Fact]
    public void OnlyTheHeadIsInspected()
    {
        TestEngine.Start();
        var pool = Ready(2);
        var a = pool.PreparedObject();
        var b = pool.PreparedObject();
        b.SetActive(false);                 // queue: a (shown) at the head, b (hidden) behind it

        // The shown head decides alone: b is free but is not searched for, so a third clone is
        // made.
        var c = pool.PreparedObject();

        Assert.NotSame(a, c);
        Assert.NotSame(b, c);
        Assert.Equal(3, pool.RunTimeSize);
    }

    [Fact]
    public void PlacingBeforeShowingLetsTheObjectSeeItsNewPosition()
    {
        TestEngine.Start();
        var pool = Ready(1);
        var at = new Vector3(4, 5, 0);
        var obj = pool.PreparedObject(at);
        Assert.Equal(at, obj.GetComponent<PositionSeenOnShow>()!.Seen);
        Assert.True(obj.ActiveSelf);
    }

    [Fact]
    public void ADestroyedCloneIsNeverHandedOut()
    {
        TestEngine.Start();
        var pool = Ready(1);
        // Peek leaves the clone in the queue, so the pool itself must notice that it has been
        // destroyed.
        var lost = pool.queue.Peek();
        GameObject.Destroy(lost);
        Assert.NotSame(lost, pool.PreparedObject());
    }

    [Fact]
    public void TheFirstRegisteredPoolOfATemplateServesEveryRequest()
    {
        TestEngine.Start();
        var shared = Template("Hero_Saber0");
        var manager = BuildManager(m =>
        {
            // Both pools use the very same template object, which is the key of the dictionary, so
            // only one of them can be found by it.
            m.HerosPools = new[] { new Pool { template = shared, size = 1 } };
            m.EnemysPools = new[] { new Pool { template = shared, size = 2 } };
        });

        PoolManager.GetPreparedObject(shared);
        var obj = PoolManager.GetPreparedObject(shared)!;

        Assert.Equal("Pool: Hero_Saber0", obj.Transform.Parent!.GameObject.Name);
        Assert.Same(manager.HerosPools[0], PoolManager.poolDictionary[shared]);
        // The first request shows the only clone and the second makes the pool grow to 2. The
        // enemy pool was built with 2 and stays there, unused by the requests.
        Assert.Equal(2, manager.HerosPools[0].RunTimeSize);
        Assert.Equal(2, manager.EnemysPools[0].RunTimeSize);
        // Each pool still gets its own container, even the one that serves no request.
        Assert.Equal(2, manager.Transform.ChildCount);
    }

    [Fact]
    public void ARequestWithoutAPoolLogsTheTemplateAndGivesNothing()
    {
        var runtime = TestEngine.Start();
        // No pools are configured, so the request must end in a logged error and null instead of
        // an exception.
        BuildManager(_ => { });
        Assert.Null(PoolManager.GetPreparedObjectHide(Template("Monster_Troll"), Vector3.Zero));
        Assert.Contains(runtime.Platform.Log.Recent, line => line.Contains("[error]") && line.Contains("Monster_Troll"));
    }

    [Fact]
    public void InterfacePoolsLiveUnderTheInterfaceContainerAndTheResultGridIsLaidOut()
    {
        TestEngine.Start();
        var canvas = new GameObject("UIPool", rect: true);
        BuildManager(m =>
        {
            // Interface pools hang under this transform, not under the manager.
            m.UIPool = canvas.Transform;
            m.UIObj = new[] { new Pool { template = Template("GachaResult"), size = 2 }, new Pool { template = Template("CoinIcon") } };
        });

        // The cast holds only if the container was made with a RectTransform, which the grid needs
        // for its size.
        var grid = (RectTransform)canvas.Transform.Find("Pool: GachaResult")!;
        Assert.Equal(new Vector3(0, 200, 0), grid.LocalPosition);
        Assert.Equal(new Vector2(1000, 900), grid.SizeDelta);
        var layout = grid.GameObject.GetComponent<GridLayoutGroup>()!;
        Assert.Equal((new Vector2(265, 288), new Vector2(30, 30), TextAnchor.MiddleCenter), (layout.CellSize, layout.Spacing, layout.ChildAlignment));
        Assert.NotNull(canvas.Transform.Find("Pool: CoinIcon"));
    }

    // The pools are built in the set-up phase, so the fields must be in place before it runs.
    private static PoolManager BuildManager(Action<PoolManager> author)
    {
        var manager = new PoolManager();
        author(manager);
        new GameObject("PoolManager").AddComponent(manager);
        return manager;
    }
}
