using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>The sparkle along the board's frame.</summary>
public sealed class AnimationBoardLine() : ParticleDecoration(IdleAnimationType.BoardLine);
