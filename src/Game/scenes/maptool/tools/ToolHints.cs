/*
 * Maps the key of a tool to the help text shown for it. The switch compares whole keys, so a key
 * that carries a number or a colour, such as "B1" or "O2.3", matches no case and gets the general
 * Painting text.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>What the editor says about the selected tool.</summary>
public static class ToolHints
{
    public const string Painting = "Drag to paint.\nRight click clears a cell.";

    /// <summary>
    /// Capitals count: "GateEnter" finds its hint, "gateenter" would not. A misspelt key raises no
    /// error but quietly gets Painting, so a renamed key in Tools must be renamed here too.
    /// </summary>
    public static string For(string key) => key switch
    {
        "SLOT" => "Makes a cell a hole, or a hole a cell.",
        "Moving" or "Rotation" => "Click one of the dots on the board.",
        "DD" or "DR" or "DL" or "DU" => "The way pieces fall out of a cell.",
        "G" => "New pieces enter the board here.",
        "GS" => "A generator with chances of its own.",
        "BDS" => "Bears enter here, if the mode has them.",
        "BDE" => "Bears leave here, if the mode has them.",
        "GateEnter" => "Where the milk of a Fudgeline board starts.",
        "GateExit" => "Where the milk of a Fudgeline board ends.",
        "Tutorial" => "Mark two corners of the area to point out.",
        "Rail" => "Click a cell, then the cell that it leads to.",
        "Safe" => "Factories leave the candy here alone.",
        "ImgRail" or "ImgTunnel" or "ImgRibbon" or "ImgYarn" or "O8" or "O11" or "O13" => "Choose one from the list that opens.",
        "N0DL" or "RB" => "Click the top-left cell of its place.",
        _ => Painting,
    };
}
