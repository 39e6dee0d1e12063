/*
 * Keeps a net in which dicYarn links each piece to its neighbours and dicYarnImg holds its own
 * half of each thread. BlockCrush lowers a button by one level, and at zero a cut sets out on all
 * four sides. Each cut removes the piece it is on, then passes through plain thread until it meets
 * a button that still holds. That button loses the link, or breaks whole if this was its last
 * thread.
 */
namespace FudgeLine.Game;

/// <summary>A piece of a net of threads and buttons. When a button breaks, its threads are cut up to the next button.</summary>
public sealed class Yarn : LinkedBlocker
{
    public const float CrackSeconds = 1;
    public const float BreakSeconds = 1.5f;
    public const float ThreadOffset = 17;
    private const float FullButtonBreakSeconds = 1.433f;
    private const float BeforeSnapSeconds = 0.5f;
    private const float AfterSnapSeconds = 0.2f;
    private const float CutStepSeconds = 0.1f;
    private const float FluffSeconds = 5;

    /// <summary>0 for a piece of plain thread.</summary>
    public int clothButtonLevel;

    public readonly Dictionary<int, SceneObject> dicClothButton = [];

    /// <summary>A link to a piece that has gone stays, so that a cut from the other end still removes this one.</summary>
    public readonly Dictionary<Side, Yarn> dicYarn = [];

    public readonly Dictionary<Side, SceneObject> dicYarnImg = [];

    public override bool CanBeCrushedByNearSlot() => clothButtonLevel > 0;

    public void CreateYarn(Side side)
    {
        if (dicYarnImg.ContainsKey(side))
            return;
        var thread = dicYarnImg[side] = AddPicture("YarnImg");
        thread.LocalPosition = side.Heading * ThreadOffset;
        thread.LocalRotation = side is Side.Top or Side.Bottom ? 270 : 0;
    }

    /// <summary>
    /// The first link on a side is kept, and a second call changes nothing.
    /// </summary>
    public void SetSideYarn(Side side, Yarn yarn) => dicYarn.TryAdd(side, yarn);

    public void CreateClothButton(int level)
    {
        // Level 0 is turned away too, so a crack effect that ends after the button has broken
        // draws no new picture.
        if (level is < 1 or > HighestLevel)
            return;
        clothButtonLevel = level;
        if (!dicClothButton.ContainsKey(level))
            dicClothButton[level] = AddPicture($"ribbon_0{level}_before");
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (clothButtonLevel == 0)
            return;
        // The picture may be missing if a second hit comes before the crack effect ends;
        // RemovePicture then does nothing, and the level still falls.
        RemovePicture(dicClothButton, clothButtonLevel--);
        Start(ProcessCrushClothButton());
    }

    public void CrushClothButtonAllLevel() => Start(ProcessCrushClothButtonAllLevel());

    public void RemoveYarnPath(Side side) => Start(ProcessRemoveYarnPath(side));

    public void DestroyBlock() => LeaveCellOnce();

    private IEnumerator<Wait> ProcessCrushClothButton()
    {
        var broken = clothButtonLevel == 0;
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreak);
        // The level is already lowered here: a hit on level 3 adds 2, and the last hit adds 0. The
        // effects must therefore follow one another in the enum.
        ShowOnCell(SpawnStringEffectType.RemoveClothButtonHP1 + clothButtonLevel, broken ? BreakSeconds : CrackSeconds);
        if (!broken)
        {
            // The level is read afterwards: further hits may come while the effect plays.
            yield return Wait.Seconds(CrackSeconds);
            CreateClothButton(clothButtonLevel);
            yield break;
        }

        yield return Wait.Seconds(BeforeSnapSeconds);
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreakFinal);
        foreach (var side in Utils.straightSides)
            RemoveYarnPath(side);
    }

    private IEnumerator<Wait> ProcessRemoveYarnPath(Side side)
    {
        var back = Utils.MirrorSide(side);
        yield return Wait.Seconds(CutStepSeconds);
        if (dicYarn.ContainsKey(side))
            CutThread(side);
        yield return Wait.Seconds(CutStepSeconds);
        // A button sends a cut to all four sides, and those without a link stop here.
        if (!dicYarn.TryGetValue(side, out var next))
            yield break;

        // Cuts from one button get here together, and LeaveCellOnce lets only the first clear the
        // cell. It comes before the check on the neighbour, so this piece goes even if that one
        // has gone.
        DestroyBlock();
        if (!next.IsAlive())
            yield break;
        next.CutThread(back);
        // The cut keeps its direction, at 0.2 seconds a piece.
        if (next.clothButtonLevel == 0)
            next.RemoveYarnPath(side);
        else if (next.dicYarnImg.Count == 0)
            next.CrushClothButtonAllLevel();
        else
            next.dicYarn.Remove(back);
    }

    private void CutThread(Side side)
    {
        // A half already cut from the other end makes no second fluff or sound.
        if (!dicYarnImg.TryGetValue(side, out var thread))
            return;
        SpawnStringEffect.Show(SpawnStringEffectType.RemoveYarn, thread.Position, FluffSeconds);
        SoundSFX.PlayCap(SFXIndex.YarnBreak);
        RemovePicture(dicYarnImg, side);
    }

    private IEnumerator<Wait> ProcessCrushClothButtonAllLevel()
    {
        // The keys are copied because RemovePicture takes entries out during the loop.
        foreach (var level in dicClothButton.Keys.ToArray())
            RemovePicture(dicClothButton, level);
        var effect = clothButtonLevel switch
        {
            1 => SpawnStringEffectType.RemoveClothButtonHP1,
            2 => SpawnStringEffectType.RemoveClothButtonHP2Finish,
            _ => SpawnStringEffectType.RemoveClothButtonHP3Finish,
        };
        ShowOnCell(effect, clothButtonLevel == HighestLevel ? FullButtonBreakSeconds : BreakSeconds);
        // Zeroed only after the effect and its time were chosen from the old level; from here on
        // BlockCrush ignores hits. The cell is freed after 0.7 seconds, as when hits break the
        // button.
        clothButtonLevel = 0;
        yield return Wait.Seconds(BeforeSnapSeconds);
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreakFinal);
        yield return Wait.Seconds(AfterSnapSeconds);
        DestroyBlock();
    }
}
