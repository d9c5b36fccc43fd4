/*
 * Checks when a pair of overlapping 2D shapes reports enter and exit to the components of both
 * objects. Each test places shapes through PhysicsScene, whose Add gives the object a TriggerLog,
 * runs frames with Step and compares the recorded events in order. Switching a shape off between
 * steps shows in the logs only after the next Step. Some tests hang an action on
 * TriggerLog.OnEnter to change the scene while contacts are still being reported.
 */
namespace Engine.Tests.Physics;

[Collection("Engine")]
public class TriggerContactTests
{
    private readonly PhysicsScene scene = new();

    [Fact]
    public void EnterOnceWhileOverlappingThenExitOnceAfterMovingApart()
    {
        var a = scene.Add("A", "c1", 0, 0);
        var b = scene.Add("B", "c1", 1.5f, 0);
        // Centres 1.5 apart overlap because the radii add up to 2. Three frames before and after
        // the move show that neither event repeats while the state holds.
        scene.Step(3);
        PhysicsScene.MoveTo(b, 5, 0);
        scene.Step(3);

        Assert.Equal(["enter B", "exit B"], PhysicsScene.Log(a));
        Assert.Equal(["enter A", "exit A"], PhysicsScene.Log(b));
    }

    [Fact]
    public void EveryComponentOfBothObjectsIsTold()
    {
        var a = scene.Add("A", "c1", 0, 0);
        // Kept by reference because PhysicsScene.Log reads just one TriggerLog of an object.
        var second = a.GameObject.AddComponent<TriggerLog>();
        scene.Add("B", "b1x1", 0.5f, 0);
        scene.Step();

        Assert.Equal(["enter B"], PhysicsScene.Log(a));
        Assert.Equal(["enter B"], second.Events);
    }

    public enum SwitchOff { HideObject, HideParent, DisableShape }

    [Theory]
    [InlineData(SwitchOff.HideObject)]
    [InlineData(SwitchOff.HideParent)]
    [InlineData(SwitchOff.DisableShape)]
    public void SwitchingAShapeOffEndsItsContactsAtTheNextStep(SwitchOff how)
    {
        var parent = new GameObject("Parent");
        var a = scene.Add("A", "c1", 0, 0);
        a.Transform.SetParent(parent.Transform);
        var b = scene.Add("B", "c1", 1, 0);
        scene.Step();

        if (how == SwitchOff.HideObject) a.GameObject.SetActive(false);
        // The shape's own object stays switched on here, so the contact has to end through the
        // hidden parent.
        if (how == SwitchOff.HideParent) parent.SetActive(false);
        if (how == SwitchOff.DisableShape) a.Enabled = false;
        // The switch by itself reports nothing; the exit waits for the step below.
        Assert.Equal(["enter A"], PhysicsScene.Log(b));
        scene.Step(2);

        Assert.Equal(["enter B", "exit B"], PhysicsScene.Log(a));
        Assert.Equal(["enter A", "exit A"], PhysicsScene.Log(b));
    }

    [Fact]
    public void SwitchingAShapeBackOnWhileOverlappingEntersAgain()
    {
        var a = scene.Add("A", "c1", 0, 0);
        scene.Add("B", "c1", 1, 0);
        scene.Step();
        a.GameObject.SetActive(false);
        // The shapes overlap at the step before and the step after, yet hiding breaks the contact,
        // so an exit must come before the second enter.
        a.GameObject.SetActive(true);
        scene.Step(2);

        Assert.Equal(["enter B", "exit B", "enter B"], PhysicsScene.Log(a));
    }

    [Fact]
    public void DestroyingAnObjectTellsOnlyTheOtherSide()
    {
        var a = scene.Add("A", "c1", 0, 0);
        var b = scene.Add("B", "c1", 1, 0);
        scene.Step();
        GameObject.Destroy(a.GameObject);
        scene.Step(2);

        // The destroyed side gets no exit, while B, still alive, needs one to match its enter.
        Assert.Equal(["enter B"], PhysicsScene.Log(a));
        Assert.Equal(["enter A", "exit A"], PhysicsScene.Log(b));
    }

