/*
 * Draws the rocket effects of line bombs and their mixes. Line and Cross go through AddRocketRun,
 * which shows a swelling rocket and then lets AddHalves send two halves apart; Bands draws its own
 * rocket and calls AddHalves for three rows and three columns. AddHalf moves one half along its
 * lane's own x axis, and the lane's rotation gives the heading. The timings are those of the
 * rules, rounded to whole frames, so that the halves stay level with the hits.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>Rockets that wind up, split and race off, level with the cells that are being hit.</summary>
public static class RocketLooks
{
    /// <summary>The turn of a rocket that flies along a row, in degrees.</summary>
    public const float Row = 0;
    public const float Column = 90;

    /// <summary>
    /// Flight length in cells, for columns as well as rows.
    /// </summary>
    private const int RangeCells = MapData.MaxWidth;
    private const float GlowSeconds = 0.25f;

    public static void Line(SceneObject effect, float turn) => effect.AddRocketRun(turn, LineBomb.WindUpSeconds, LineBomb.StepSeconds);

    public static void Cross(SceneObject effect)
    {
        effect.AddRocketRun(Row, HVBombMixEffect.WindUpSeconds, LineBomb.StepSeconds, size: 1.25f);
        effect.AddRocketRun(Column, HVBombMixEffect.WindUpSeconds, LineBomb.StepSeconds, size: 1.25f);
        // Starts a step before the wind-up ends, which is when AddRocketRun launches the halves.
        effect.AddBloom("fx/shock-ring", BlastLooks.Heat, 300, delay: HVBombMixEffect.WindUpSeconds - LineBomb.StepSeconds);
    }

    /// <summary>The bomb swells on its rocket and blows three rockets each way.</summary>
    public static void Bands(SceneObject effect, float turn)
    {
        const float windUp = BandMixEffect.WindUpSeconds;
        for (var lane = -1; lane <= 1; lane++)
        {
            var offset = BoardManager.CellSize * lane;
            // AddHalves takes a launch time, and here it gets the whole wind-up. These halves
            // therefore leave the centre when the wind-up ends and reach the next cell a step
            // later, unlike those of AddRocketRun.
            AddHalves(effect.AddChild("Row", y: offset.Y), Row, windUp, BandMixEffect.StepSeconds, size: 1.15f);
            AddHalves(effect.AddChild("Column", x: offset.X), Column, windUp, BandMixEffect.StepSeconds, size: 1.15f);
        }

        var rocket = effect.AddFxSprite("pieces/rocket-line", 160, order: 6);
        var bomb = effect.AddFxSprite("pieces/bomb", 90, order: 7);
        rocket.Once(windUp, t =>
        {
            rocket.Owner.LocalRotation = turn + 180 * Ease.InQuad.At(t);
            rocket.Owner.LocalScale = bomb.Owner.LocalScale = new Vector2(t < 1 ? 0.7f + 0.8f * Ease.OutQuad.At(t) : 0);
        });
        effect.AddFlash(BlastLooks.Heat, 340, seconds: windUp + 0.2f);
        effect.AddBloom("fx/explosion", Color.White, 280, delay: windUp - 0.02f);
        effect.AddBloom("fx/shock-ring", BlastLooks.Heat, 420, delay: windUp);
    }

    /// <summary>A rocket whose halves reach the neighbouring cells after <paramref name="windUp"/> and go on a cell a step.</summary>
    public static void AddRocketRun(this SceneObject effect, float turn, float windUp, float stepSeconds, float size = 1)
    {
        // The halves need one step to cross the first cell, so they leave a step early: a wind-up
        // of 0.3 with steps of 0.05 launches at 0.25. The floor keeps the time above zero when the
        // wind-up is no longer than a step.
        var launch = Math.Max(windUp - stepSeconds, 0.01f);
        var rocket = effect.AddFxSprite("pieces/rocket-line", 74 * size, order: 6);
        rocket.Owner.LocalRotation = turn;
        rocket.Once(launch, t =>
        {
            var swell = 1.1f + 0.7f * Ease.OutCubic.At(t);
            rocket.Owner.LocalScale = t < 1 ? swell * new Vector2(1 - 0.3f * t * t, 1 + 0.15f * t * t) : Vector2.Zero;
        });
        effect.AddFlash(BlastLooks.Heat, 190, seconds: launch + 0.2f);
        effect.AddSparkles(Palette.Gold, delay: launch);
        AddHalves(effect, turn, launch, stepSeconds, size);
    }

    private static void AddHalves(SceneObject effect, float turn, float launch, float stepSeconds, float size)
    {
        // The comparison is exact: any turn other than Row is measured by cell height.
        var cell = turn == Row ? BoardManager.CellSize.X : BoardManager.CellSize.Y;
        foreach (var heading in (float[])[turn, turn + 180])
        {
            var lane = effect.AddChild("Lane");
            lane.LocalRotation = heading;
            AddHalf(lane, cell, launch, stepSeconds, size);
        }
    }

    private static void AddHalf(SceneObject lane, float cell, float launch, float stepSeconds, float size)
    {
        var streak = lane.AddChild("Streak").Add(new Sprite("fx/streak") { Layer = SortingLayers.GameEffect, Order = 4 });
        var half = lane.AddFxSprite("pieces/rocket-half-right", 110 * size, order: 6);
        var sparks = half.Owner.AddTrail(Palette.Gold, size: 34);
        // Twice the nominal flight leaves time for steps that are rounded up to frames, and for
        // the sparks, which fade until three cells past the range.
        lane.AddTimeline(launch + RangeCells * stepSeconds * 2 + GlowSeconds, seconds =>
        {
            // Negative before the launch, which hides the half, its streak and its sparks.
            var cells = (seconds - launch) / InWholeFrames(stepSeconds);
            var distance = Math.Clamp(cells, 0, RangeCells) * cell;
            // The streak grows with the flight up to four cells. It is centred half its length
            // behind the rocket, so its front end stays on the rocket.
            var length = Math.Min(distance, 4 * cell);
            half.Owner.LocalPosition = new Vector2(distance, 0);
            half.Alpha = streak.Alpha = cells < 0 ? 0 : 1 - Motion.Span(cells, RangeCells - 1, RangeCells);
            sparks.Alpha = cells < 0 ? 0 : 1 - Motion.Span(cells, RangeCells - 1, RangeCells + 3);
            streak.Owner.LocalPosition = new Vector2(distance - length / 2, 0);
            streak.Owner.LocalScale = new Vector2(length / 128, 2.4f * size);
        });
    }

    // The rules' waits end on a frame, so a sweep is a little slower than its step says.
    private static float InWholeFrames(float seconds) => MathF.Ceiling(seconds * Display.TargetFrameRate - 0.01f) / Display.TargetFrameRate;
}
