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
    /// Takes the cipher and the JSON reader through their slow first use. It changes no state, so a host may run it on another
    /// thread while its window opens.
    /// </summary>
    public static void WarmUp()
    {
        DataEncryption.EncryptString("");
        GameJson.Read<ResPacketLoadGameTable>("{}");
        GameJson.Read<PacketGameLevelData[]>("[{}]");
        GameJson.Read<PacketGameMapData[]>("[{}]");
        GameJson.Read<PacketDataLanguageData[]>("[{}]");
        GameJson.Write(new ReqPacketLoadGameTable("", 0));
        ConfigJson.Read<VqCPData[]>("[]");
    }

    /// <summary>Starts the application in a fresh <see cref="World"/>.</summary>
    public static void Launch(StartMode mode)
    {
        GameStatics.Reset();
        Display.Size = ScreenSizeFor(mode);
        FirstScene.Template(mode).Make();
    }
}
