/*
 * Gives the editor tests a headless game started in the editor, with shortcuts to its menus, the
 * current board and simulated input. The constructor lets the editor start and then opens the
 * level NewLevel, so a derived test begins on an empty level. Restart swaps the game for a new
 * one, and Dispose ends whichever is current.
 */
using brimvale.qz.maptool;
using static brimvale.qz.maptool.MapToolMainMenu;

namespace FudgeLine.Tests;

/// <summary>The editor, open on a level number that has no record. Cells are named by row, "x" and column.</summary>
public abstract class EditorRun : IDisposable
{
    protected const int NewLevel = 500;

    protected EditorRun()
    {
        Game.Step(5);
        Top.ChangeLevel(NewLevel);
    }

    /// <summary>
    /// Looked up on each use, so the shortcuts also work after a restart has replaced the manager.
    /// </summary>
    protected static MapToolManager Editor => MapToolManager.Instance;
    protected static MapToolTopMenu Top => Editor.topMenu;
    protected static MapBoardData Board => MapData.main.CurrentMapBoardData;
    /// <summary>
    /// Created before the constructor body runs, which already needs it.
    /// </summary>
    protected HeadlessGame Game { get; private set; } = new(mode: StartMode.Editor);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Records() => Levels.Json(Levels.Write(MapData.main));

    protected static string Code(int x, int y) => Board.GetSlotInfoJsonFormat(x, y, GoalTarget.BringDown);

    /// <summary>Clicks the objects of these names in turn.</summary>
    protected void Click(params string[] names)
    {
        foreach (var name in names)
        {
            // The two frames let the editor act on one click before the next name is looked for.
            Game.Click(name);
            Game.Step(2);
        }
    }

    protected void Type(string field, string text)
    {
        // The click puts the focus in the field and Enter commits the text.
        Click(field);
        Game.Type(text);
        Game.Press(Key.Enter);
    }

    protected void Paint(MenuType tab, string key, int x, int y)
    {
        Editor.OnSelectItem(tab, key);
        Game.Click(Editor.SlotAt(x, y).objParent);
    }

    protected void Save()
    {
        Top.OnPressButtonSave();
        Game.Step(3);
    }

    protected void Restart(StartMode mode = StartMode.Editor)
    {
        // Objects taken from the earlier game are stale from here on.
        Game = Game.Restart(mode);
        Game.Step(5);
    }
}
