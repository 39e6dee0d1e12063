namespace FudgeLine.Game.Scenes;

/// <summary>Scales a row down when its children are together wider than its box.</summary>
public sealed class ShrinkToFit : Component
{
    protected override void LateStep()
    {
        var width = 0f;
        for (var i = 0; i < Owner.Children.Count; i++)
            width += Owner.Children[i].Box?.Size.X ?? 0;

        var scale = new Vector2(Math.Min(1, Owner.Box!.Size.X / width));
        if (Owner.LocalScale != scale)
            Owner.LocalScale = scale;
    }
}
