using System.Numerics;
using Engine;

namespace Gridwarden.Ads;

/// <summary>
/// The scene's ad buttons. They can be pressed only while an ad is loaded; otherwise each shows its
/// turning wait sign, the child named "FailWait".
/// </summary>
public sealed class AdBtnManager : Singleton<AdBtnManager>
{
    public const string FailWaitName = "FailWait";
    public const float FailWaitSize = 80f;
    /// <summary>Dots round the sign, each fainter than the one ahead, so the turn can be seen.</summary>
    public const int FailWaitDots = 8;
    private const float DotRadius = 25f;
    private const float DotSize = 24f;

    public List<Button> BtnList = new();

    /// <summary>
    /// Makes <paramref name="button"/> one of the scene's ad buttons, with a wait sign if it has none,
    /// and sets it from the current load state. Panel owners call this once per ad button.
    /// </summary>
    public static void Register(Button button)
    {
        if (button.Transform.Find(FailWaitName) == null) AddFailWait(button.Transform);
        Instance.BtnList.Add(button);
        Refresh(button, RewardedAdManager.Instance?.RewardedIsLoaded ?? false);
    }

    public static void Refresh(Button button, bool loaded)
    {
        button.Interactable = loaded;
        button.Transform.Find(FailWaitName)?.GameObject.SetActive(!loaded);
    }

    // A badge on the button's top-right corner, clear of its label.
    private static void AddFailWait(Transform button)
    {
        var corner = Place.TopRight.By(-FailWaitSize / 3, -FailWaitSize / 3);
        var sign = Widget.Picture(FailWaitName, button, corner, new Vector2(FailWaitSize), Theme.RoundSprite);
        sign.Color = Theme.Navy;
        for (int i = 0; i < FailWaitDots; i++)
        {
            float angle = i * MathF.Tau / FailWaitDots;
            var dot = Widget.Picture("Dot" + i, sign.Transform, Place.Centre.By(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * DotRadius), new Vector2(DotSize), "spotlight_soft");
            dot.Color = Theme.Cream.WithAlpha(1f - i * 0.8f / FailWaitDots);
        }
        sign.GameObject.AddComponent<FailWait>();
    }
}
