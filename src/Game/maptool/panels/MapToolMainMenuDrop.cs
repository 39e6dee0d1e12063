/*
 * Edits the colour weights of the current board. Handlers write to the board's array and then call
 * Refresh, which draws the fields, icons and graph from that array through Weights.
 */
using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>How often each colour falls on the current board.</summary>
public sealed class MapToolMainMenuDrop : Component
{
    public InputField[] InputBlockProb = [];
    public Image[] ImageBlocks = [], ImageGraphs = [];
    public Label TextTotalProb = null!;
    public Group groupGraph = null!;

    /// <summary>
    /// Looked up at each use, so after a change of board a Refresh is enough to show the new
    /// weights.
    /// </summary>
    private static int[] Probs => MapData.main.CurrentMapBoardData.dropBlockProb;

    public void Refresh()
    {
        Weights.ShowRows(Probs, InputBlockProb, ImageBlocks);
        CalculateGraph();
    }

    public void Reset() => Refresh();

    public void CalculateGraph() => Weights.ShowGraph(Probs, ImageGraphs, TextTotalProb, groupGraph);

    public void OnChangedInputText(int index)
    {
        Probs[index] = RecordText.Weight(InputBlockProb[index].Value);
        Refresh();
    }

    public void OnPressControlProbButton(string name)
    {
        // Nudge keeps the weight within 0 to 100: "3L" takes row 3 from 20 to 19, and from 0 to 0.
        Weights.Nudge(Probs, name);
        Refresh();
    }
}
