/*
 * Paints boards in the map editor through simulated clicks, pointer strokes and direct calls, and
 * compares the resulting cell codes and region strings with expected ones. The base class supplies
 * the running editor and the helpers that click, paint and read a cell. Two seeded random tests go
 * further: they use the palettes or panels at random, check that the grid on screen equals one
 * rebuilt from the board, and then send the level through a test play, a save and a restart.
 */
using brimvale.qz.maptool;
using static brimvale.qz.maptool.MapToolMainMenu;

namespace FudgeLine.Tests;

public sealed class PaintingTests : EditorRun
{
    /// <summary>
    /// Each row gives the code expected at column 4, row 4 and the clicks that make it, split at
    /// spaces: names pick menus and tools, and "4x4" clicks a cell. In the first row B2 takes the
    /// place of B1 while J and MK are added, giving "R:B2:J:MK". In the second, SLOT takes the cell
    /// away and brings it back, which loses B1 but keeps the jelly.
    /// </summary>
    [Theory]
    [InlineData("R:B2:J:MK", "B1 4x4 B2 4x4 J 4x4 MK 4x4")]
    [InlineData("R:J", "J 4x4 B1 4x4 SLOT 4x4 4x4")]
    [InlineData("R:DLL", "Flow DL LockDL 4x4")]
    [InlineData("R:BDE", "Flow BDS 4x4 BDE 4x4")]
    [InlineData("R", "Flow GS 4x4 G 4x4")]
    [InlineData("R:RAIL5403", "Flow Rail 4x4 4x5 ImgRail RI3 4x4")]
    [InlineData("R", "Flow Rail 4x4 4x4 4x5")]
    [InlineData("R:RBN02.3", "Blocks O4 4x4 Flow ImgRibbon RBN02 4x4 KNOT.3 4x4")]
    [InlineData("R:RBN03", "Flow ImgRibbon RBN03 4x4 KNOT.3 4x4")]
    [InlineData("N2B:O1", "Blocks O1 4x4 Candy N2B 4x4")]
    [InlineData("R", "Candy N3 4x4 Blocks O4 4x4 O5 4x4")]
    [InlineData("O5", "Blocks O4 4x4 O5 4x4 4x4")]
    [InlineData("O4", "Blocks O4 4x4 O8 4x4 O11 4x4 O13 4x4")]
    [InlineData("N0DLE", "Candy N0DL 5x3 4x4")]
    [InlineData("R:RB24", "Goals Goal0 RB RB24 4x4 RB36 4x4 RB63 4x4")]
    public void Clicks_make_the_middle_cell(string expected, string clicks)
    {
        Click(clicks.Split(' '));
        Assert.Equal(expected, Code(4, 4));
    }

    [Fact]
    public void A_stroke_toggles_each_cell_once_and_the_right_button_erases_without_a_tool()
    {
        Click("J");
        // Cell 1 is entered, rested on, left for cell 2 and entered again. Resting toggles
        // nothing, while each entry does, so cell 1 goes on and off and ends as "R".
        foreach (var x in (int[])[0, 1, 1, 2, 1])
        {
            // The pointer is over the first cell before the button goes down, so the stroke starts
            // there.
            Game.World.Input.MovePointer(HeadlessHost.ScreenPointOf(Editor.SlotAt(x, 0).objParent));
            if (x == 0)
                Game.World.Input.SetButton(MouseButton.Left, down: true);
            Game.Step(2);
        }
        Game.World.Input.SetButton(MouseButton.Left, down: false);
        Game.Step();
        Assert.Equal(["R:J", "R", "R:J"], [Code(0, 0), Code(1, 0), Code(2, 0)]);

        Click("MK", "0x0");
        // An unknown name leaves no tool selected. The right button then takes the jelly off
        // "R:J:MK" and leaves the MK.
        Editor.OnSelectItem(MenuType.Slot, "no such tool");
        Game.Click(Editor.SlotAt(0, 0).objParent, MouseButton.Right);
        Assert.Equal(("", "R:MK"), (Editor.SelectedSpriteKey, Code(0, 0)));
    }

