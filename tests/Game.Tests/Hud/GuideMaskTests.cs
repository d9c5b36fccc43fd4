/*
 * Drives the tutorial's mask without the game's scenes: a small scene holds a canvas, one target
 * and a mask object with its circle and rectangle guides. Guide() or a Step aims the spotlight,
 * and the tests then read the centre and size from the mask's material while time is stepped. The
 * last tests ask which touches the mask catches and what happens when its materials are missing.
 * Start and Build make a new scene for each case, so no material carries over.
 */
using System.Numerics;
using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Hud;

/// <summary>The spotlight's shader parameters on a mask over one target, 200 × 100 at (100, 200).</summary>
[Collection("Engine")]
public sealed class GuideMaskTests
{
    /// <summary>
    /// Half the target is 100 by 50, so a circle that reaches its corners has a radius of √12500,
    /// about 111.8.
    /// </summary>
    private static readonly float FitRadius = MathF.Sqrt(100 * 100 + 50 * 50);

    /// <summary>
    /// Hands the scene's objects to the test. The fields stay null until Build has run, which
    /// happens while the scene is loaded.
    /// </summary>
    private sealed class Fixture
    {
        public Canvas Canvas = null!;
        public RectTransform Target = null!;
        public GuideController Mask = null!;
    }

    /// <summary>
    /// Registering the scene only stores the delegate, so the fixture is filled by the time
    /// LoadScene returns. The caller owns the host and has to dispose of it.
    /// </summary>
    private static (HeadlessHost Host, Fixture Scene) Start(bool withMaterials = true)
    {
        var scene = new Fixture();
        var host = new HeadlessHost(new HostOptions
        {
            RegisterScenes = runtime => runtime.Scenes.Register(new SceneDefinition("Mask", () => Build(scene, withMaterials))),
        });
        host.LoadScene(0);
        return (host, scene);
    }

    private static void Build(Fixture scene, bool withMaterials)
    {
        scene.Canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        scene.Target = Widget.Box("Target", scene.Canvas.Transform, Place.Centre.By(100, 200), new Vector2(200, 100));
        var mask = Widget.Fill("Mask", scene.Canvas.Transform).GameObject;
        mask.AddComponent<Image>();
        mask.AddComponent<CircleGuide>();
        mask.AddComponent<RectGuide>();
        scene.Mask = mask.AddComponent<GuideController>();
        // Leaves the controller without materials for the test that expects creation to fail.
        if (!withMaterials) return;
        scene.Mask.circleMat = new Material(GuideSceneBuilder.MaskShader);
        scene.Mask.rectMat = new Material(GuideSceneBuilder.MaskShader);
    }

    [Fact]
    public void ACircleStartsAtTwiceTheFittingRadiusAndShrinksToItInTheScaleTime()
    {
        var (host, s) = Start();
        // A deconstructed variable cannot be declared with using, so a second one holds the host
        // and disposes of it when the test ends.
        using var _ = host;
        s.Mask.Guide(s.Canvas, s.Target, GuideType.Circle, 2f, 1f, TranslateType.Direct, 1f);
        var mat = s.Mask.mask.Material!;
        Assert.Same(s.Mask.circleMat, mat);
        Assert.Equal(new Vector4(100, 200, 0, 0), mat.GetVector("_Center"));
        Assert.Equal(2 * FitRadius, mat.GetFloat("_Slider"), 3);
        host.StepSeconds(0.5f);
        // Halfway through the second the factor has gone from 2 to about 1.5, a radius near 168;
        // the range leaves room for the size of a frame.
        Assert.InRange(mat.GetFloat("_Slider"), FitRadius * 1.4f, FitRadius * 1.6f);
        host.StepSeconds(0.6f);
        Assert.Equal(FitRadius, mat.GetFloat("_Slider"), 3);
        Assert.False(s.Mask.circleGuide.isScaling);
    }

