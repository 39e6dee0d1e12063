/*
 * Plays its steps in order by calling Advance itself, as marking them InSequence makes TweenList
 * pass them over. The seconds left over from one step go into the next, so short steps can end
 * within one frame.
 */
namespace FudgeLine.Engine;

internal sealed class SequenceTween : Tween
{
    private readonly Tween[] steps;
    private int index;
    private int lap;

    public SequenceTween(Tween[] steps) : base(steps[0].Owner)
    {
        this.steps = steps;
        foreach (var step in steps)
            step.InSequence = true;
    }

    internal override void Rewind()
    {
        base.Rewind();
        lap = 0;
        RewindSteps();
    }

    private protected override float? Play(float seconds)
    {
        for (; index < steps.Length && IsPlaying; index++)
        {
            if (steps[index].IsPlaying)
                seconds = steps[index].Advance(seconds);
            if (steps[index].IsPlaying)
                return null;
        }

        if (++lap == Loops)
            return seconds;
        RewindSteps();
        // An endless sequence drops the leftover and begins its next lap on the next call, so
        // steps of no length cannot recurse for ever.
        return Loops == Forever || !IsPlaying ? null : Play(seconds);
    }

    private void RewindSteps()
    {
        index = 0;
        foreach (var step in steps)
            step.Rewind();
    }
}
