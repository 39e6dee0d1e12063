using FudgeLine.Game;

namespace brimvale.qz.maptool;

// Opening another level, or closing, would drop the changes that are not saved, so the editor asks first.
public sealed partial class MapToolManager
{
    /// <summary>The level as it was last loaded or saved, in the records that a save writes. None until the first has loaded.</summary>
    private (int Gid, string? Records) stored;

    /// <summary>The question that a close asks, while it is open.</summary>
    private PopupCommon? closeQuestion;

    /// <summary>The level has changed since it was loaded or saved. While a copy is test-played, the edited level counts.</summary>
    public bool HasUnsavedEdits => stored.Records != null && Edited.SavedRecords() != stored.Records;

    private MapData Edited => editedLevel ?? MapData.main;

    /// <summary>Goes on at once when nothing would be lost, and gives true; otherwise asks, and goes on only on a yes.</summary>
    /// <param name="goingOn">What a yes does, such as "Open level 7".</param>
    public bool AskBeforeLosingEdits(string goingOn, Action goOn)
    {
        if (HasUnsavedEdits)
        {
            Ask(goingOn, goOn);
            return false;
        }

        goOn();
        return true;
    }

    /// <summary>Takes the level as it now is for the one stored.</summary>
    public void NoteSaved() => stored = (MapData.main.gid, MapData.main.SavedRecords());

    /// <summary>Takes a level that has just been opened for the one stored, unless it is the same level again, as a paste shows it.</summary>
    public void NoteOpened()
    {
        if (MapData.main.gid != stored.Gid)
            NoteSaved();
    }

    // A close may come while another question is open, whose answers must not go with these words. A close again while this
    // question is open needs no second one.
    private bool HoldClose()
    {
        if (closeQuestion is { IsOpen: true })
            return true;
        if (!HasUnsavedEdits)
            return false;
        closeQuestion = Ask("Close the editor", World.Current.RequestQuit);
        return true;
    }

    private PopupCommon? Ask(string goingOn, Action goOn) => PopupManager.Instance.Ask(
        PopupType.PopupCommonYesNo, "Unsaved changes", $"{goingOn} and lose the changes to level {Edited.gid}?", actionEvent: goOn);
}
