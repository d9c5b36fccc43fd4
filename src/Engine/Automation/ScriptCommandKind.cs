/*
 * Tells script commands apart by verb.
 */
namespace Engine;

/// <summary>
/// Enum.Parse matches script verbs to these names, so renaming one breaks its command.
/// </summary>
public enum ScriptCommandKind { Wait, Click, Press, Move, Release, Drag, Key, Shot, Speed, Quit, Fail }
