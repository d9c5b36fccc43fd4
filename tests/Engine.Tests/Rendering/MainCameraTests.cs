/*
 * Checks that Camera.main gives the first camera in scene order whose object is shown, and that
 * looking it up allocates no memory. Each scene is built in the callback passed to
 * TestHost.WithScene, and the host is held until the test ends.
 */
namespace Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class MainCameraTests
{
    private static Camera Add(string name, Transform? parent = null, bool shown = true)
    {
        var obj = new GameObject(name, parent);
        if (!shown) obj.SetActive(false);
        return obj.AddComponent<Camera>();
    }

    [Theory]
    [InlineData(false, false, "Root")]   // a shown root wins over everything after it
    [InlineData(true, false, "Child")]   // a hidden root hides its child too; the later root's child is next
    [InlineData(true, true, "Last")]     // a hidden holder's cameras are skipped
    public void TheMainCameraIsTheFirstShownOneInSceneOrder(bool hideRoot, bool hideHolder, string expected)
    {
        using var host = TestHost.WithScene(() =>
        {
            var root = Add("Root", shown: !hideRoot);
            // Its own object stays switched on; only the hidden parent can rule it out.
            Add("Hidden child", root.Transform);
            var holder = new GameObject("Holder");
            if (hideHolder) holder.SetActive(false);
            // Sits two levels below Holder, yet must come before the root Last: order runs down
            // through each root's children before the next root.
            Add("Child", new GameObject("Inner", holder.Transform).Transform);
            Add("Last");
        });
        Assert.Equal(expected, Camera.main?.GameObject.Name);
    }

    [Fact]
    public void LookingItUpAllocatesNothing()
    {
        using var host = TestHost.WithScene(() =>
        {
            for (int i = 0; i < 50; i++) new GameObject("Filler" + i);
            Add("Camera");
        });
        // This first lookup stays outside the measurement, so one-time costs such as JIT
        // compilation are not counted.
        _ = Camera.main;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) _ = Camera.main;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
