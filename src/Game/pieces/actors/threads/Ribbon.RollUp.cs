/*
 * Plays the roll-up of one piece and passes it along the chain. BlockCrush starts
 * RemoveRibbonEffect once CanRemoveRibbon is set; by then the neighbour's RemoveNextRibbon has
 * written startDir, which decides how the cut and the roller are turned and where the roller runs.
 * After the wait the coroutine either closes the roll at an end piece or wakes the next piece, and
 * then gives up its cell.
 */
namespace FudgeLine.Game;

// One piece's part of the roll-up.
public sealed partial class Ribbon
{
    public const float RollSeconds = 0.233f;
    public const float RollEndSeconds = 0.5f;

    /// <summary>From the centre of a cell to where the roller enters or leaves it.</summary>
    private const float Reach = 34;

    private static readonly Vector2 Mirrored = new(-1, 1);

    private Voice? loopSound;

    private bool IsEnd => curRibbonName.Contains('S');
    private bool IsStraight => curRibbonName is "H" or "V";
    private Vector2 EntryPoint => startDir.Heading * Reach;

    /// <summary>
    /// The sound loops, so a piece destroyed in mid-roll has to silence it here.
    /// </summary>
    protected override void OnDestroy() => loopSound?.Stop();

    private IEnumerator<Wait> RemoveRibbonEffect()
    {
        baseSpriteRenderer?.Enabled = false;
        var linked = prevRibbon != null || nextRibbon != null;
        var seconds = IsStraight && !linked ? RollEndSeconds : RollSeconds;
        RotateRibbonEffect(ShowOnCell(CutEffect(linked), seconds));
        if (linked)
            DoMoveRoller(RotateRolller(ShowOnCell(SpawnStringEffectType.RemoveRibbonRolling, seconds)), seconds);
        loopSound = SoundSFX.Play(SFXIndex.RibbonRoll, loop: true);
        yield return Wait.Seconds(seconds);

        loopSound?.Stop();
        // The next piece is woken before this one leaves, because RemoveNextRibbon works from this
        // piece's slot.
        if (IsEnd)
            SetRollerEndPosition(RotateRolller(ShowOnCell(SpawnStringEffectType.RemoveRibbonRollingEnd, RollEndSeconds)));
        else
            RemoveNextRibbon();
        RemoveCurrentRibbon();
    }

    /// <summary>
    /// The four corners listed are those where DoMoveRoller turns by +90; passing a corner the
    /// other way takes the plain effect.
    /// </summary>
    private SpawnStringEffectType CutEffect(bool linked) => (curRibbonName, startDir) switch
    {
        ("H" or "V", _) => linked ? SpawnStringEffectType.RemoveRibbonHV : SpawnStringEffectType.RemoveRibbonEnd,
        _ when IsEnd => SpawnStringEffectType.RemoveRibbonEdge,
        ("BL", Side.Bottom) or ("TL", Side.Left) or ("TR", Side.Top) or ("BR", Side.Right) =>
            SpawnStringEffectType.RemoveRibbonCornerReverse,
        _ => SpawnStringEffectType.RemoveRibbonCorner,
    };

    private void RotateRibbonEffect(SceneObject effect)
    {
        // A flip stands for arrival from the right, so "H" needs no turn below.
        if (curRibbonName == "H" && startDir == Side.Right)
            effect.LocalScale = Mirrored;
        effect.LocalRotation = (curRibbonName, startDir) switch
        {
            ("V", Side.Top) or ("TL" or "SR", _) => 270,
            ("V", Side.Bottom) or ("BR" or "SL", _) => 90,
            ("TR" or "SB", _) => 180,
            _ => 0,
        };
    }

    private SceneObject RotateRolller(SceneObject roller)
    {
        roller.LocalScale = startDir is Side.Right or Side.Top ? Mirrored : Vector2.One;
        roller.LocalRotation = startDir is Side.Top or Side.Bottom ? 90 : 0;
        return roller;
    }

    private void SetRollerEndPosition(SceneObject roller) => roller.LocalPosition = -EntryPoint;

    private void DoMoveRoller(SceneObject effect, float seconds)
    {
        effect.LocalPosition = EntryPoint;
        if (IsStraight || IsEnd)
        {
            effect.MoveLocal(-EntryPoint, seconds, Ease.Linear);
            return;
        }

        // The roller swings about the corner between the two sides that the piece joins.
        var corner = new Vector2(curRibbonName.Contains('R') ? Reach : -Reach, curRibbonName.Contains('T') ? Reach : -Reach);
        var pivot = Owner.AddChild("PivotParent", corner.X, corner.Y);
        effect.SetParent(pivot);
        // Both are measured from the corner, and the sign of their cross product gives the turn.
        // "TR" entered from the top has its corner at (34, 34), so from is (-34, 0), to is (0,
        // -34), the product is 1156 and the turn is +90.
        var (from, to) = (EntryPoint - corner, -EntryPoint);
        pivot.RotateBy(from.X * to.Y - from.Y * to.X > 0 ? 90 : -90, seconds, Ease.Linear);
    }
}
