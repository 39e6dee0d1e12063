namespace FudgeLine.Engine;

/// <summary>Receives one frame's drawing, back to front, in screen units: origin bottom left, y up.</summary>
public interface IPainter
{
    /// <summary>Limits what follows to an area, which may reach beyond the screen into the window's margins.</summary>
    void Clip(Rect area);

    void Draw(in PictureDraw picture);

    void Draw(in TextDraw text);
}
