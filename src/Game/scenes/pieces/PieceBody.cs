namespace FudgeLine.Game.Scenes;

/// <summary>What every piece on the board is built on.</summary>
public static class PieceBody
{
    private const float LandingSquash = 0.24f;

    /// <summary>Makes the piece tappable and gives it a child that squashes on landing. Its pictures go there.</summary>
    public static SceneObject AddBody(this SceneObject piece, params Clip[] moreClips)
    {
        var body = PieceFit.AddTo(piece).AddChild("Body");
        piece.Add(new PickArea { Size = BoardManager.CellSize });
        piece.Add(new Animator(
        [
            new Clip("setBounce", GameMain.BounceTweenTime, t => Land(body, t)),
            new Clip("setClick", 0.4f, t => body.LocalRotation = 12 * Motion.Shudder(t, waves: 2)),
            new Clip("isHint", 0.8f, t => body.LocalScale = new Vector2(1 + 0.1f * Motion.Hump(t))) { Loop = true },
            .. moreClips,
        ]));
        return body;
    }

    // Flattens onto its foot, springs up a little and settles.
    private static void Land(SceneObject body, float t) =>
        body.Squash(LandingSquash * MathF.Sin(t * 2.5f * MathF.PI) * (1 - t) * (1 - t), footDrop: BoardManager.CellSize.Y / 2);
}
