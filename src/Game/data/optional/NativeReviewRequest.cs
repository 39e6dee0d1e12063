namespace FudgeLine.Game;

/// <summary>The system's own review prompt. No service is connected.</summary>
public static class NativeReviewRequest
{
    public static void RequestReview() { }
}
