namespace FudgeLine.Game.Scenes;

/// <summary>What every piece on the board is built on.</summary>
public static class PieceBody
{
    private const float Squash = 0.24f;

    extension(SceneObject piece)
    {
        /// <summary>Makes the piece tappable and gives it a child that squashes on landing. Its pictures go there.</summary>
        public SceneObject AddBody(params Clip[] moreClips)
        {
            var body = PieceFit.AddTo(piece).AddChild("Body");
            piece.Add(new PickArea { Size = BoardManager.CellSize });
            piece.Add(new Animator(
            [
                new Clip("setBounce", GameMain.BounceTweenTime, t => Land(body, t)),
                new Clip("setClick", 0.4f, t => body.LocalRotation = 12 * Motion.Wave(2 * t) * (1 - t)),
                new Clip("isHint", 0.8f, t => body.LocalScale = new Vector2(1 + 0.1f * Motion.Hump(t))) { Loop = true },
                .. moreClips,
            ]));
            return body;
        }

        /// <summary>Plays a pose by the seconds since the object became active.</summary>
        public void AddTimeline(float seconds, Action<float> pose) =>
            piece.Add(new Animator(new Clip("Timeline", seconds, t => pose(t * seconds))) { First = "Timeline" });
    }

    // Flattens onto its foot, springs up a little and settles.
    private static void Land(SceneObject body, float t)
    {
        var squash = Squash * MathF.Sin(t * 2.5f * MathF.PI) * (1 - t) * (1 - t);
        body.LocalScale = new Vector2(1 + squash / 2, 1 - squash);
        body.LocalPosition = new Vector2(0, -squash * BoardManager.CellSize.Y / 2);
    }
}
