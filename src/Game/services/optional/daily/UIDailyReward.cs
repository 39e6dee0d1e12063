/*
 * Draws a piece at random on start, or whenever PlaySpin is called, turns the wheel to it and
 * raises OnSpinCompleted when the turn ends. PieceSelect holds the result before the wheel has
 * moved.
 */
namespace com.Qov.MobileThird;

/// <summary>A wheel that spins to a random piece.</summary>
public sealed class UIDailyReward : Component
{
    private const int FullTurns = 4;

    public required SceneObject spinWheelTF;
    public int numberPieceOfSpin = 8;
    public float durationRoundWheel = 1.5f;
    public float angleOfPiece = 45;

    public static event Action? OnSpinCompleted;

    /// <summary>Counted from 1.</summary>
    public int PieceSelect { get; private set; } = 1;

    public void PlaySpin()
    {
        PieceSelect = Rng.Rules.Range(1, numberPieceOfSpin + 1);
        // With 8 pieces of 45 degrees, piece 3 gives 90 + 1440 = 1530 degrees, in 1.5 * (3/8 + 4),
        // about 6.56 seconds.
        var degrees = angleOfPiece * (PieceSelect - 1) + FullTurns * 360;
        var seconds = durationRoundWheel * ((float)PieceSelect / numberPieceOfSpin + FullTurns);
        spinWheelTF.LocalRotation = 0;
        spinWheelTF.RotateBy(-degrees, seconds, Ease.InSine).Then(() => OnSpinCompleted?.Invoke());
    }

    internal static void ResetStatics() => OnSpinCompleted = null;

    protected override void OnStart()
    {
        angleOfPiece = 360f / numberPieceOfSpin;
        PlaySpin();
    }
}
