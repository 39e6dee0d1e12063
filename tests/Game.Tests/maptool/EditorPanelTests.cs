/*
 * Checks the editor's panels for drop weights, goals, generators and boards by clicking named
 * controls and typing into fields. Each test then compares the level's own data with what the
 * panel shows, since the two have to stay in step. The later tests also cover showing a level
 * without changing it, a picture for each code, and the clipboard.
 */
using brimvale.qz.maptool;

namespace FudgeLine.Tests;

public sealed class EditorPanelTests : EditorRun
{
    [Fact]
    public void Drop_weights_stack_at_a_hundred_and_bad_text_reads_zero()
    {
        var panel = Editor.mainMenuDrop;
        Click("Drops", "4L");
        var shown = panel.ImageGraphs.Where(bar => bar.Owner.Active);
        // Each bar ends at the running total of the weights, so four weights of 25 end at 25, 50,
        // 75 and 100 percent.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], shown.Select(bar => bar.Box.Size.X / panel.groupGraph.Owner.Box!.Size.X));

        Click("0R");
        // One click takes the first weight from 25 to 26. The sum of 101 turns the text red and
        // fades the bars, but the weight is still kept.
        Assert.Equal(("101%", Color.Red, 0.2f), (panel.TextTotalProb.Text, panel.TextTotalProb.Color, panel.groupGraph.Alpha));

        Type("Drop1", "-5");
        Type("Drop2", "x");
        Type("Drop3", "100");
        Click("3R");
        // The negative number and the letter are both stored as 0, and the click on 3R cannot lift
        // the fourth weight above 100.
        Assert.Equal([26, 0, 0, 100, 0, 0], Board.dropBlockProb);
        Assert.Equal("0", panel.InputBlockProb[2].Value);
    }

    [Fact]
    public void A_goal_needs_a_kind_before_it_takes_a_count()
    {
        // The click on 0R counts nothing, because goal 0 has no kind yet. Goal 1 gets N3 and two
        // clicks, goal 2 is cleared again by X, and the 7 typed for goal 3 is ignored, so only
        // N3:2 remains.
        Click("Goals", "0R", "Goal1", "N3", "1R", "1R", "Goal2", "O1", "2R", "X");
        Type("GoalCount3", "7");
        Assert.Equal("N3:2", MapData.main.GetCollectJsonFormat());
        Assert.Equal([false, true, false, false], Top.ObjCollectInfos.Select(info => info.Active));
        Assert.Equal([true, false, true, true], Editor.mainMenuCollect.EmptyNotes.Select(name => name.Enabled));
    }

    [Fact]
    public void Shift_opens_the_search_page_once_it_has_a_host_and_leaves_the_goal_alone()
    {
        Assert.Empty(Search());
        Game.Data.WithSettings(new { MapToolSearchURL = "https://tools.example" });
        // Game is a new object after this, and the recorder read by the second search is the new
        // game's.
        Restart();
        Assert.Equal(
            "https://tools.example/Publish/Fudgeline/MapToolSearcher/blockTypeSearch.php?searchType=collect&blockType=O8&isMobile=1",
            Assert.Single(Search()).AbsoluteUri);

        List<Uri> Search()
        {
            Click("Goals", "Goal0", "RB");
            var before = Records();
            Game.World.Input.SetKey(Key.Shift, down: true);
            Click("O8.2");
            // With Shift held the click only searches, so the records stay equal and the list of
            // bears, opened by RB, is closed.
            Assert.Equal((before, false), (Records(), Editor.mainMenuCollect.ObjListSelectRescueBear.Active));
            return Game.Recorder.OpenedAddresses;
        }
    }

