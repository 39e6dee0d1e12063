namespace FudgeLine.Game;

/// <summary>A goal in the start message.</summary>
public sealed class CollectBlockOnlyIcon : Component
{
    public required Image ImageTarget;

    public void SetData(CollectBlockType _collectType, Picture _targetSprite) => ImageTarget.Picture = _targetSprite;
}
