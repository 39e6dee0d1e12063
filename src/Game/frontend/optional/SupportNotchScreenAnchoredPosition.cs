/*
 * Records the box's anchored position before the base class decides whether to adjust; the
 * adjustment then replaces Y with yPosition, not adding to it.
 */
namespace FudgeLine.Game;

/// <summary>Moves its owner's box clear of a notch.</summary>
public sealed class SupportNotchScreenAnchoredPosition : SupportNotchScreen
{
    public float yPosition { get; init; }

    public Vector2 orgAnchoredPosition { get; private set; }

    public void SetPosition() => Owner.Require<Box>().Y = yPosition;

    protected override void NoteOriginal() => orgAnchoredPosition = Owner.Require<Box>().AnchoredPosition;

    protected override void Adjust() => SetPosition();
}
