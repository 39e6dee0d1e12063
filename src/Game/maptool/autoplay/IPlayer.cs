namespace FudgeLine.Game;

/// <summary>Decides the turns of a <see cref="LevelPlay"/>.</summary>
public interface IPlayer
{
    /// <summary>False once it has nothing more to play.</summary>
    bool HasTurns => true;

    /// <summary>Acts on the resting board, which offers at least one tap.</summary>
    IEnumerator<Wait> TakeTurn(IReadOnlyList<Tap> taps);
}
