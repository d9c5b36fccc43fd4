using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The controls and the spot of the field that the tutorial's steps spotlight, handed over by the
/// builders that own them; the spot of the field by its world centre and size. A control not given leaves its step open over the whole screen.
/// </summary>
public sealed record GuideTargets(RectTransform? LowDraw, RectTransform? WhiteCard, RectTransform? SaberChoice, Vector3 MergeSpot, Vector2 MergeSpotSize);