    [Fact]
    public void ARectangleSpotlightFitsHalfTheTargetsSizeOnTheRectangleMaterial()
    {
        var (host, s) = Start();
        using var _ = host;
        s.Mask.Guide(s.Canvas, s.Target, GuideType.Rect, 3f, 1f, TranslateType.Direct, 1f);
        var mat = s.Mask.mask.Material!;
        Assert.Same(s.Mask.rectMat, mat);
        // Width and height scale separately: 3 × 100 = 300 and 3 × 50 = 150. Both return to the
        // half sizes 100 and 50 when the scale time is over.
        Assert.Equal((300f, 150f), (mat.GetFloat("_SliderX"), mat.GetFloat("_SliderY")));
        host.StepSeconds(1.1f);
        Assert.Equal((100f, 50f), (mat.GetFloat("_SliderX"), mat.GetFloat("_SliderY")));
    }

    [Fact]
    public void ASlowStepPutsItsMarkerAtTheOldCentreAndGlidesToTheTarget()
    {
        var (host, s) = Start();
        using var _ = host;
        // The old centre is read from the material, so it is set here as if an earlier step had
        // left the spotlight there.
        s.Mask.rectMat!.SetVector("_Center", new Vector4(-300, -400, 0, 0));
        var step = new GameObject("Step", s.Canvas.Transform, rect: true).AddComponent<Step>();
        step.target = s.Target;
        step.translateType = TranslateType.Slow;
        step.tranTime = 1f;
        step.targetPos = (RectTransform)new GameObject("Ring", step.Transform, rect: true).Transform;
        step.Excute(s.Mask, s.Canvas);
        Assert.Equal(new Vector3(-300, -400, 0), step.targetPos.LocalPosition);
        host.StepSeconds(0.5f);
        // Halfway between -300 and 100 is -100, give or take a frame.
        Assert.InRange(s.Mask.Center.X, -120f, -80f);
        host.StepSeconds(0.6f);
        Assert.Equal(new Vector3(100, 200, 0), s.Mask.Center);
        Assert.False(s.Mask.rectGuide.isMoving);
    }

    /// <summary>
    /// The target covers x from 0 to 200 and y from 150 to 250. The point (195, 245) is just inside
    /// its corner and passes through to the button below; (205, 200) is 5 units past the edge and
    /// is caught by the mask.
    /// </summary>
    [Theory]
    [InlineData(100f, 200f, false)]
    [InlineData(195f, 245f, false)]
    [InlineData(205f, 200f, true)]
    [InlineData(-400f, -800f, true)]
    public void TheMaskCatchesTouchesOutsideTheTargetOnly(float x, float y, bool caught)
    {
        var (host, s) = Start();
        using var _ = host;
        s.Mask.Guide(s.Canvas, s.Target, GuideType.Rect, TranslateType.Direct, 1f);
        // True means that the mask takes the touch itself, so nothing beneath it is reached.
        Assert.Equal(caught, s.Mask.IsRaycastLocationValid(Canvas.CanvasToScreen(new Vector2(x, y))));
    }

    [Fact]
    public void WithoutATargetTheSpotlightOpensEverywhereAndEveryTouchPasses()
    {
        var (host, s) = Start();
        using var _ = host;
        s.Mask.Guide(s.Canvas, null, GuideType.Circle, 1f, 1f, TranslateType.Direct, 1f);
        // With no target there is no size to fit, so the radius becomes large enough to uncover
        // the screen, and even a point far from the centre is let through.
        Assert.True(s.Mask.mask.Material!.GetFloat("_Slider") > 2000f);
        Assert.False(s.Mask.IsRaycastLocationValid(Canvas.CanvasToScreen(new Vector2(-500, 900))));
    }

    [Fact]
    public void AMaskWithoutItsMaterialsFailsWhenItIsCreated()
    {
        // The exception comes out of LoadScene inside Start, so the mistake shows when the scene
        // is built and not at the first spotlight.
        var e = Assert.Throws<InvalidOperationException>(() => Start(withMaterials: false));
        Assert.Contains("materials", e.Message);
    }
}
