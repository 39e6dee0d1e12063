namespace brimvale.qz.maptool;

// The small marks on the rim of the cell.
public sealed partial class MapToolSlot
{
    public bool isGenerator { get; private set; }
    public bool isGeneratorSpecial { get; private set; }
    public bool isBringDownStart { get; private set; }
    public bool isBringDownEnd { get; private set; }

    /// <summary>The cell's number among the generators of its kind.</summary>
    public int GeneratorIndex
    {
        get;
        set
        {
            field = value;
            TextGeneratorIndex?.Text = $"{value}";
        }
    }

    /// <inheritdoc cref="GeneratorIndex"/>
    public int GeneratorSpecialIndex
    {
        get => GeneratorIndex;
        set => GeneratorIndex = value;
    }

    /// <summary>Makes the cell a generator or, when it is one of either kind, a plain cell. False on a hole.</summary>
    public bool SetGenerator() => ToggleGenerator(special: false);

    /// <inheritdoc cref="SetGenerator"/>
    public bool SetGeneratorSpecial() => ToggleGenerator(special: true);

    /// <summary>Takes away a generator of either kind, and its number with it.</summary>
    public void RemoveGenerator()
    {
        if (isGenerator)
            manager.RemoveGeneratorList(GeneratorIndex);
        else if (isGeneratorSpecial)
            manager.RemoveGeneratorSpecialList(GeneratorSpecialIndex);
        Remove(ref objGenerator);
        (isGenerator, isGeneratorSpecial, TextGeneratorIndex, GeneratorIndex) = (false, false, null, 0);
    }

    public void TintGeneratorIndex(Color color) => TextGeneratorIndex?.Color = color;

    /// <summary>Toggles the mark where pieces enter or leave; a cell has only one of them. False on a hole.</summary>
    public bool SetBringDown(bool start)
    {
        if (IsNull)
            return false;
        (isBringDownStart, isBringDownEnd) = (start && !isBringDownStart, !start && !isBringDownEnd);
        if (isBringDownStart || isBringDownEnd)
            ShowMarker(start ? "BDS" : "BDE", ref objBringDownStartOrEnd, Anchor.BottomRight);
        else
            Remove(ref objBringDownStartOrEnd);
        return true;
    }

    public void SetRoadGate(bool enter)
    {
        if (!IsNull)
            ShowMarker(enter ? "GateEnter" : "GateExit", ref objRoadEnterOrExit, Anchor.TopRight);
    }

    public void RemoveRoadGate() => Remove(ref objRoadEnterOrExit);

    public bool SetTutorial() => Toggle("Tutorial", ref objTutorial, markerAt: Anchor.BottomLeft);

    public bool SetSafeObs() => Toggle("Safe", ref objSafeObs, markerAt: Anchor.Right);

    private bool ToggleGenerator(bool special)
    {
        if (IsNull)
            return false;
        if (isGenerator || isGeneratorSpecial)
        {
            RemoveGenerator();
            return true;
        }
        var marker = ShowMarker(special ? "GS" : "G", ref objGenerator, Anchor.TopLeft);
        TextGeneratorIndex = manager.PrefabGeneratorIndex.Make(marker.Owner).Require<Label>();
        (isGenerator, isGeneratorSpecial) = (!special, special);
        GeneratorIndex = special ? manager.AddGeneratorSpecialList(this) : manager.AddGeneratorList(this);
        return true;
    }
}
