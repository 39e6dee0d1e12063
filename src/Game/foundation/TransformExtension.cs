/*
 * Gives scene objects short calls that set or add to position, scale and rotation, as if they were
 * members of SceneObject. Names with Local work on the object's local values, the others on
 * Position and Rotation. Nothing is stored here: each call ends in an assignment to a property of
 * the target.
 */
namespace FudgeLine.Game;

/// <summary>Sets or adds to single axes of an object's place. The plane has no depth, and turns about one axis only.</summary>
public static class TransformExtension
{
    extension(SceneObject target)
    {
        public void SetPosition(float x, float y) => target.Position = new Vector2(x, y);
        // Writes back a copy of the whole vector in which only one axis differs, so the other
        // keeps its current value. The other single-axis setters work alike.
        public void SetPositionX(float x) => target.Position = target.Position with { X = x };
        public void SetPositionY(float y) => target.Position = target.Position with { Y = y };
        public void AddPosition(float x, float y) => target.Position += new Vector2(x, y);
        // Passes 0 for the other axis: adding 3 to an object at (1, 2) gives (4, 2).
        public void AddPositionX(float x) => target.AddPosition(x, 0);
        public void AddPositionY(float y) => target.AddPosition(0, y);

        public void SetLocalPosition(float x, float y) => target.LocalPosition = new Vector2(x, y);
        public void SetLocalPositionX(float x) => target.LocalPosition = target.LocalPosition with { X = x };
        public void SetLocalPositionY(float y) => target.LocalPosition = target.LocalPosition with { Y = y };
        public void AddLocalPosition(float x, float y) => target.LocalPosition += new Vector2(x, y);
        public void AddLocalPositionX(float x) => target.AddLocalPosition(x, 0);
        public void AddLocalPositionY(float y) => target.AddLocalPosition(0, y);

        public void SetLocalScale(float x, float y) => target.LocalScale = new Vector2(x, y);
        public void SetLocalScaleX(float x) => target.LocalScale = target.LocalScale with { X = x };
        public void SetLocalScaleY(float y) => target.LocalScale = target.LocalScale with { Y = y };
        // Adds to the factors and does not multiply them: 0.5 takes a scale of 1 to 1.5, but a
        // scale of 2 only to 2.5.
        public void AddLocalScale(float x, float y) => target.LocalScale += new Vector2(x, y);
        public void AddLocalScaleX(float x) => target.AddLocalScale(x, 0);
        public void AddLocalScaleY(float y) => target.AddLocalScale(0, y);

        public void SetEulerAngles(float degrees) => target.Rotation = degrees;
        // The same as the call without Z, as there is only one angle to set.
        public void SetEulerAnglesZ(float degrees) => target.SetEulerAngles(degrees);
        public void AddEulerAngles(float degrees) => target.Rotation += degrees;
        public void AddEulerAnglesZ(float degrees) => target.AddEulerAngles(degrees);
        public void SetLocalEulerAngles(float degrees) => target.LocalRotation = degrees;
        public void SetLocalEulerAnglesZ(float degrees) => target.SetLocalEulerAngles(degrees);
        public void AddLocalEulerAngles(float degrees) => target.LocalRotation += degrees;
        public void AddLocalEulerAnglesZ(float degrees) => target.AddLocalEulerAngles(degrees);
    }
}
