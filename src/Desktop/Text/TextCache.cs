/*
 * Finished text artworks live in two generations. Find looks in the recent one, then in the older,
 * and lays a text out only when both miss. BeginFrame sets the scale that new artworks are built
 * for, so it runs before a frame's finds.
 */
namespace FudgeLine.Desktop;

/// <summary>Remembers the texts of the last moments, so that a standing text costs one look-up a frame.</summary>
internal sealed class TextCache(Typeface typeface)
{
    public const int IdleFrames = 90;

    private Dictionary<Key, TextArtwork> recent = [];
    private Dictionary<Key, TextArtwork> older = [];
    private float pixelsPerUnit;
    private int frames;

    public void BeginFrame(float scale)
    {
        if (scale != pixelsPerUnit)
        {
            pixelsPerUnit = scale;
            recent.Clear();
            older.Clear();
        }
        else if (++frames % IdleFrames == 0)
        {
            (recent, older) = (older, recent);
            // This drops what no one asked for during the last whole period, so a text lasts about
            // 90 to 180 frames after its last use.
            recent.Clear();
        }
    }

    public TextArtwork Find(in TextDraw text)
    {
        var key = new Key(text.Text, text.Style, text.Size, text.Caret);
        if (recent.TryGetValue(key, out var artwork))
            return artwork;
        return recent[key] = older.GetValueOrDefault(key) ?? Set(key);
    }

    private TextArtwork Set(Key key) =>
        new(new TextLayout(typeface, key.Text, key.Style, key.Box), key.Style, key.Caret, pixelsPerUnit);

    private readonly record struct Key(string Text, TextStyle Style, Vector2 Box, int Caret);
}
