/*
 * Shows one generator's entries as images and frames that share an index, and passes a press on an
 * entry first to the manager, for the highlight, and then to the menu, for the selection.
 */
namespace brimvale.qz.maptool;

/// <summary>The entries of one generator. One without a picture drops a random candy.</summary>
public sealed class GeneratorDropList : GeneratorRow
{
    public const string RandomCode = "RA";

    public Image[] ImageDropBlocks = [], ImageFrames = [];

    public void SetBlock(int entry, Picture? sprite, string code) =>
        (ImageDropBlocks[entry].Picture, ImageDropBlocks[entry].Enabled) = (sprite, code != RandomCode);

    /// <summary>
    /// Keeps the frame's own alpha, whatever alpha the given color has.
    /// </summary>
    public void TintFrame(int entry, Color color) => ImageFrames[entry].Color = color.WithAlpha(ImageFrames[entry].Alpha);

    public void OnPressSelectDropBlockButton(int entry)
    {
        MapToolManager.Instance.OnSelectGeneratorDropListToHighlight(GeneratorNo);
        MapToolManager.Instance.generatorMenu.OnPressSelectGeneratorDropList(this, entry);
    }
}
