/*
 * Shows and edits the level's values for the modes: weights of bring-down objects and of what a
 * boss throws, the number of objects kept on show, and the digging direction. Reset copies the
 * level's values into the controls; the handlers go the other way, and those for weights then
 * redraw their rows. The values live in MapData.main and not in this panel, so Reset has to run
 * after another level is loaded.
 */
using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>The settings that only some modes have.</summary>
public sealed partial class MapToolMainMenuMode : Component
{
    public const int MaxBossThrowBlockCount = 6;

    public InputField[] InputBringDownProb = [], InputBossThrowObsProb = [];
    public Image[] ImageBringDownObjs = [], ImageGraphs = [], ImageBossThrowObsBlocks = [];
    public Label TextTotalProb = null!;
    public Group groupGraph = null!;
    public InputField InputFieldBringDownKeepShowObject = null!;
    public Toggle[] ToggleDiggingDirections = [];

    private static MapData Level => MapData.main;

    /// <summary>Shows all of the level's values.</summary>
    public void Reset()
    {
        SetBringDownKeepShowObject(Level.keepShowBringDownObjectCount);
        ModeBringDownRefresh();
        RefreshBossThrowObs();
        SetDiggingDirection(Level.diggingScrollDirection);
        // Lists the boards without moving the current index, unlike ResetSubLevelList, which
        // returns to the first.
        RefreshSubLevelLists();
    }

    public void ModeBringDownRefresh()
    {
        Weights.ShowRows(Level.dropBringDownProb, InputBringDownProb, ImageBringDownObjs);
        CalculateBringDownGraph();
    }

    public void CalculateBringDownGraph() => Weights.ShowGraph(Level.dropBringDownProb, ImageGraphs, TextTotalProb, groupGraph);

    public void OnChangedInputText(int index)
    {
        // The row is redrawn from the stored number, so the field ends up showing what was kept
        // and not what was typed.
        Level.dropBringDownProb[index] = RecordText.Weight(InputBringDownProb[index].Value);
        ModeBringDownRefresh();
    }

    public void OnPressControlProbButton(string name)
    {
        Weights.Nudge(Level.dropBringDownProb, name);
        ModeBringDownRefresh();
    }

    public void SetBringDownKeepShowObject(int count) => InputFieldBringDownKeepShowObject.ShowNumber(count);

    public void OnValueChangeBringDownKeepShowObject(string text) => Level.keepShowBringDownObjectCount = Utils.ParseIntOrZero(text);

    /// <summary>
    /// These weights have no graph and no total, so nothing here asks them to add up to 100.
    /// </summary>
    public void RefreshBossThrowObs() => Weights.ShowRows(Level.bossThrowObsProbs, InputBossThrowObsProb, ImageBossThrowObsBlocks);

    public void OnChangedBossThrowProbInputText(int index)
    {
        Level.bossThrowObsProbs[index] = RecordText.Weight(InputBossThrowObsProb[index].Value);
        RefreshBossThrowObs();
    }

    /// <summary>Shows a direction, counted from 1.</summary>
    public void SetDiggingDirection(int direction) => ToggleDiggingDirections.ElementAtOrDefault(direction - 1)?.SetSilently(true);

    public void OnValueChangedDiggingDirection(int direction)
    {
        // Directions count from 1, so direction 1 belongs to toggle 0. A toggle being turned off
        // is ignored; otherwise it could overwrite the direction of the one just turned on.
        if (ToggleDiggingDirections[direction - 1].Value)
            Level.diggingScrollDirection = direction;
    }
}
