using System.Numerics;
using Engine;

namespace Gridwarden;

/// <summary>
/// The scene's ad buttons. They can be pressed only while an ad is loaded; otherwise each shows its
/// turning wait sign, the child named "FailWait".
/// </summary>
public sealed class AdBtnManager : Singleton<AdBtnManager>
{
    public const string FailWaitName = "FailWait";
    public const string FailWaitSprite = "fx_ring";
    public const float FailWaitSize = 64f;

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

    private static void AddFailWait(Transform button)
    {
        var sign = Widgets.Image(FailWaitName, button, Vector2.Zero, new Vector2(FailWaitSize), FailWaitSprite);
        sign.RaycastTarget = false;
        sign.GameObject.AddComponent<FailWait>();
    }
}
