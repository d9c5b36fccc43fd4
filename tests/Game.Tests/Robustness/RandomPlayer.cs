using System.Numerics;
using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Robustness;

/// <summary>
/// Plays with random pointer gestures from a fixed seed: taps and long presses anywhere, drags between
/// any points (often from a hero to a land or the sell zone), clicks on shown buttons, idle moments, and
/// in battle now and then a summoned hero. Calls <c>afterFrame</c> after every frame it steps.
/// </summary>
public sealed class RandomPlayer(HeadlessHost host, int seed, Action<int> afterFrame)
{
    private const float PixelsPerUnit = 100f;
    private const int SummonEvery = 6;

    private readonly Random random = new(seed);
    private int frame;
    private int gestures;

    public int Frames => frame;

    public void Play(int frames)
    {
        while (frame < frames)
        {
            gestures++;
            if (InBattle && gestures % SummonEvery == 0) Summon();
            if (InBattle) RestartALostLevel();
            switch (random.Next(7))
            {
                case 0: Tap(AnyPoint()); break;
                case 1: Hold(AnyPoint(), random.Next(2, 90)); break;
                case 2: DragBetween(AnyPoint(), AnyPoint()); break;
                case 3: DragBetween(LandPoint(), random.Next(4) == 0 ? SellPoint() : LandPoint()); break;
                case 4: Tap(ButtonPoint() ?? AnyPoint()); break;
                case 5: DragOntoAnEqualHero(); break;
                default: Idle(random.Next(1, 120)); break;
            }
        }
    }

    private void Step()
    {
        host.Step();
        afterFrame(++frame);
    }

    private void Idle(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    private void Tap(Vector2 at)
    {
        host.Press(at.X, at.Y);
        Step();
        host.Release();
        Step();
    }

    private void Hold(Vector2 at, int frames)
    {
        host.Press(at.X, at.Y);
        Idle(frames);
        host.Release();
        Step();
    }

    private void DragBetween(Vector2 from, Vector2 to)
    {
        int frames = random.Next(1, 40);
        host.Press(from.X, from.Y);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            var at = Vector2.Lerp(from, to, (float)i / frames);
            host.Move(at.X, at.Y);
            Step();
        }
        Idle(random.Next(0, 4));
        host.Release();
        Step();
    }

    /// <summary>Drags a hero onto the first other land with an equal hero, which merges them; a random drag when there is none.</summary>
    private void DragOntoAnEqualHero()
    {
        var lands = InBattle ? GridManager.Instance.gridLandList : new List<GridLand>();
        for (int i = 0; i < lands.Count; i++)
            for (int j = i + 1; j < lands.Count; j++)
                if (lands[i].hero != null && lands[i].hero!.Name == lands[j].hero?.Name)
                {
                    DragBetween(PickPoint(lands[i]), PickPoint(lands[j]));
                    return;
                }
        DragBetween(LandPoint(), LandPoint());
    }

    // The lost-level panel's restart, as its button would do it.
    private void RestartALostLevel()
    {
        var fail = UIMrg.Instance.failPanel;
        if (fail.GameObject.ActiveSelf && !fail.IsInvoking(fail.UnActive)) fail.RestartLevel();
    }

    private Vector2 AnyPoint() => new(random.NextSingle() * host.CanvasWidth, random.NextSingle() * HeadlessHost.CanvasHeight);

    /// <summary>Where a press picks the hero of a random land; anywhere when there is no grid.</summary>
    private Vector2 LandPoint()
    {
        if (!InBattle) return AnyPoint();
        var lands = GridManager.Instance.gridLandList;
        return PickPoint(lands[random.Next(lands.Count)]);
    }

    /// <summary>The centre of a random shown button, in canvas units.</summary>
    private Vector2? ButtonPoint()
    {
        var buttons = host.FindAll<Button>();
        if (buttons.Count == 0) return null;
        var (min, max) = ((RectTransform)buttons[random.Next(buttons.Count)].Transform).WorldBounds();
        var centre = (min + max) / 2;
        return new Vector2(host.CanvasWidth / 2 + centre.X, HeadlessHost.CanvasHeight / 2 - centre.Y);
    }

    private Vector2 SellPoint() => InBattle ? World(new Vector3(MapLayout.ForActiveScene().SellZone.Center, 0)) : AnyPoint();

    private Vector2 PickPoint(GridLand land) => World(land.Transform.Position + new Vector3(0f, 0.45f, 0f));

    private Vector2 World(Vector3 world) =>
        new(host.CanvasWidth / 2 + world.X * PixelsPerUnit, HeadlessHost.CanvasHeight / 2 - world.Y * PixelsPerUnit);

    private bool InBattle => host.Runtime.Scenes.ActiveIndex > 0;

    private void Summon() => HeroManager.Instance.GetHeroRandomLand((HeroType)random.Next(12), random.Next(0, 3));
}
