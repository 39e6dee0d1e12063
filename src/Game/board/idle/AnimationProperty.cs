namespace FudgeLine.Game;

/// <summary>How one entry of an idle-animation queue is played.</summary>
public sealed class AnimationProperty
{
    public const int AllObjects = -1;

    /// <summary>How many staggered plays have been started in this cycle.</summary>
    public int aniCount;
    public bool isLoop;

    /// <summary>How many times each chosen object plays.</summary>
    public int numOfAni = 1;

    /// <summary>How many objects are chosen at random.</summary>
    public int numOfAniObj = AllObjects;

    /// <summary>The seconds that the queue waits after this entry.</summary>
    public float time;
}
