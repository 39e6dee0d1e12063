namespace FudgeLine.Game;

/// <summary>One object's part in one layout of a popup.</summary>
/// <param name="type">The layout in which the object shows.</param>
/// <param name="obj">The object.</param>
/// <param name="posAndScale">Its local position in x and y and its size in z and w, or zero to leave it as it is.</param>
public sealed record PopupLayout(LayoutType type, SceneObject obj, Vector4 posAndScale);
