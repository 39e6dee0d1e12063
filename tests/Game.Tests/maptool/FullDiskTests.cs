/*
 * Tests how the editor behaves while progress cannot be saved. The base class opens the editor on
 * a working disk, and this constructor then fills the disk and forces a save, so each test starts
 * with the notice up. The tests check its wording, its place on the screen and its removal once a
 * save succeeds.
 */
namespace FudgeLine.Tests;

/// <summary>The editor on a disk that takes no more bytes, with the notice of progress that cannot be saved already up.</summary>
public sealed class FullDiskTests : EditorRun
{
    public FullDiskTests()
    {
        Disk.Full = true;
        Stores.SaveAll();
        Game.Step();
    }

    private MemoryFileSystem Disk => (MemoryFileSystem)Game.Data;

    [Fact]
    public void A_save_names_the_disks_reason_in_the_notices_words()
    {
        Save();
        // Read from the notice itself, so the popup and the notice must give the same reason.
        var reason = TextOf(SaveNotice().Descendant("Reason")!);
        Assert.Equal($"Level {NewLevel} cannot be saved.\n{reason}", TopPopup<PopupCommon>().TextMessage.Text);
    }

    [Fact]
    public void The_notice_leaves_the_message_line_the_board_and_everything_to_work_with_clear()
    {
        Editor.SetMessageLog("MapData Saved");
        Game.Step();
        var title = Editor.Owner.GetAllInChildren<Label>().Single(label => label.Text == "Level editor").Owner;
        var words = Editor.Owner.GetAllInChildren<Label>().Where(label => label.Text != "").Select(label => label.Owner);
        var controls = Editor.Owner.GetAllInChildren<Control>().Select(control => control.Owner);
        // The title is the one label that the notice may cover.
        AssertClear(SaveNotice(), [.. words.Union(controls).Except([title]), .. Editor.SlotsInfo.Select(cell => cell.objParent)]);
    }

    [Fact]
    public void A_level_save_that_gets_through_takes_the_notice_down_with_the_fault()
    {
        // Room on the disk does not clear the notice; the level save after it must do that.
        Disk.Full = false;
        Save();
        SaveNotice(shown: false);
        Assert.Equal(("MapData Saved", null), (Editor.TextMessageLog.Text, Stores.Failure));
    }
}