    [Fact]
    public void A_generator_keeps_its_list_and_highlight_when_an_earlier_one_goes()
    {
        Click("Flow", "G", "8x0", "8x1", "8x2");
        // The digit sets nothing, because no place in a drop list has been selected yet.
        Game.Press(Key.Digit3);
        Assert.Equal("", Board.GetGeneratorDropJsonFormat());

        Editor.generatorMenu.listGeneratorDropList[2].OnPressSelectDropBlockButton(4);
        Click("8x1");
        Game.Press(Key.Digit6);
        // The third generator becomes number 2 once 8x1 is gone, and the digit still fills its
        // fifth place. Removing 8x2 itself then sets the number to 0 and takes its list away.
        Assert.Equal((2, "28=0:0:0:0:N6:0:0"), (Editor.selectedDropListGeneratorNo, Board.GetGeneratorDropJsonFormat()));

        Click("8x2", "N1");
        Assert.Equal((0, ""), (Editor.selectedDropListGeneratorNo, Board.GetGeneratorDropJsonFormat()));
    }

    [Fact]
    public void A_special_generator_stores_and_totals_its_weights()
    {
        Click("Flow", "GS", "8x4");
        Type("ProbN1", "70");
        Type("ProbN2", "-9");
        Type("ProbN0W", "30");
        Editor.ResetCurrentBoardData();
        var total = Editor.generatorSpecialMenu.listGeneratorSpecialDropList.Single().TextTotalProb;
        // The -9 counts as 0 and is not written. The other weights, 70 and 30, make 100, which is
        // shown in white.
        Assert.Equal(("GS|48=N1-70:N0W-30", "100", Color.White), (Board.GetGeneratorSpecialDropJsonFormat(), total.Text, total.Color));
    }

    [Fact]
    public void Removing_a_board_shows_the_one_that_is_current_after_it()
    {
        Click("GameMode", "Digging", "Mode", "AddBoard", "Cells", "J", "0x0", "Mode", "RemoveBoard");
        // The picture names are read from the cell itself, because the data could be right while
        // the removed board's jelly still shows.
        var pictures = Editor.SlotAt(0, 0).objParent.GetAllInChildren<Image>().Select(image => image.Picture?.Name);
        Assert.Equal((1, false), (MapData.main.SubMapCount, Board.jellyTile[0, 0]));
        Assert.DoesNotContain("board/jelly", pictures);
    }

    [Fact]
    public void Showing_a_level_does_not_change_it()
    {
        Levels.Load("moves 75\ngoals N1:5\nboard\nN1 N1", NewLevel);
        var stored = Records();
        Top.ChangeLevel(NewLevel);
        // The first half catches a panel that writes its own value back while it is being filled;
        // the second shows that a choice by hand does change the level.
        Assert.Equal((stored, "75 MOVE"), (Records(), Top.DropDownMoveCount.Caption.Text));

        Click("MoveCount", "50 MOVE");
        Assert.Equal(50, MapData.main.moveCount);
    }

    /// <summary>A code without a picture shows nothing on the grid, and as a tool cannot even be selected.</summary>
    [Fact]
    public void Every_blocker_candy_and_goal_that_a_level_can_hold_has_a_picture()
    {
        // Some pairs of type and colour have no code of their own and read back as another type.
        // The round trip leaves those out.
        var candies = from type in Enum.GetValues<ChipType>().Except([ChipType.None])
                      from color in Enumerable.Range(MapBoardData.NoChip, MapData.MaxBlockColor + 2)
                      let code = MapData.GetChipJsonFormat(type, color)
                      where MapData.GetChipTypeFromString(code) == type
                      select code;
        var codes = Enum.GetValues<IBlockType>().Select(MapData.GetBlockJsonFormat).Where(code => code != "")
            .Concat(GoalCodes.Kinds.Keys).Concat(candies);
        Assert.All(codes.Distinct(), code => Assert.True(Editor.GetBlockSprite(code) != null, code));
    }

    [Fact]
    public void The_clipboard_wrapper_goes_to_the_system()
    {
        new EditorBoard().SetText("N1 N2");
        // A second EditorBoard reads the text, so it cannot come from a field of the first.
        Assert.Equal(("N1 N2", "N1 N2"), (Game.Recorder.Clipboard, new EditorBoard().GetText()));
    }
}
