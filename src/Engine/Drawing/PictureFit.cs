namespace FudgeLine.Engine;

/// <summary>How a picture fills a box of another size than its own.</summary>
public enum PictureFit
{
    /// <summary>Fills the box. A picture that declares nine-slice borders keeps them undistorted.</summary>
    Stretch,

    /// <summary>As large as fits without distortion, centred.</summary>
    Contain,
}
