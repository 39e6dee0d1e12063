/*
 * Pairs each popup type of a running level with the template that builds it; the two game-over
 * types share one builder and differ in their title.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The popups of a running level.</summary>
public static class PlayPopups
{
    /// <summary>
    /// The list and its templates are made anew on each read, so keep the result if identity
    /// matters.
    /// </summary>
    public static IEnumerable<(PopupType, Template)> All =>
    [
        (PopupType.PopupGameMessageStart, new Template("PopupGameMessageStart", MessageLook.Start)),
        (PopupType.PopupGameOver, new Template("PopupGameOver", root => GameOverLook.Build(root, "So close!"))),
        (PopupType.PopupGameOverCollectInfo, new Template("PopupGameOverCollectInfo", root => GameOverLook.Build(root, "Out of moves!"))),
        (PopupType.PopupInGameItemStore, new Template("PopupInGameItemStore", ItemStoreLook.Build)),
    ];
}
