using System.Numerics;
using Engine;

namespace Gridwarden.Ui.Kit;

/// <summary>
/// The game's one look: palette, text sizes, spacings, the standard pieces (windows, buttons, the close
/// button) and the stage every screen is laid out on. Change a value here and every screen follows.
/// </summary>
public static class Theme
{
    // Palette.
    public static readonly Color Navy = Color.FromHex("#1E2A4A");
    public static readonly Color NavyLight = Color.FromHex("#2E3F6E");
    public static readonly Color Gold = Color.FromHex("#F5C542");
    public static readonly Color Cream = Color.FromHex("#FFF6E0");
    public static readonly Color Purple = Color.FromHex("#B46BE8");
    public static readonly Color Green = Color.FromHex("#6BD35A");
    public static readonly Color Red = Color.FromHex("#E8433A");
    public static readonly Color WarningRed = Color.FromHex("#C8322A");
    public static readonly Color White = Color.White;
    /// <summary>The dim laid behind a window over the screen.</summary>
    public static readonly Color Shade = new(0f, 0f, 0f, 0.6f);

    // Text sizes and how tall a line is.
    public const float TitleSize = 60f;
    public const float HeadingSize = 48f;
    public const float BodySize = 44f;
    public const float ButtonTextSize = 52f;
    public const float SmallSize = 36f;
    public const float TinySize = 30f;
    public const float BannerSize = 64f;
    public const float LineSpacing = 1.4f;
    public const float OutlineWidth = 3f;

    public static readonly TextStyle Title = new(TitleSize, Gold);
    public static readonly TextStyle Heading = new(HeadingSize, Cream);
    public static readonly TextStyle Body = new(BodySize, Cream);
    public static readonly TextStyle Small = new(SmallSize, Cream);
    public static readonly TextStyle ButtonText = new(ButtonTextSize, Cream);
    /// <summary>Counts and prices on cards, outlined so they read over any picture.</summary>
    public static readonly TextStyle CardText = new(40f, White, OutlineWidth);

    // Spacings.
    public const float Gap = 20f;
    public const float Margin = 40f;
    /// <summary>The space kept between a window's edge and its title or close button.</summary>
    public const float WindowInset = 55f;

    // The standard pieces.
    public const string PanelSprite = "ui_panel";
    public const string InnerPanelSprite = "ui_panel_inner";
    public const string CloseSprite = "ui_close";
    public const string RoundSprite = "ui_button_round";
    public static readonly Vector2 ButtonSize = new(380, 130);
    public static readonly Vector2 SmallButtonSize = new(300, 100);
    public static readonly Vector2 CloseSize = new(120);
    public static readonly Vector2 IconButtonSize = new(130);
    public static readonly Vector2 IconButtonIcon = new(90);
    public static readonly Vector2 RoundButtonSize = new(150);
    public static readonly Vector2 RoundButtonIcon = new(96);
    public const float RoundCaptionDrop = 100f;
    public const float RoundCaptionWidth = 220f;
    public static readonly Vector2 CounterSize = new(320, 90);
    public const float TitleDrop = 90f;

    public static readonly ButtonStyle GoldButton = new("ui_button_gold", Navy);
    public static readonly ButtonStyle BlueButton = new("ui_button_blue", Cream);
    public static readonly ButtonStyle GreenButton = new("ui_button_green", Cream);
    public static readonly ButtonStyle RedButton = new("ui_button_red", Cream);

    // The stage: screens are authored 1080 wide; wider windows show the world beside it, not the interface.
    public const float StageWidth = 1080f;
    /// <summary>The variable a device or a preview sets to keep "top,bottom,left,right" clear, in canvas units.</summary>
    public const string SafeAreaVariable = "GRIDWARDEN_SAFE_AREA";
    public static readonly Insets SafeArea = Insets.Parse(Environment.GetEnvironmentVariable(SafeAreaVariable));
}
