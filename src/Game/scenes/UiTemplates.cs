/*
 * Pairs each pooled object's name with a function that builds it under a given parent, so nothing
 * is created until that function runs.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>The interface objects the pools hand out in battle: flying icons and damage numbers.</summary>
public static class UiTemplates
{
    public const float IconSize = 72f;
    public const float DamageFontSize = 44f;

    public static ObjectTemplate Icon(string name, string sprite) =>
        new(name, parent => Widget.Image(name, parent!, Place.Centre, new Vector2(IconSize), sprite).GameObject);

    public static ObjectTemplate DamageNumber(string name, Color color) => new(name, parent =>
    {
        var text = Widget.Text(name, parent!, Place.Centre, 600f, "", new TextStyle(DamageFontSize, color).Outlined());
        // The text starts empty; the tween gets its reference here, so it needs no search for it.
        text.GameObject.AddComponent<DamageTween>().damageText = text;
        return text.GameObject;
    });
}
