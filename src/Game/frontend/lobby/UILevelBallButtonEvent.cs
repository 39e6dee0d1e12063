/*
 * Dresses one ball as cleared, current or locked by comparing its level with the player's, and
 * enters the level when pressed. Setup must run first, because the press reads the level back from
 * the object's name.
 */
namespace FudgeLine.Game;

/// <summary>The ball of one level. Its object is named after that level.</summary>
public sealed class UILevelBallButtonEvent : Component
{
    public required SceneObject[] _onStars { get; init; }

    public required SceneObject _onStarGroup { get; init; }

    public required SceneObject _offStarGroup { get; init; }

    public int level { get; private set; }

    public void Setup(int level, Picture SpriteLevelBallCleared)
    {
        this.level = level;
        var current = PlayerDataManager.Instance.CurrentLevelNo;
        Owner.Name = $"{level}";
        Owner.Child("TextLevel")!.Require<Label>().Text = Owner.Name;
        // With the player at level 25, ball 24 is cleared and shows its stars, 25 is marked
        // current with the empty star group alone, and 26 is disabled.
        Owner.Child("Current")!.Active = level == current;
        Owner.Child("Disabled")!.Active = level > current;
        _offStarGroup.Active = level <= current;
        _onStarGroup.Active = level < current;

        var stars = level < current ? StarsOfClearedLevel() : 0;
        for (var i = 0; i < _onStars.Length; i++)
            _onStars[i].Active = i < stars;
        if (level < current)
            Owner.Require<Image>().Picture = SpriteLevelBallCleared;
    }

    public void OnPressLevelBallButton()
    {
        // A name that is not a number, or a level beyond the player's, is ignored.
        if (int.TryParse(Owner.Name, out var number) && number <= PlayerDataManager.Instance.CurrentLevelNo)
            LobbyManager.EnterLevel(number);
    }

    /// <summary>A cleared level has at least one star, even if the snapshot has lost it.</summary>
    private int StarsOfClearedLevel()
    {
        var snapshot = GameDataController.Snapshot;
        if (snapshot.GetStar(level) is > 0 and var stars)
            return stars;
        // Writes the star back, so drawing a ball can change the snapshot.
        snapshot.AddStarLevel(level, 1);
        return 1;
    }
}
