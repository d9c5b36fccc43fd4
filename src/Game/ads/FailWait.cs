using Engine;

namespace Gridwarden.Ads;

/// <summary>The turning wait sign on an ad button while no ad is loaded.</summary>
public sealed class FailWait : Component
{
    /// <summary>Degrees per frame; the turn is tied to the frame rate on purpose.</summary>
    public const float DegreesPerFrame = 2f;

    // A scene may be authored with its sign shown although an ad is already loaded.
    protected override void OnEnable()
    {
        if (RewardedAdManager.Instance?.RewardedIsLoaded == true) GameObject.SetActive(false);
    }

    protected override void Update() => Transform.LocalRotation -= DegreesPerFrame;
}
