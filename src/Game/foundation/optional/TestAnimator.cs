/*
 * Polls the number keys on each step and passes the one released to every live animator in the
 * list, through static helpers that set a trigger or a flag.
 */
namespace FudgeLine.Game;

/// <summary>A developer's aid: the number keys play the clips of some pieces.</summary>
public sealed class TestAnimator : Component
{
    public Animator?[] testAnimators = [];

    public static void SetAnimationClick(Animator animator) => animator.SetTrigger("setClick");

    public static void SetAnimationHint(Animator animator, bool on) => animator.SetBool("isHint", on);

    public static void SetAnimationBounce(Animator animator) => animator.SetTrigger("setBounce");

    protected override void Step()
    {
        foreach (var animator in testAnimators)
        {
            // Slots may be null, and one without a live animator must not stop the rest from
            // responding.
            if (!animator.IsAlive())
                continue;
            // One key at most takes effect per animator and step: if 1 and 2 are released
            // together, 1 wins.
            if (Input.Of(Key.Digit1).Released)
                SetAnimationClick(animator);
            else if (Input.Of(Key.Digit2).Released)
                SetAnimationHint(animator, on: true);
            else if (Input.Of(Key.Digit3).Released)
                SetAnimationBounce(animator);
            else if (Input.Of(Key.Digit4).Released)
                SetAnimationHint(animator, on: false);
            else if (Input.Of(Key.Digit5).Released)
                animator.Play("Idle");
        }
    }
}
