namespace com.Qov.MobileThird;

// Images that do not ship with the game.
public static partial class ZupHelper
{
    /// <summary>Turns a texture coordinate about the middle of its texture.</summary>
    public static Vector2 RotateUV(Vector2 uv, float degrees) =>
        Vector2.Transform(uv, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), Anchor.Center));

    /// <summary>Makes an image file of the data folder drawable. Null when it is missing or no image.</summary>
    public static Picture? LoadTextureFromFile(string path) => DataFolder.Files.Read(path) is { } image ? DeCompress(path, image) : null;

    /// <summary>Writes an image file into the data folder. False when it cannot be written.</summary>
    public static bool SaveTextureToFile(byte[] image, string path)
    {
        try
        {
            DataFolder.Files.Replace(path, image);
            return true;
        }
        catch (IOException fault)
        {
            Log.Warning($"{path} could not be saved: {fault.Message}");
            return false;
        }
    }

    /// <summary>Decodes the bytes of an image file into a picture of that name. Null when they are no image.</summary>
    public static Picture? DeCompress(string name, byte[] image) =>
        Device.Shell.AddPicture(name, image) ? new Picture(name) : (Picture?)null;

    /// <summary>Resamples a grid of pixels, taking the nearest for each.</summary>
    public static Color[,] ScaleTexture(Color[,] source, int width, int height)
    {
        var scaled = new Color[width, height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                scaled[x, y] = source[x * source.GetLength(0) / width, y * source.GetLength(1) / height];
        }

        return scaled;
    }
}