    [Fact]
    public void Chocolates_are_numbered_without_gaps_and_never_past_nine()
    {
        // Ten placements fill columns 0 to 8 of row 0 and then try column 0 of row 1. The ninth
        // gets number 9 and the tenth is refused, so that cell stays "R".
        for (var i = 0; i < 10; i++)
            Paint(MenuType.Obstacle, "O13.1", i % 9, i / 9);
        Assert.Equal(["O13.1:9", "R"], [Code(8, 0), Code(0, 1)]);

        // Removing cell 1,0 takes number 2 away and the later ones move down: 2,0 goes from 3 to 2
        // and 8,0 from 9 to 8. That frees 9 for the next chocolate, and the cell comes back empty.
        Paint(MenuType.Slot, "SLOT", 1, 0);
        Paint(MenuType.Obstacle, "O13.1", 0, 1);
        Paint(MenuType.Slot, "SLOT", 1, 0);
        Assert.Equal(["R", "O13.1:2", "O13.1:9"], [Code(1, 0), Code(2, 0), Code(0, 1)]);
    }

    [Fact]
    public void A_pastry_bag_takes_its_parameters_from_the_fields()
    {
        // The parameters are typed before the cell is clicked, because the click is what writes
        // them into the code: 3 and 2 give "O6.3.2".
        Click("Blocks", "O6");
        Type("Param0", "3");
        Type("Param1", "2");
        Click("0x0");
        Assert.Equal("O6:O6.3.2", Code(0, 0));
    }

