namespace FudgeLine.Game;

/// <summary>Lets one clip of a piece start another by name.</summary>
public sealed class ChipAnimationEvent : Component
{
    private Animator? aniComponent;

    public void PlayAnimation(string name) => (aniComponent ??= Owner.Get<Animator>())?.Play(name);
}
