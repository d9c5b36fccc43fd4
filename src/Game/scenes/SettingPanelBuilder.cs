using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>The settings window, the same in the home scene and in battle: three switches and the language list.</summary>
public static class SettingPanelBuilder
{
    public static readonly Vector2 WindowSize = new(900, 1480);
    private static readonly Vector2 RowSize = new(800, 110);
    private const float RowPitch = 130f;
    private static readonly Vector2 OptionSize = new(380, 120);
    private static readonly Vector2 OptionPitch = new(400, 150);
    private static readonly Vector2 KeyPitch = new(400, 55);
    private const float KeyTextSize = 34f;

    /// <summary>The languages in the list's order; each is named by its phrase "language.NAME", as its speakers write it.</summary>
    private static readonly LanguageType[] languages =
    {
        LanguageType.English, LanguageType.Chinese, LanguageType.ChineseTraditional,
        LanguageType.Arabic, LanguageType.Indonesia, LanguageType.Portuguese,
    };

    /// <summary>One phrase per desktop key, in the order of the list.</summary>
    public static readonly string[] KeyPhrases =
    {
        "settings.key.pause", "settings.key.speed", "settings.key.draws",
        "settings.key.skills", "settings.key.back", "settings.key.fullscreen",
    };

    /// <summary>Builds the hidden settings panel under <paramref name="canvas"/>; open it with <see cref="UISettingPanel.Active"/>.</summary>
    public static UISettingPanel Build(Transform canvas)
    {
        var (overlay, win) = Widget.Popup("SettingPanel", canvas, WindowSize, "settings.title", Theme.Title);
        win.LocalScale = Vector3.Zero;
        var panel = overlay.AddComponent<UISettingPanel>();
        panel.win = win.GameObject;
        Widget.Close(win, panel.UnActive);
        (panel.voiceBtn, panel.voiceSwitch) = Switch(win, "Music", 0, "icon_music", "settings.music");
        (panel.audioBtn, panel.audioSwitch) = Switch(win, "Sound", 1, "icon_sound", "settings.sound");
        (panel.vibrationBtn, panel.vibrationSwitch) = Switch(win, "Vibration", 2, "icon_vibration", "settings.vibration");
        Widget.Phrase("LanguageTitle", win, Place.Centre.By(0, 130), 600f, "settings.language", Theme.Heading);
        for (int i = 0; i < languages.Length; i++) panel.checkedList.Add(LanguageOption(win, i));
        KeyList(win);
        panel.privacyBtn = Widget.TextButton("Privacy", win, Place.Bottom.By(0, 105), new Vector2(360, 90), "settings.privacy", Theme.BlueButton, panel.PrivacyOptions);
        return panel;
    }

    // A row read from its icon to its switch; it is mirrored for a right-to-left reader.
    private static (Button, GameObject) Switch(Transform win, string name, int index, string icon, string phrase)
    {
        var row = Widget.Box(name + "Row", win, Place.Centre.By(0, 500).By(Layout.Stack(index, RowPitch)), RowSize);
        Widget.Image(name + "Icon", row, Place.Centre.By(-330, 0), new Vector2(90), icon);
        Widget.Phrase(name + "Label", row, Place.Centre.By(-60, 0), 420f, phrase, Theme.Body).Alignment = TextAnchor.MiddleLeft;
        var button = Widget.Button(name + "Switch", row, Place.Centre.By(280, 0), new Vector2(180, 90), "ui_toggle_off");
        var on = Widget.Image("On", button.Transform, Place.Centre, new Vector2(180, 90), "ui_toggle_on");
        row.GameObject.AddComponent<ReadingOrder>();
        return (button, on.GameObject);
    }

    /// <summary>The desktop keys, two to a row under the languages.</summary>
    private static void KeyList(Transform win)
    {
        var keys = Place.Centre.By(0, -390);
        for (int i = 0; i < KeyPhrases.Length; i++)
            Widget.Phrase("Key" + i, win, keys.By(Layout.Cell(i, 2, KeyPitch)), 390f, KeyPhrases[i], new TextStyle(KeyTextSize, Theme.Gold));
    }

    // The option's object is named after its language; the check mark inside it is what the panel keeps.
    private static GameObject LanguageOption(Transform win, int index)
    {
        var language = languages[index];
        var place = Place.Centre.By(0, 20).By(Layout.Cell(index, 2, OptionPitch));
        var option = Widget.Button(language.ToString(), win, place, OptionSize, Theme.BlueButton.Sprite);
        Widget.Phrase("Name", option.Transform, Place.Centre.By(20, 0), 280f, "language." + language, Theme.Body);
        var check = Widget.Image("Check", option.Transform, Place.Centre.By(-150, 0), new Vector2(60), "ui_check").GameObject;
        return check;
    }
}
