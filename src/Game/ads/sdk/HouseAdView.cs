using System.Numerics;
using Engine;

namespace Gridwarden.Ads.Sdk;

/// <summary>
/// The house ad on screen: a poster for the game over everything else, a countdown on real time (the
/// game is paused behind it), then a close button. It survives scene loads like a real ad's window.
/// </summary>
public sealed class HouseAdView : Component
{
    public const int SortingOrder = 1000;
    public const string GameName = "home.title";
    public const string Title = "ad.title";
    public const string Earned = "ad.earned";
    public static readonly string[] HeroThumbs = ["thumb_Saber2", "thumb_FireMage3", "thumb_Archer4"];
    public const float TextSize = 56f;
    /// <summary>The close button's side: big enough to hit at once at the smallest window.</summary>
    public const float CloseSide = 160f;
    public static readonly Vector2 CloseOffset = new(-110, -110);

    private static readonly Color Navy = Color.FromHex("#1E2A4A");
    private static readonly Color Cream = Color.FromHex("#FFF6E0");
    private static readonly Color Gold = Color.FromHex("#F5C542");

    private AdSettings settings = null!;
    private HouseAdListener listener = null!;
    private Text countdown = null!;
    private Button close = null!;
    private float elapsed;
    private bool impressed;

    public Button CloseButton => close;
    public Text Countdown => countdown;

    public static HouseAdView Open(AdSettings settings, HouseAdListener listener)
    {
        var root = new GameObject("HouseAd", rect: true);
        root.DontDestroyOnLoad();
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var view = root.AddComponent<HouseAdView>();
        view.settings = settings;
        view.listener = listener;
        view.Build(root.Transform);
        return view;
    }

    private void Build(Transform root)
    {
        var backdrop = Widgets.Image("Backdrop", root, Vector2.Zero, Vector2.Zero, "");
        backdrop.RectTransform.AnchorMin = Vector2.Zero;
        backdrop.RectTransform.AnchorMax = Vector2.One;
        backdrop.Color = Navy;
        BuildPoster(root);
        countdown = Widgets.Text("Countdown", root, new Vector2(0, -820), TextSize);
        countdown.Color = Cream;
        close = BuildClose(root);
        ShowCountdown();
    }

    private void BuildPoster(Transform root)
    {
        var poster = Widgets.Image("Poster", root, new Vector2(0, 40), new Vector2(900, 1420), "ui_panel");
        poster.Type = ImageType.Sliced;
        poster.GameObject.AddComponent<Button>().OnClick.AddListener(() => listener.Clicked());
        Widgets.Image("AdBadge", poster.Transform, new Vector2(-350, 610), new Vector2(96, 96), "icon_ad");
        var logo = Widgets.Image("Logo", poster.Transform, new Vector2(0, 450), new Vector2(700, 250), "logo");
        Phrase(Widgets.Text("Name", logo.Transform, new Vector2(0, -10), 80), GameName).Color = Gold;
        Phrase(Widgets.Text("Title", poster.Transform, new Vector2(0, 250), TextSize), Title).Color = Cream;
        Widgets.Image("MapCard", poster.Transform, new Vector2(0, -40), new Vector2(760, 420), "map_card_1");
        for (int i = 0; i < HeroThumbs.Length; i++)
            Widgets.Image(HeroThumbs[i], poster.Transform, new Vector2(-260 + 260 * i, -420), new Vector2(200, 200), HeroThumbs[i]);
    }

    private static Text Phrase(Text text, string phrase)
    {
        text.GameObject.AddComponent<LocalizedText>().Phrase = phrase;
        return text;
    }

    private Button BuildClose(Transform root)
    {
        var image = Widgets.Image("Close", root, CloseOffset, new Vector2(CloseSide), "ui_close");
        image.RectTransform.AnchorMin = image.RectTransform.AnchorMax = Vector2.One;
        var button = image.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(Close);
        image.GameObject.SetActive(false);
        return button;
    }

    protected override void Update()
    {
        elapsed += Time.unscaledDeltaTime;
        if (!impressed && elapsed >= settings.impressionSeconds)
        {
            impressed = true;
            listener.Impression();
        }
        if (!close.GameObject.ActiveSelf) ShowCountdown();
    }

    private void ShowCountdown()
    {
        int left = (int)MathF.Ceiling(settings.countdownSeconds - elapsed);
        if (left > 0)
        {
            countdown.Value = left + "…";
            return;
        }
        Phrase(countdown, Earned);
        close.GameObject.SetActive(true);
        listener.Rewarded();
    }

    private void Close()
    {
        listener.Closed();
        GameObject.Destroy(GameObject);
    }
}
