namespace FudgeLine.Game.Scenes;

/// <summary>Shows the bare landscape during a switch, for the moments in which no scene is there to fill the screen.</summary>
public sealed class EmptyStage(Visual landscape) : Component
{
    protected override void LateStep() => landscape.Enabled = SceneControlManager.Instance.IsLoadingScene;
}
