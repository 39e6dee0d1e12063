namespace FudgeLine.Game;

/// <summary>A rectangle of cells that shuttles between two places, each given by its top-left cell.</summary>
public sealed class MapDataMovingSlot(int sx, int sy, int tx, int ty, int w, int h) : MapDataRegion
{
    public int startX = sx;
    public int startY = sy;
    public int targetX = tx;
    public int targetY = ty;
    public int width = w;
    public int height = h;

    /// <summary>The region stands at its target, so its next move goes back.</summary>
    public bool isMoveReverse { get; set; }

    public override (int Left, int Top, int Width, int Height) Bounds =>
        isMoveReverse ? (targetX, targetY, width, height) : (startX, startY, width, height);

    public override void InitForGamePlay()
    {
        isMoveReverse = false;
        base.InitForGamePlay();
    }

    public override void MoveEndGamePlay() => isMoveReverse = !isMoveReverse;

    public string GetJsonFormat() => $"{RecordText.Digits(startX, startY, targetX, targetY)}:{RecordText.Digits(width, height)}";
}
