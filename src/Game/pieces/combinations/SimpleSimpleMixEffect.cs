/*
 * Hits the 25 cells of the square centred on its own cell without a pause between them, keeps
 * IsMatching set for one more second, then strikes its own floor and lets the piece be removed.
 */
namespace FudgeLine.Game;

/// <summary>Bomb and bomb: five by five cells at once.</summary>
public sealed class SimpleSimpleMixEffect : BombMixEffect
{
    private const int Reach = 2;
    private const float PictureSeconds = 1.2f;
    private const float AftermathSeconds = 1;

    public static Side FindRollingDirection(int x, int y) => Blast.SideAwayFromCentre(x, y);

    public override void StartMixEffect() => Start(InCell(MixEffect()));

    private IEnumerator<Wait> MixEffect()
    {
        OpenEvent();
        SpawnStringEffect.Show(SpawnStringEffectType.BombBombMixCrush, Position, PictureSeconds);
        SoundSFX.Play(SFXIndex.SimpleSimpleBombMix);
        for (var dy = -Reach; dy <= Reach; dy++)
        {
            // The offsets double as coordinates around a centre at (0, 0), which gives each cell
            // its own side. Near an edge some of the cells lie off the board.
            for (var dx = -Reach; dx <= Reach; dx++)
                Hit(sx + dx, sy + dy, FindRollingDirection(dx, dy));
        }

        yield return Wait.Seconds(AftermathSeconds);
        IsMatching = false;
        HitOwnFloor(ScoreType.MixItem3x3to3x3);
        Finish();
    }
}
