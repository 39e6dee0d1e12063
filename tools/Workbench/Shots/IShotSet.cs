namespace FudgeLine.Workbench;

/// <summary>The pictures of one part of the game. They go into a folder named after the class: "lobby" for <c>LobbyShots</c>.</summary>
public interface IShotSet
{
    void Take(Studio studio);
}
