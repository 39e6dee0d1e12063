/*
 * Drives the level editor and the level tester as a user would, by clicking on named targets and
 * typing, and takes a picture after each group of clicks. The editor's pictures come from one
 * game, so each builds on the board, tab and selection that the earlier ones left, and moving a
 * line can change all that follow. The tester runs in a second game with its own start mode.
 */
using brimvale.qz.maptool;

namespace FudgeLine.Workbench;

/// <summary>Every tab and sub-menu of the level editor, and the level tester.</summary>
public sealed class EditorShots : IShotSet
{
    public void Take(Studio studio)
    {
        TakeEditor(studio);
        TakeTester(studio);
    }

    private static void TakeEditor(Studio studio)
    {
        using var game = new HeadlessGame(mode: StartMode.Editor);
        game.Run(1);
        Show("start");

        Show("shipped-level", "Level", "LEVEL 18", "Drops");

        // A number without a record gives a blank board.
        var top = MapToolManager.Instance.topMenu;
        (top.DropDownEpisode.Value, top.DropDownLevel.Value) =
            Math.DivRem(ServerDataTable.MAX_LEVEL, MapData.LEVEL_NORMAL_COUNT_PER_EPISODE);
        // Targets are clicked from left to right: a palette entry such as B1 is chosen first, and
        // the cells after it, here 1x0, receive it. A cell given before its entry would get the
        // previous one.
        Show("cells", "Cells", "Copy", "SLOT", "0x0", "0x8", "B1", "1x0", "B2", "1x1", "J", "1x2", "MK", "1x3");
        Show("moving", "Moving", "Width", "2", "Move0,6");
        Show("rotating", "Rotation", "TurnGrid7,7", "Size", "3");
        Show("flow", "Flow", "LockDR", "DR", "2x0", "BDS", "8x3", "BDE", "0x3", "GateEnter", "8x3", "GateExit", "0x4", "Safe", "0x4",
            "Tutorial", "0x4", "Rail", "2x2", "2x3", "2x3", "2x4", "2x5");
        Show("generators", "G", "8x0", "8x1", "8x2", "8x3", "Entry0", "N2", "Entry1", "N4V", "Entry2");
        // Click is used without a shot because the value is still to be typed. ProbN1 comes last
        // so that the 100 goes into it, and Show then clicks ProbN2 before the picture.
        Click("GS", "8x4", "8x5", "8x6", "ProbN1");
        game.Type("100");
        Show("special-generators", "ProbN2");
        Show("rails", "ImgRail", "RI1", "2x2");
        Show("tunnels", "ImgTunnel", "TN1", "3x0");
        Show("ribbons", "ImgRibbon", "RBN01", "3x1", "3x2", "KNOT.2", "3x2");
        Show("yarn", "ImgYarn", "YARN", "3x3", "3x4", "CBTN.3", "3x4");
        Show("candies", "Candy", "N1", "4x0", "N2H", "4x1", "N3V", "4x2", "N4B", "4x3", "N5W", "4x4", "E", "4x5", "N0DL", "7x3",
            "N1", "1x0", "1x2");
        Show("blockers", "Blocks", "O1", "4x0", "O2.3", "5x0", "WH", "5x1", "WV", "5x1", "O6", "5x2");
        Show("digging", "O8", "O8.G2.T1", "5x3");
        Show("drinks", "O11", "O11.4.H3", "5x4");
        Show("chocolates", "O13", "O13.2", "5x5", "5x6");
        Show("goals", "Goals", "Goal0", "N1", "0R", "Goal1", "RB", "1R", "RB24", "4x7");
        Show("drops", "Drops");
        Show("mode-plain", "Mode");
        // The picture is named after the mode in lower case, so BringDown gives mode-bringdown.
        foreach (var mode in (string[])["BringDown", "RescueVS", "BonusScore", "Fudgeline", "Digging"])
            Show($"mode-{mode.ToLowerInvariant()}", "GameMode", mode);
        Show("level-list", "Level");
        // The caption is read at this moment, so the click finds the level that the drop-down
        // shows now, whichever it is.
        Click(top.DropDownLevel.Caption.Text, "Options");
        // Calls the game directly, since waiting for the popup already runs the game on.
        game.Click("Save");
        game.WaitForPopup(PopupType.PopupCommonYesNo);
        studio.Shot("save");
        Click("No", "NextLevel");
        game.Run(1);
        studio.Shot("unsaved");

        // With no clicks, it photographs the editor as it stands.
        void Show(string name, params string[] clicks)
        {
            Click(clicks);
            studio.Shot(name);
        }

        // The two steps after each click let the editor react, so that a target which appears only
        // through the previous click can be found.
        void Click(params string[] targets)
        {
            foreach (var target in targets)
            {
                game.Click(target);
                game.Step(2);
            }
        }
    }

    private static void TakeTester(Studio studio)
    {
        using var game = new HeadlessGame(mode: StartMode.LevelTest);
        game.Run(1);
        game.Click("EndLevel");
        game.Type("2");
        game.Click("Start");
        game.Run(4);
        studio.Shot("tester-running");
        // Waits for the run's object to disappear, within 600 seconds, and then for the tool's
        // scene to return. A shot between the two could miss the results.
        game.RunUntil(() => SceneObject.FindFirst<LevelTestRun>() == null, seconds: 600);
        game.WaitForScene(SceneType.LevelTestTool);
        studio.Shot("tester-results");
    }
}
