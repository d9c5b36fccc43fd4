using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// A kept picture of a text: where it is on its texture, where its top-left corner lies from the top-left
/// of the text's own box, and that box's size (its widest line by its lines). Empty when the text shows no ink.
/// </summary>
internal readonly record struct TextPicture(Rectangle Source, Vector2 Offset, Vector2 Box);
