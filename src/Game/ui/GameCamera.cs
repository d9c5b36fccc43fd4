using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// Fits the playfield, authored for 9:16, to the screen on the scene's first frame: narrow screens
/// keep the field's width in view, wider ones keep its height.
/// </summary>
public sealed class GameCamera : Singleton<GameCamera>
{
    public const float AuthoredSize = 9.6f;
    public const float AuthoredAspect = 0.5625f;
    /// <summary>From this aspect on the authored height is kept and the view only widens.</summary>
    public const float WidthFittingBelow = 0.7f;

    public float orthographicsize = AuthoredSize;
    public float init_aspect_ratio = AuthoredAspect;
    public float screenHeight;
    public float screenWidth;
    public float fact_aspect_ratio;

    /// <summary>Puts the fitting on the battle's camera object and pins <paramref name="bottom"/> to the view's lower edge.</summary>
    public static GameCamera Place(GameObject cameraObject, GameObject bottom)
    {
        new GameObject(nameof(EnvironmentManager)).AddService<EnvironmentManager>().bottom = bottom;
        return cameraObject.AddService<GameCamera>();
    }

    /// <summary>The half height that shows the authored width on a screen of <paramref name="aspect"/>.</summary>
    public static float FittedSize(float size, float authoredAspect, float aspect) =>
        aspect < WidthFittingBelow ? size * authoredAspect / aspect : size;

    protected override void Start()
    {
        screenWidth = Screen.width;
        screenHeight = Screen.height;
        fact_aspect_ratio = screenWidth / screenHeight;
        orthographicsize = FittedSize(orthographicsize, init_aspect_ratio, fact_aspect_ratio);
        GetComponent<Camera>()!.OrthographicSize = orthographicsize;
        EnvironmentManager.Instance.Init();
    }
}
