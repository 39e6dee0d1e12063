namespace brimvale.qz.maptool;

/// <summary>A mouse button is down over an object of the grid.</summary>
public readonly record struct CellPointerEvent(SceneObject? Target, MouseButton Button);
