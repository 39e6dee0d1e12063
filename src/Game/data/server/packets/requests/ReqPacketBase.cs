using System.Text.Json.Serialization;
using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>What every request begins with. The server expects these members first, then a request's own in their order.</summary>
public class ReqPacketBase : PacketBase
{
    private const int First = -1;

    [JsonPropertyOrder(First)] public string device = NetCommonData.GetStoreMarket();
    [JsonPropertyOrder(First)] public string device_id = PlayerDataManager.GetDeviceID();
    [JsonPropertyOrder(First)] public string userversion = $"{BuildManager.GetVersionCode()}";
    [JsonPropertyOrder(First)] public string signed_key = "";

    /// <summary>A secret, which is why the text of a request is never logged.</summary>
    [JsonPropertyOrder(First)] public string access_token = FacebookManager.fbAccessToken ?? "";

    [JsonPropertyOrder(First)] public int order;

    /// <summary>1 asks for a compressed reply.</summary>
    [JsonPropertyOrder(First)] public int zip;
}
