using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>The settings window, the same in the home scene and in battle: three switches and the language list.</summary>
public static class SettingPanelBuilder
{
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
    private const float KeyTextSize = 34f;

    /// <summary>Builds the hidden settings panel under <paramref name="canvas"/>; open it with <see cref="UISettingPanel.Active"/>.</summary>
    public static UISettingPanel Build(Transform canvas)
    {
        var overlay = HomeWidgets.Overlay("SettingPanel", canvas);
        var win = HomeWidgets.Panel("Window", overlay.Transform, Vector2.Zero, new Vector2(900, 1480));
        win.Transform.LocalScale = Vector3.Zero;
        var t = win.Transform;
        HomeWidgets.Phrase("Title", t, new Vector2(0, 650), HomeWidgets.TitleSize, "settings.title");
        var panel = overlay.AddComponent<UISettingPanel>();
        panel.win = win.GameObject;
        HomeWidgets.CloseButton(t, new Vector2(390, 670), panel.UnActive);
        (panel.voiceBtn, panel.voiceSwitch) = Switch(t, "Music", 400, "icon_music", "settings.music");
        (panel.audioBtn, panel.audioSwitch) = Switch(t, "Sound", 270, "icon_sound", "settings.sound");
        (panel.vibrationBtn, panel.vibrationSwitch) = Switch(t, "Vibration", 140, "icon_vibration", "settings.vibration");
        HomeWidgets.Phrase("LanguageTitle", t, new Vector2(0, 30), 48f, "settings.language");
        for (int i = 0; i < languages.Length; i++) panel.checkedList.Add(LanguageOption(t, i));
        KeyList(t);
        panel.privacyBtn = HomeWidgets.TextButton("Privacy", t, new Vector2(0, -675), new Vector2(360, 90), "ui_button_blue", "settings.privacy", panel.PrivacyOptions);
        overlay.SetActive(false);
        return panel;
    }

    private static (Button, GameObject) Switch(Transform win, string name, float y, string icon, string phrase)
    {
        Widgets.Image(name + "Icon", win, new Vector2(-330, y), new Vector2(90), icon);
        HomeWidgets.Phrase(name + "Label", win, new Vector2(-60, y), HomeWidgets.BodySize, phrase, 420f).Alignment = TextAnchor.MiddleLeft;
        var button = HomeWidgets.Button(name + "Switch", win, new Vector2(280, y), new Vector2(180, 90), "ui_toggle_off");
        var on = Widgets.Image("On", button.Transform, Vector2.Zero, new Vector2(180, 90), "ui_toggle_on");
        return (button, on.GameObject);
    }

    /// <summary>The desktop keys, two to a row under the languages.</summary>
    private static void KeyList(Transform win)
    {
        for (int i = 0; i < KeyPhrases.Length; i++)
        {
            var position = new Vector2(i % 2 == 0 ? -200 : 200, -480 - i / 2 * 55);
            HomeWidgets.Phrase("Key" + i, win, position, KeyTextSize, KeyPhrases[i], 390f).Color = HomeWidgets.Gold;
        }
    }

    // The option's object is named after its language; the check mark inside it is what the panel keeps.
    private static GameObject LanguageOption(Transform win, int index)
    {
        var language = languages[index];
        var position = new Vector2(index % 2 == 0 ? -200 : 200, -80 - index / 2 * 150);
        var option = HomeWidgets.Button(language.ToString(), win, position, new Vector2(380, 120), "ui_button_blue");
        HomeWidgets.Phrase("Name", option.Transform, new Vector2(20, 0), HomeWidgets.BodySize, "language." + language, 280f);
        return Widgets.Image("Check", option.Transform, new Vector2(-150, 0), new Vector2(60), "ui_check").GameObject;
    }
}
