using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>The sparkle at the portal of a rail.</summary>
public sealed class AnimationRailPortal() : ParticleDecoration(IdleAnimationType.RailPortal);
