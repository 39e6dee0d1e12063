namespace FudgeLine.Game;

/// <summary>Supplies the entries of a <see cref="DynamicScrollRect"/>.</summary>
public interface IEventDynamicScrollRect
{
    /// <summary>Fills an item object with an entry, or gives another in its place. Null leaves the object where it is.</summary>
    SceneObject? GetReplaceObject(SceneObject replaceObj, int index);
}
