namespace FudgeLine.Game.Scenes;

/// <summary>Picks a gate's picture. Beside the outer columns and under the bottom row there is room only for a low one.</summary>
public sealed class GateLook(Sprite body) : Component
{
    /// <summary>How far from the board's centre a tall gate still clears the screen's sides and the booster bar.</summary>
    private const float RoomForTallGate = 340;

    private bool isExit;

    private bool IsCramped => Math.Max(Math.Abs(Owner.LocalPosition.X), -Owner.LocalPosition.Y) > RoomForTallGate;

    public void ShowAsExit()
    {
        isExit = true;
        Dress();
    }

    protected override void OnStart() => Dress();

    private void Dress() => body.Picture = (isExit, IsCramped) switch
    {
        (false, false) => "board/gate-enter",
        (false, true) => "board/gate-enter-low",
        (true, false) => "board/gate-exit",
        (true, true) => "board/gate-exit-low",
    };
}
