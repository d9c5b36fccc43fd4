/*
 * Checks layer names, layer masks and the matrix of layer pairs that ignore each other. The naming
 * tests use a LayerTable of their own or the LayerMask calls. The contact tests place two shapes
 * in the scene field, step it, and read what the first one logged. That scene also supplies the
 * runtime the static Physics2D calls act on, until a newer scene takes over.
 */
namespace Engine.Tests.Physics;

[Collection("Engine")]
public class LayerTests
{
    private readonly PhysicsScene scene = new();

    [Fact]
    public void LayerNamesTakeTheNextFreeLayerOnceAndKeepIt()
    {
        var table = new LayerTable();

        Assert.Equal(0, table.Register("Default"));
        Assert.Equal(1, table.Register("Hero"));
        Assert.Equal(2, table.Register("Enemy"));
        Assert.Equal(1, table.Register("Hero"));
        Assert.Equal("Enemy", table.NameOf(2));
        // A free layer and a number beyond the table both give an empty name instead of an error.
        Assert.Equal("", table.NameOf(3));
        Assert.Equal("", table.NameOf(40));
    }

    [Fact]
    public void AThirtyThirdLayerNameIsRefused()
    {
        var table = new LayerTable();
        // Starts at 1 because "Default" already holds layer 0, so L1 to L31 fill the table. A
        // known name can still be looked up when it is full, as L31 shows.
        for (int i = 1; i < LayerTable.Capacity; i++) table.Register("L" + i);

        Assert.Throws<InvalidOperationException>(() => table.Register("OneTooMany"));
        Assert.Equal(31, table.Register("L31"));
    }

    [Fact]
    public void MasksHaveOneBitPerNamedLayer()
    {
        int hero = LayerMask.NameToLayer("Hero");
        int enemy = LayerMask.NameToLayer("Enemy");

        Assert.Equal((1 << hero) | (1 << enemy), LayerMask.GetMask("Enemy", "Hero"));
        Assert.Equal(1, LayerMask.GetMask("Default"));
        Assert.Equal("Hero", LayerMask.LayerToName(hero));
    }

    /// <summary>
    /// The first two rows ignore the same pair in either order. The last two change one layer of
    /// the pair, which must leave the contact reported.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 3, 4, false)]
    [InlineData(3, 4, 4, 3, false)]
    [InlineData(3, 3, 3, 3, false)]
    [InlineData(3, 4, 3, 5, true)]
    [InlineData(3, 3, 3, 4, true)]
    public void IgnoredLayerPairsReportNoContacts(int layerA, int layerB, int ignoreX, int ignoreY, bool reports)
    {
        Physics2D.IgnoreLayerCollision(ignoreX, ignoreY);
        var a = scene.Add("A", "c1", 0, 0, layerA);
        scene.Add("B", "c1", 1, 0, layerB);
        scene.Step();

        Assert.Equal(reports ? ["enter B"] : [], PhysicsScene.Log(a));
        Assert.True(Physics2D.GetIgnoreLayerCollision(ignoreY, ignoreX));
    }

    [Fact]
    public void IgnoringLayersEndsTouchingPairsAndRestoringThemStartsThemAgain()
    {
        var a = scene.Add("A", "c1", 0, 0, 3);
        scene.Add("B", "c1", 1, 0, 4);
        scene.Step();
        // Changing the matrix reports nothing by itself; the next step ends the touching pair, and
        // the step after restoring it starts the pair again although neither shape moved.
        Physics2D.IgnoreLayerCollision(3, 4);
        scene.Step();
        Physics2D.IgnoreLayerCollision(3, 4, false);
        scene.Step();

        Assert.Equal(["enter B", "exit B", "enter B"], PhysicsScene.Log(a));
    }

    [Fact]
    public void TheLayerMatrixBelongsToItsRuntime()
    {
        Physics2D.IgnoreLayerCollision(5, 6);
        _ = new PhysicsScene(); // the newer runtime becomes the current one

        Assert.False(Physics2D.GetIgnoreLayerCollision(5, 6));
    }

    /// <summary>
    /// Both values lie just outside the valid range of 0 to 31.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 32)]
    public void LayersOutsideTheThirtyTwoAreRefusedByTheMatrix(int a, int b) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Physics2D.IgnoreLayerCollision(a, b));

    [Fact]
    public void ShapesOnLayersOutsideTheThirtyTwoNeitherTouchNorMatchMasks()
    {
        // C# shifts an int by the count modulo 32, so 1 << 33 equals 1 << 1. Without a range
        // check, layer 33 would pass for layer 1, the one B is on.
        var a = scene.Add("A", "c1", 0, 0, 33);
        scene.Add("B", "c1", 1, 0, 1);
        scene.Step();

        Assert.Empty(PhysicsScene.Log(a));
        // Even a mask of everything must not match A, since no bit stands for its layer.
        Assert.Null(Physics2D.OverlapPoint(new(-0.5f, 0), LayerMask.Everything));
    }
}
