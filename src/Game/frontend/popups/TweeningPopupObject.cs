namespace FudgeLine.Game;

/// <summary>A part of a popup that pops in at a time of its own, in seconds.</summary>
public sealed record TweeningPopupObject(SceneObject obj, float delay = 0.25f, float duration = 0.26f);
