/*
 * Builds a full-screen poster in code and reports its stages to a listener. Open creates the
 * canvas object and hands over the settings and listener, then Build lays out the poster, the
 * countdown and a hidden close button. Update adds up unscaled time, which drives both the
 * impression and the countdown. When the countdown ends, the reward is reported and the close
 * button appears; pressing it reports the close and destroys the object.
 */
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
    private static readonly TextStyle Caption = new(TextSize, Theme.Cream);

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
        // Settings and listener must be in place before Build, whose first ShowCountdown reads one
        // and may call the other. With a countdown of 0 or less, Rewarded is raised in there,
        // before the caller has the view.
        view.listener = listener;
        view.Build(root.Transform);
        return view;
    }

    private void Build(Transform root)
    {
        Widget.Backdrop("Backdrop", root, Theme.Navy);
        var stage = Widget.Stage("Stage", root);
        BuildPoster(stage);
        countdown = Widget.Text("Countdown", stage, Place.Bottom.By(0, 140), 600f, "", Caption);
        close = BuildClose(stage);
        // Comes last, as it writes to the countdown and may activate the close button.
        ShowCountdown();
    }

    private void BuildPoster(Transform stage)
    {
        var poster = Widget.Panel("Poster", stage, Place.Centre.By(0, 40), new Vector2(900, 1420));
        // Each press raises Clicked; the countdown runs on and the ad stays open.
        poster.GameObject.AddComponent<Button>().OnClick.AddListener(() => listener.Clicked());
        var t = poster.Transform;
        Widget.Image("AdBadge", t, Place.TopLeft.By(100, -100), new Vector2(96, 96), "icon_ad");
        var logo = Widget.Image("Logo", t, Place.Top.By(0, -260), new Vector2(700, 250), "logo");
        Widget.Phrase("Name", logo.Transform, Place.Centre.By(0, -10), 600f, GameName, new TextStyle(80, Theme.Gold));
        Widget.Phrase("Title", t, Place.Centre.By(0, 250), 800f, Title, Caption);
        Widget.Image("MapCard", t, Place.Centre.By(0, -40), new Vector2(760, 420), "map_card_1");
        for (int i = 0; i < HeroThumbs.Length; i++)
            Widget.Image(HeroThumbs[i], t, Place.Bottom.By(Layout.Spread(i, HeroThumbs.Length, 260), 290), new Vector2(200, 200), HeroThumbs[i]);
    }

    private static Text Phrase(Text text, string phrase)
    {
        text.GameObject.AddComponent<LocalizedText>().Phrase = phrase;
        return text;
    }

    private Button BuildClose(Transform stage)
    {
        var button = Widget.Button("Close", stage, Place.TopRight.By(CloseOffset), new Vector2(CloseSide), Theme.CloseSprite, Close);
        button.GameObject.SetActive(false);
        return button;
    }

    protected override void Update()
    {
        elapsed += Time.unscaledDeltaTime;
        if (!impressed && elapsed >= settings.impressionSeconds)
        {
            // Set before the call, so the impression is reported at most once. A player who closes
            // the ad before impressionSeconds leaves it unreported.
            impressed = true;
            listener.Impression();
        }
        // The close button's active state also marks the reward as given, so later frames do not
        // raise Rewarded again.
        if (!close.GameObject.ActiveSelf) ShowCountdown();
    }

    private void ShowCountdown()
    {
        // Rounds up: with 5 seconds set and 4.2 elapsed it shows 1, and the earned phrase takes
        // over once the full 5 have passed.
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
