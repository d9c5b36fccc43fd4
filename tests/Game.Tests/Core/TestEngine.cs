using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Core;

/// <summary>A fresh engine runtime with in-memory services, for tests that need objects and frames.</summary>
public static class TestEngine
{
    public static Runtime Start(IAssets? assets = null) => new(HeadlessPlatform.Create(assets ?? new MemoryAssets(), new DateTime(2024, 3, 9, 12, 0, 0)));

    public static void Run(this Runtime runtime, float seconds)
    {
        for (float t = 0; t < seconds; t += 1 / 60f) runtime.Frame(1 / 60f);
    }
}
