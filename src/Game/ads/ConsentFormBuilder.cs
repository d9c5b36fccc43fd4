using System.Numerics;
using Engine;

namespace Gridwarden.Ads;

/// <summary>
/// Authors the consent form's widgets: the window with its title; the choice view (what the choice
/// is about and three equal buttons); the options view (a switch per purpose and the keep button).
/// </summary>
public static class ConsentFormBuilder
{
    private static readonly Vector2 switchSize = new(180, 90);

    public static void Build(ConsentForm form, Transform root)
    {
        var backdrop = Widget.Backdrop("Backdrop", root, Theme.Navy.WithAlpha(0.92f));
        var stage = Widget.Stage("Stage", backdrop.Transform);
        var window = Widget.Panel("Window", stage, Place.Centre, ConsentForm.WindowSize).RectTransform;
        // The stage is at most 1080 wide: the window keeps its width there and narrows with narrower pictures.
        Across(window, (Theme.StageWidth - ConsentForm.WindowSize.X) / 2);
        Widget.Title(window, "consent.title", Theme.Title);
        form.choiceView = Choice(form, window);
        form.optionsView = Options(form, window);
    }

    private static GameObject Choice(ConsentForm form, Transform window)
    {
        var view = Widget.Fill("Choice", window);
        Across(Widget.Phrase("Text", view, Place.Top.By(0, -490), new Vector2(840, 620), "consent.text", Theme.Body).RectTransform, 60f);
        form.accept = ChoiceButton("Accept", view, 0, "consent.accept");
        form.reject = ChoiceButton("Reject", view, 1, "consent.reject");
        form.options = ChoiceButton("Options", view, 2, "consent.options");
        return view.GameObject;
    }

    // The three answers look alike and are as big as each other: no answer is the easy one.
    private static Button ChoiceButton(string name, Transform view, int index, string phrase)
    {
        var button = Widget.TextButton(name, view, Place.Bottom.By(0, 520 - index * 170), ConsentForm.ChoiceSize, phrase, Theme.BlueButton);
        Across(button.RectTransform, 100f);
        Across((RectTransform)button.Transform.GetChild(0), Theme.Gap);
        return button;
    }

    /// <summary>
    /// Stretches a widget across its parent, <paramref name="left"/> and <paramref name="right"/> (else
    /// <paramref name="left"/>) from its sides: at the stage's full width that is the width it was authored with.
    /// </summary>
    private static void Across(RectTransform rect, float left, float? right = null)
    {
        float r = right ?? left;
        rect.AnchorMin = new Vector2(0, rect.AnchorMin.Y);
        rect.AnchorMax = new Vector2(1, rect.AnchorMax.Y);
        rect.SizeDelta = new Vector2(-left - r, rect.SizeDelta.Y);
        rect.AnchoredPosition = new Vector2((left - r) / 2, rect.AnchoredPosition.Y);
    }

    private static GameObject Options(ConsentForm form, Transform window)
    {
        var view = Widget.Fill("Options", window);
        form.personalisedSwitch = Purpose("Personalised", view, 330, "consent.personalised", "consent.personalisedText");
        form.measurementSwitch = Purpose("Measurement", view, -50, "consent.measurement", "consent.measurementText");
        form.save = ChoiceButton("Save", view, 2, "consent.save");
        view.GameObject.SetActive(false);
        return view.GameObject;
    }

    /// <summary>A purpose: its name, a line on what it means, and its switch on the right; the switch's first child is its on picture.</summary>
    private static Button Purpose(string name, Transform view, float y, string phrase, string textPhrase)
    {
        const float margin = 60f, beside = margin + 180f + 40f;
        var heading = Widget.Phrase(name + "Label", view, Place.Centre.By(0, y + 70), new Vector2(620, Theme.Heading.LineHeight), phrase, Theme.Heading);
        heading.Alignment = TextAnchor.MiddleLeft;
        Across(heading.RectTransform, margin, beside);
        var text = Widget.Phrase(name + "Text", view, Place.Centre.By(0, y - 70), new Vector2(620, 200), textPhrase, Theme.Small);
        text.Alignment = TextAnchor.UpperLeft;
        Across(text.RectTransform, margin, beside);
        var toggle = Widget.Button(name + "Switch", view, Place.Right.By(-margin - switchSize.X / 2, y + 70), switchSize, "ui_toggle_off");
        Widget.Picture("On", toggle.Transform, Place.Centre, switchSize, "ui_toggle_on");
        return toggle;
    }
}
