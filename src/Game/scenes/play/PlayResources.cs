/*
 * Registers the templates that level play loads by path, and one icon per goal code under the name
 * that CPanelGameUI derives from it.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>What level play asks for by path.</summary>
public static class PlayResources
{
    public static void Add()
    {
        Assets.Add(GameScene.Template);
        Assets.Add(BoosterBarLook.Button);
        Assets.Add(BoardTemplates.DragLine);
        foreach (var (code, kind) in GoalCodes.Kinds)
            Assets.Add(CPanelGameUI.GetCollectIconNormalBlockName(code), Icons.OfGoal(kind));
    }
}