    [Fact]
    public void Regions_are_offered_only_where_they_fit()
    {
        Click("Moving", "Width", "2");
        Assert.Equal([true, false], [Editor.dicCellMovingButton[new(5, 0)].IsOffered, Editor.dicCellMovingButton[new(6, 0)].IsOffered]);
        // Three clicks leave a single entry, so the start cells on either side of the first add
        // nothing while its region stands.
        Click("Move1,3", "Move2,3", "Move0,3");
        Assert.Equal("1333:21", Board.GetMovingJsonFormat());

        // Size and direction are taken when a cell is clicked: the first entry is 2C, and the one
        // made after the changes is 3R. The clicks on 2,2 and 7,7 leave no entry.
        Click("Rotation", "TurnGrid1,1", "Size", "3", "Clockwise", "TurnCell2,2", "TurnCell3,2", "TurnCell7,7", "TurnCell7,7");
        Assert.Equal("11:2C,32:3R", Board.GetRotaitonJsonFormat());

        // Taking cells away also takes the regions that need them, while the turn at 3,2 stays as
        // it was.
        Click("SLOT", "3x1", "1x1");
        Assert.Equal(("", "32:3R"), (Board.GetMovingJsonFormat(), Board.GetRotaitonJsonFormat()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void After_any_clicks_the_grid_shows_the_board_and_the_board_survives_a_play_and_a_save(int seed)
    {
        // A fixed seed repeats the same clicks in every run, so a failing row can be replayed.
        var random = new Random(seed);
        var palettes = SceneObject.FindAll<MapToolSelectObject>(includeInactive: true);
        // The dropdown's entries stand one place after the values of GoalTarget.
        Top.OnSelectDropDownGameMode((int)GoalTarget.BringDown + 1);
        for (var round = 0; round < 25; round++)
        {
            for (var click = 0; click < 40; click++)
            {
                var palette = palettes[random.Next(palettes.Count)];
                var entries = palette.layoutGroup.GetAllInChildren<Button>(includeInactive: true);
                palette.SelectItem(entries[random.Next(entries.Count)].Owner);

                // A corner of the board, so that the tools meet each other's work.
                var cell = Editor.SlotAt(random.Next(4), random.Next(5, 9)).objParent;
                Game.Click(cell, random.Next(20) == 0 ? MouseButton.Right : MouseButton.Left);
                (palette as MapToolSelectObjectTabSlot)?.SetSubMenu(MapToolSelectObjectTabSlot.SubMenuType.None);
            }
            // A second rail click on the starting cell drops a rail that is only begun, as "Rail
            // 4x4 4x4" does above. Such a start must be gone before the grid is compared.
            if (Editor.isReadyNextRail)
                Paint(MenuType.Direction, "Rail", Editor.selectedRailPosition.x, Editor.selectedRailPosition.y);
            AssertGridShowsBoard();
        }

        // The codes are read before the play and the restart, which replace the board, and are
        // compared with the new one afterwards.
        var cells = Board.Cells.Where(cell => Board.slots[cell.x, cell.y]).ToDictionary(cell => cell, cell => Code(cell.x, cell.y));
        AssertLevelSurvivesPlayAndSave();
        Assert.All(cells, cell => Assert.Equal(cell.Value, Code(cell.Key.x, cell.Key.y)));
    }

    /// <summary>Every control but those that leave the level or hide a layer, in any order, with a test play and a save after.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void After_any_use_of_the_panels_the_grid_shows_the_board_and_the_level_survives_a_play_and_a_save(int seed)
    {
        string[] leaving = ["Save", "Play", "NewEpisode", "Episode", "Level", "PrevLevel", "NextLevel"];
        string[] texts = ["0", "1", "2", "5", "100", "12345", "-3", "x"];
        var random = new Random(seed);
        for (var round = 0; round < 20; round++)
        {
            for (var action = 0; action < 40; action++)
            {
                // The list is made afresh for each action, because the last one may have shown,
                // hidden or disabled controls.
                var controls = SceneObject.FindAll<Control>().Where(control => control.Interactable && !leaving.Contains(control.Owner.Name)
                    && control.Owner.Parent != Editor.ObjGroupLayerMenu).ToList();
                // One action in four goes to a grid cell; the cast lets a single switch take both
                // cells and controls.
                switch (random.Next(4) == 0 ? Editor.SlotAt(random.Next(9), random.Next(9)) : (object)controls[random.Next(controls.Count)])
                {
                    case MapToolSlot cell: Game.Click(cell.objParent, random.Next(10) == 0 ? MouseButton.Right : MouseButton.Left); break;
                    case Toggle toggle: toggle.Value = !toggle.Value; break;
                    case Dropdown list: list.Value = random.Next(list.Options.Count); break;
                    case Slider slider: slider.Value = slider.Min + random.NextSingle() * (slider.Max - slider.Min); break;
                    case InputField field: field.Value = texts[random.Next(texts.Length)]; break;
                    // This case comes last, since it would also match the toggles, lists, sliders
                    // and fields above.
                    case Control button: Game.Click(button.Owner); break;
                }
                Game.Step();
                PopupManager.Instance.CloseAllPopup();
            }
            // With a rail only begun, the comparison waits for a later round.
            if (!Editor.isReadyNextRail)
                AssertGridShowsBoard();
        }

        // Random use can leave a level with no target or one that fails the check for a test play,
        // so it is then given the Score mode.
        if (MapData.main.target == GoalTarget.NotAssign || !Top.CheckTestPlay())
        {
            PopupManager.Instance.CloseAllPopup();
            Click("GameMode", "Score");
        }
        AssertLevelSurvivesPlayAndSave();
    }

    private static void AssertGridShowsBoard()
    {
        var painted = Grid();
        // The rebuild draws the grid again from the board data, so anything painted on screen but
        // not stored, or stored but not painted, shows up as a difference.
        Editor.ResetCurrentBoardData();
        Assert.Equal(Grid(), painted);
    }

    /// <summary>The level as a save would store it comes back so from a test play, a save and a restart.</summary>
    private void AssertLevelSurvivesPlayAndSave()
    {
        // The expected text is made before the play, from the same copy that a save would write,
        // and later compared with what the restarted editor holds.
        var storable = Levels.Json(Levels.Write(MapData.main.CopyAsSaved()));
        Click("Play");
        Game.WaitForScene(SceneType.Game);
        Game.Run(4);
        Game.Press(Key.Escape);
        Game.WaitForScene(SceneType.MapTool);
        Save();
        Restart();
        Top.ChangeLevel(NewLevel);
        Assert.Equal(storable, Records());
    }

    /// <summary>What each cell shows. Generators count in click order until a rebuild, so their numbers are left out.</summary>
    private static string[] Grid() =>
    [
        $"{Editor.listGeneratorSlot.Count} and {Editor.listGeneratorSpecialSlot.Count} generators",
        .. Editor.SlotsInfo.Select(cell => $"{cell.objParent.Name} {cell.IsNull} {cell.objRescueGingerMan?.Name} " + string.Join(' ',
            cell.objParent.GetAllInChildren<Visual>().Where(part => part.Owner.Name != "GeneratorIndex")
                .Select(part => part is Image image ? $"{image.Picture}/{image.Color.G}" : ((Label)part).Text))),
    ];
}
