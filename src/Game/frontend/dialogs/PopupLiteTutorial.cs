/*
 * Shows one of several prepared pictures together with its sentence, both picked by the same index
 * in SetData.
 */
namespace FudgeLine.Game;

/// <summary>Explains one rule with a picture and a sentence.</summary>
public sealed class PopupLiteTutorial : Popup
{
    /// <summary>
    /// The order is the contract: entry n describes picture n of ObjTutorailGroups, so a sentence
    /// must be added or moved together with its picture.
    /// </summary>
    private static readonly string[] tutorialDesc =
    [
        "Try touching two blocks that are side by side. It will disappear!",
        "If you connect 5 or 6 blocks, you will get a fancy rocket.A rocket removes all blocks horizontally or vertically. Try it out!",
        "If you connect 7 or 8 blocks, you get a super bomb!A bomb will remove all surrounding blocks!",
        "Touching more than 9 blocks creates a marvelous lollipop.It will clear all blocks of the same color on the board.",
        "Move the jelly bear to the bottom!",
        "If you remove blocks around the crackers, they will disappear!",
        "To remove the water bubbles, you must connect the blocks inside it.",
        "Move the giant jelly bear to the bottom!",
        "Match the blocks near the money bag to get the chocolate key!",
        "Match blocks near the crackers to get candy bars!",
    ];

    /// <summary>The picture of each tutorial.</summary>
    public SceneObject[] ObjTutorailGroups { get; set; } = [];

    public Label TextTutorialDesc { get; set; } = null!;

    /// <summary>
    /// The index counts from 0 and must exist in both arrays, or the lookup throws. Other pictures
    /// are left as they are, so call this once for each popup.
    /// </summary>
    public void SetData(int tutorialIndex)
    {
        ObjTutorailGroups[tutorialIndex].Active = true;
        TextTutorialDesc.Text = tutorialDesc[tutorialIndex];
    }
}
