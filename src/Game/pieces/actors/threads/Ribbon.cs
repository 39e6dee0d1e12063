namespace FudgeLine.Game;

/// <summary>A piece of a ribbon. When the last knot of the whole chain is cut, the ribbon rolls up from there in both directions.</summary>
public sealed partial class Ribbon : LinkedBlocker
{
    public const float CutSeconds = 1.167f;
    public const float LastKnotSeconds = 1;
    public const float KnotSeconds = 0.75f;

    /// <summary>The roll-up has reached it, and the next hit removes it.</summary>
    public bool CanRemoveRibbon;

    /// <summary>The roll-up has visited it.</summary>
    public bool checkRemove;

    /// <summary>Its shape: "H" or "V"; the corners "TL", "TR", "BL", "BR"; the ends "ST", "SR", "SB", "SL".</summary>
    public string curRibbonName = "";

    public readonly Dictionary<int, SceneObject> dicKnot = [];
    public int knotLevel;
    public Ribbon? nextRibbon;
    public Ribbon? prevRibbon;

    /// <summary>The side from which the roll-up arrives.</summary>
    public Side startDir;

    public override bool CanBeCrushedByNearSlot() => knotLevel > 0;

    public override void Initialize()
    {
    }

    public void Initialize(string ribbonName) => (slot.gravity, prevRibbon, nextRibbon, curRibbonName) = (false, null, null, ribbonName);

    public void CreateKnot(int level, string ribbonName)
    {
        if (level is < 1 or > HighestLevel)
            return;
        (curRibbonName, knotLevel) = (ribbonName, level);
        if (!dicKnot.ContainsKey(level))
            RotateKnot(dicKnot[level] = AddPicture($"Obstacle_Knot_{level}"));
    }

    public void RotateKnot(SceneObject obj) =>
        obj.LocalRotation = curRibbonName.Contains('H') ? 0 : curRibbonName.Contains('V') ? 270 : obj.LocalRotation;

    /// <summary>The next piece of a walk along the chain that came from <paramref name="startRibbon"/>.</summary>
    public Ribbon? GetOtherRibbon(Ribbon? startRibbon) =>
        (prevRibbon != startRibbon ? prevRibbon : nextRibbon) is { } other && other != startRibbon && other.IsAlive() ? other : null;

    /// <summary>The side of <paramref name="target"/> on which this piece lies.</summary>
    public Side GetDirectionStartEffect(Slot target) => (slot.x - target.x, slot.y - target.y) switch
    {
        ( > 0, _) => Side.Right,
        ( < 0, _) => Side.Left,
        (_, > 0) => Side.Top,
        (_, < 0) => Side.Bottom,
        _ => Side.Null,
    };

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (knotLevel > 0)
        {
            RemovePicture(dicKnot, knotLevel--);
            Start(RemoveKnotEffect());
        }
        else if (CanRemoveRibbon)
        {
            CanRemoveRibbon = false;
            Start(RemoveRibbonEffect());
        }
    }

    public void RemoveCurrentRibbon() => LeaveCellOnce();

    private bool IsRestOfChainUntied() => BoardManager.main.CheckCanRemoveRibbonBlock(slot.x, slot.y, this);

    private IEnumerator<Wait> RemoveKnotEffect()
    {
        SoundSFX.PlayCap(SFXIndex.RibbonCut);
        if (knotLevel == 0 && IsRestOfChainUntied())
        {
            BoardManager.main.ReplaceRibbonLink(slot.x, slot.y, this);
            baseSpriteRenderer?.Enabled = false;
            RotateKnot(ShowOnCell(SpawnStringEffectType.RemoveRibbonStart, CutSeconds));
            yield return Wait.Seconds(CutSeconds);
            RemoveNextRibbon();
            RemoveCurrentRibbon();
            yield break;
        }

        var seconds = knotLevel == 0 ? LastKnotSeconds : KnotSeconds;
        RotateKnot(ShowOnCell(SpawnStringEffectType.RemoveKnotHP1 + knotLevel, seconds));
        yield return Wait.Seconds(seconds);
        CreateKnot(knotLevel, curRibbonName);
    }

    private void RemoveNextRibbon()
    {
        foreach (var neighbour in new[] { prevRibbon, nextRibbon })
        {
            if (!neighbour.IsAlive() || neighbour.checkRemove)
                continue;
            neighbour.startDir = GetDirectionStartEffect(neighbour.slot);
            neighbour.CanRemoveRibbon |= IsRestOfChainUntied();
            neighbour.BlockCrush();
            neighbour.checkRemove = true;
        }
    }
}
