using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>Turns a press into at most one tap. While the board is busy, a press that is held waits a second for its turn.</summary>
public sealed class ControlAssistant : Component
{
    public const bool EnableDiagonicSwap = false;
    public const int WaitingKeyDepth = 0;

    /// <summary>How many seconds of play a press stays good.</summary>
    private const float waitingLimitTime = 1;

    public static ControlAssistant main = null!;

    public required Camera controlCamera;
    public bool isMobilePlatform;
    public Vector2 pressPoint;

    /// <summary>The seconds of play that the board has spent idle.</summary>
    public float WaitingKeyTime;

    private InputEvent inputEvent = null!;
    private SceneObject? hit;
    private Chip? pressedChip;

    // A pressed candy may go back to its pool and come out again elsewhere while the press waits.
    private int pressedChipLife;
    private bool firstTap;
    private float waitingTimeAfterFirstTap;

    private delegate void InputEvent();

    /// <summary>Whether the level would take a tap now.</summary>
    /// <remarks>Not while the board changes: the board under the finger is about to go, with whatever a tap set moving on it.</remarks>
    public static bool IsGateOpen =>
        GameMain.main is { isPlaying: true, isGameResult: false, isTurnResultEnd: true, IsMovingNextMap: false, moveCount: not 0 } game
        && !game.IsGameSuccess(isPreValueCheck: true) && PopupManager.Instance.CurrentPopup == null;

    /// <summary>Spends the press if the gate is open, and else leaves it for the next frame.</summary>
    public void CheckCollapse()
    {
        if (!IsGateOpen)
            return;
        if (pressedChip.IsAlive() && pressedChip.Owner.Life == pressedChipLife && AnimationAssistant.IsTappable(pressedChip))
            AnimationAssistant.main.ClickItem(pressedChip);
        ReleasePressedChip();
    }

    public void OnTimerAfterFirstTap()
    {
        if (pressedChip != null)
            (firstTap, waitingTimeAfterFirstTap) = (true, 0);
    }

    public void ReleasePressedChip() => pressedChip = null;

    /// <summary>The cell under the pointer, or that of the candy under it.</summary>
    public Slot? GetSlotFromTouch()
    {
        if ((isMobilePlatform && !IsTouching) || Cast() is not { } target)
            return null;
        return target.Get<Chip>() is { } chip ? chip.Cell : target.Get<Slot>();
    }

    internal static void ResetStatics() => main = null!;

    protected override void OnCreate()
    {
        main = this;
        isMobilePlatform = Device.IsMobile;
        inputEvent = isMobilePlatform ? MobileUpdate2 : DecktopUpdate2;
    }

    protected override void OnEnable() => WaitingKeyTime = 0;

    protected override void Step()
    {
        if (Time.Scale == 0 || GameMain.main is not { } game)
            return;
        if (!game.isGameResult)
            inputEvent();
        if (game.isPlaying && game.CanIWait())
            WaitingKeyTime += Time.Delta;
        if (game.isPlaying && firstTap)
            waitingTimeAfterFirstTap += Time.Delta;
        if (waitingTimeAfterFirstTap > waitingLimitTime)
            (firstTap, waitingTimeAfterFirstTap, pressedChip) = (false, 0, null);
    }

    /// <summary>A finger arrives as the left button, and still counts in the frame in which it lifts.</summary>
    private static bool IsTouching => Input.LeftButton.Held || Input.LeftButton.Released;

    private void MobileUpdate2() => FollowPress(nameof(MobileUpdate2), IsTouching);

    private void DecktopUpdate2() => FollowPress(nameof(DecktopUpdate2), Input.LeftButton.Held);

    private void FollowPress(string source, bool isDown)
    {
        if (Input.LeftButton.Pressed)
        {
            Log.Debug(ZupHelper.Color($"@LOG {source}", Color.Blue));
            if (!TryPick())
                return;
        }
        if (!isDown || pressedChip == null)
            return;
        if (Cast() != null)
            CheckCollapse();
        else
            ReleasePressedChip();
    }

    private bool TryPick()
    {
        var (chip, slot) = (Cast()?.Get<Chip>(), hit?.Get<Slot>());
        if (chip == null && slot == null)
            return false;
        (pressedChip, pressPoint) = (chip ?? slot?.GetChip(), Input.Pointer);
        pressedChipLife = pressedChip?.Owner.Life ?? 0;
        OnTimerAfterFirstTap();
        return true;
    }

    private SceneObject? Cast() => hit = PickArea.Pick(controlCamera.ScreenToWorld(Input.Pointer));
}
