/*
 * Plays the sequence that follows a ball rolling into the hole. GoalIn starts a routine that
 * credits the goal, shows the ball dropping in, then throws a collect object to the goal's icon
 * and ends with an effect there. The routine keeps its state in locals and leaves the blocker in
 * its cell, so a second ball can start its own run while the first still flies.
 */
namespace FudgeLine.Game;

/// <summary>A lasting hole that swallows rolling candy balls for the goal.</summary>
public sealed class Pocket() : Blocker(takesHammer: true, takesCandyPack: true, takesNearHits: true)
{
    private const float EntrySeconds = 1.667f;
    private const float FinishSeconds = 0.8f;

    /// <summary>The chime starts this long before the ball lands.</summary>
    private const float ChimeLead = 0.15f;

    /// <param name="direction">The way that the ball was rolling.</param>
    public void GoalIn(Side direction) => Start(ProcessGoalInEffect(direction));

    public IEnumerator<Wait> ProcessGoalInEffect(Side direction)
    {
        Game.PrevThrowCollectItem(CollectBlockType.PocketCandy);
        SpawnStringEffect.Show(EntryFor(direction), Position, EntrySeconds);
        SoundSFX.PlayCap(SFXIndex.PocketballGoalIn);

        var icon = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(CollectBlockType.PocketCandy);
        var ball = SpawnStringGamePlaying.GetSpawnObject(SpawnStringGamePlayingType.PocketCollect);
        ball.Position = Position;
        // One flight time paces both the chime and the closing effect: a flight of 1 second rings
        // at 0.85 and ends the wait at 1.
        var flight = Game.CalculateThrowingTime(Position, icon);
        SoundSFX.PlayCapDelay(this, flight - ChimeLead, SFXIndex.PocketballReachedTarget);
        Game.ThrowCollectItem(ball, CollectBlockType.PocketCandy, ThrowDelay, Pools.PoolGamePlaying);
        yield return Wait.Seconds(flight);
        SpawnStringEffect.Show(SpawnStringEffectType.PocketCollectFinish, icon, FinishSeconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        blockType = IBlockType.Pocket;
    }

    /// <summary>
    /// The effect is named for the edge the ball comes in over, opposite to its roll: Side.Top
    /// gives PocketGoalInBottom.
    /// </summary>
    private static SpawnStringEffectType EntryFor(Side direction) => direction switch
    {
        Side.Top => SpawnStringEffectType.PocketGoalInBottom,
        Side.Bottom => SpawnStringEffectType.PocketGoalInTop,
        Side.Right => SpawnStringEffectType.PocketGoalInLeft,
        _ => SpawnStringEffectType.PocketGoalInRight,
    };
}
