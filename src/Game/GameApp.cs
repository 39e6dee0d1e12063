using com.Qov.MobileThird;
using FudgeLine.Game.Scenes;

namespace FudgeLine.Game;

/// <summary>The way in for every host.</summary>
public static class GameApp
{
    public const string Title = "Fudge Line";

    /// <summary>The name under which the stores know the application.</summary>
    public const string Identifier = "com.brimvale.fudgeline";

    public static Vector2 ScreenSizeFor(StartMode mode) => mode == StartMode.Game ? Display.Portrait : Display.Landscape;

    /// <summary>
    /// Takes the cipher and the JSON reader through their slow first use. It touches no world and changes no state, so a host
    /// may run it on another thread while its window opens.
    /// </summary>
    public static void WarmUp()
    {
        DataEncryption.EncryptString("");

        // The first frame reads these tables and the reply that brings them.
        RoundTrip<PacketDataSpecCoin>();
        RoundTrip<PacketDataOption>();
        RoundTrip<PacketDataSpecItem>();
        RoundTrip<PacketDataSpecItemData>();
        RoundTrip<PacketGameLevelData>();
        RoundTrip<PacketGameMapData>();
        RoundTrip<PacketDataLanguageData>();
        GameJson.Read<ResPacketLoadGameTable>("{}");

        // A request takes the device's id from the world as it is made, so only its type can be prepared here.
        GameJson.Prepare<ReqPacketLoadGameTable>();
        ConfigJson.Read<VqCPData[]>("[]");
    }

    /// <summary>Starts the application in a fresh <see cref="World"/>.</summary>
    public static void Launch(StartMode mode)
    {
        GameStatics.Reset();
        Display.Size = ScreenSizeFor(mode);
        FirstScene.Template(mode).Make();
    }

    // Written with every member and read back, a record has the JSON reader build its tables of members and compile, for this
    // record, the framework's generic code that it shares with every other.
    private static void RoundTrip<T>() where T : class, new() => GameJson.Read<T>(GameJson.Write(new T()));
}
