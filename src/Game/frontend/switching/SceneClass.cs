namespace FudgeLine.Game;

/// <summary>The controller on a scene's root object, and all that <see cref="SceneControlManager"/> knows of that scene.</summary>
public class SceneClass : Component
{
    /// <summary>The scene is only deactivated when it is left, and shown again without loading.</summary>
    public bool DontDestroyAtSceneChange { get; set; }

    /// <summary>Runs once the scene is current. The screen stays covered until it ends.</summary>
    public virtual IEnumerator<Wait> OnSceneShow()
    {
        yield return Wait.Frame;
    }

    /// <summary>The screen has been covered, and the scene is on its way out.</summary>
    public virtual void OnSceneHideStart() { }

    /// <summary>The scene is about to be deactivated or destroyed.</summary>
    public virtual void OnSceneHideEnd() { }

    protected override void OnCreate() => SceneControlManager.Instance.CurrentScene = this;
}
