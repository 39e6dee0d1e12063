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
        var reason = TextOf(SaveNotice().Descendant("Reason")!);
        Assert.Equal($"Level {NewLevel} cannot be saved.\n{reason}", TopPopup<PopupCommon>().TextMessage.Text);
    }

    [Fact]
    public void A_level_save_that_gets_through_takes_the_notice_down_with_the_fault()
    {
        Disk.Full = false;
        Save();
        SaveNotice(shown: false);
        Assert.Equal(("MapData Saved", null), (Editor.TextMessageLog.Text, Stores.Failure));
    }
}
