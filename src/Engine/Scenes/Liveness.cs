using System.Diagnostics.CodeAnalysis;

namespace FudgeLine.Engine;

/// <summary>The one way to ask whether a reference is still good: neither null nor destroyed. A pooled object is alive.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
