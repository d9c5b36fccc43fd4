namespace Engine;

/// <summary>How a grid decides its column count: as many as fit the width, or a fixed number.</summary>
public enum GridConstraint { Flexible, FixedColumnCount }
