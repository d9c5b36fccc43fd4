namespace Engine;

/// <summary>One step of a sequence: a nested tween or a callback, placed at a time on its timeline.</summary>
internal readonly record struct SequenceEntry(double At, TweenNode? Node, Action? Callback);
