using Engine.Headless;
namespace Engine.Tests.Tweening;

/// <summary>A fresh engine runtime stepped at a fixed frame rate.</summary>
internal sealed class TweenWorld
{
    public const float Fps60 = 1f / 60f;

    public Runtime Runtime { get; } = new(HeadlessPlatform.Create());

    public int Frames { get; private set; }

    public float TimeScale { set => Runtime.Time.TimeScale = value; }

    public void Step(int frames = 1, float delta = Fps60)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Frame(delta);
            Frames++;
        }
    }

    /// <summary>Steps whole 60 fps frames up to the given seconds from the start.</summary>
    public void StepTo(double seconds) => Step((int)Math.Round(seconds * 60) - Frames);

    public static Transform NewObject(string name = "thing") => new GameObject(name).Transform;
}
