namespace FudgeLine.Engine;

/// <summary>What the game asks of the system around it.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Hands an address to the system's browser or mail program.</summary>
    void Open(Uri address);

    /// <summary>The screen as it stands, as a PNG file; empty where there is none.</summary>
    byte[] CaptureScreen();

    /// <summary>The colours that the screen shows at some points.</summary>
    Color[] ReadScreen(Vector2[] points);

    /// <summary>Makes a downloaded image drawable under the picture's name. False when the bytes are no image.</summary>
    bool AddPicture(Picture picture, byte[] image);

    /// <summary>Collects memory in full. It takes a moment, so call it while the screen is covered.</summary>
    void ReleaseMemory();
}