    [Fact]
    public void ACallbackHidingAnotherShapeBeforeItsEnterMeansNoEnterAndNoExit()
    {
        var a = scene.Add("A", "c1", 0, 0);
        scene.Add("B", "c1", 1, 0);
        var c = scene.Add("C", "c1", -1, 0);
        // A hears of B before C, as B was registered first, so C is hidden before the pair of A
        // and C is reported to either side. B and C lie 2 apart and only touch, so they make no
        // pair of their own.
        a.GetComponent<TriggerLog>()!.OnEnter = other => { if (other.Name == "B") c.GameObject.SetActive(false); };
        scene.Step(3);

        Assert.Equal(["enter B"], PhysicsScene.Log(a));
        Assert.Empty(PhysicsScene.Log(c));

        // C still overlaps A, so the pair that was dropped now enters as a new one.
        c.GameObject.SetActive(true);
        scene.Step();
        Assert.Equal(["enter B", "enter C"], PhysicsScene.Log(a));
    }

    [Fact]
    public void ACallbackHidingAShapeAlreadyToldPairsItsEnterWithOneExit()
    {
        var a = scene.Add("A", "c1", 0, 0);
        var b = scene.Add("B", "c1", 1, 0);
        // B is hidden after A has been told but before B has. B still gets its enter, so that both
        // sides end with one enter and one exit.
        a.GetComponent<TriggerLog>()!.OnEnter = other => other.GameObject.SetActive(false);
        scene.Step(3);

        Assert.Equal(["enter B", "exit B"], PhysicsScene.Log(a));
        Assert.Equal(["enter A", "exit A"], PhysicsScene.Log(b));
    }

    [Fact]
    public void AnObjectDestroyingItselfInACallbackStopsItsOwnCallsButTheOtherSideStaysPaired()
    {
        var a = scene.Add("A", "c1", 0, 0);
        var b = scene.Add("B", "c1", 1, 0);
        var first = a.GetComponent<TriggerLog>()!;
        // TriggerLog adds the event before it runs OnEnter, so first still holds "enter B". The
        // destroy takes effect for calls at once: second, on the same object, must hear nothing.
        first.OnEnter = _ => GameObject.Destroy(a.GameObject);
        var second = a.GameObject.AddComponent<TriggerLog>();
        scene.Step(3);

        Assert.Equal(["enter B"], first.Events);
        Assert.Empty(second.Events);
        Assert.Equal(["enter A", "exit A"], PhysicsScene.Log(b));
    }

    [Fact]
    public void EntersOfOneStepComeInRegistrationOrderWhereverTheShapesLie()
    {
        var hub = scene.Add("Hub", "c5", 0, 0);
        // Each neighbour is about 4.24 from the hub, within the reach of 5 + 1, and at least 6
        // from the other neighbours, so only the hub's contacts arise.
        scene.Add("N1", "c1", 3, 3);
        scene.Add("N2", "c1", -3, -3);
        scene.Add("N3", "c1", 3, -3);
        scene.Add("N4", "c1", -3, 3);
        scene.Step();

        Assert.Equal(["enter N1", "enter N2", "enter N3", "enter N4"], PhysicsScene.Log(hub));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    public void APairReportsWhenAtLeastOneShapeIsATrigger(bool aTrigger, bool bTrigger, bool reports)
    {
        var a = scene.Add("A", "c1", 0, 0);
        var b = scene.Add("B", "c1", 1, 0);
        a.IsTrigger = aTrigger;
        b.IsTrigger = bTrigger;
        scene.Step();

        Assert.Equal(reports, PhysicsScene.Log(a).Count == 1);
    }

    [Fact]
    public void ShapesOfOneObjectDoNotTouchEachOther()
    {
        var a = scene.Add("A", "c1", 0, 0);
        // The box is centred on the circle, so sharing one GameObject is what keeps the pair
        // silent.
        PhysicsScene.Attach(a.GameObject, "b2x2");
        scene.Step();

        Assert.Empty(PhysicsScene.Log(a));
    }
}
