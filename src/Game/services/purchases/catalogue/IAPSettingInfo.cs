using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.Qov.MobileThird;

/// <summary>The catalogue. The order of <see cref="AndroidProductInfos"/> gives the slots that the game buys by.</summary>
public sealed class IAPSettingInfo : IJsonOnDeserialized
{
    public bool enableAndroid = true;
    public bool enableIos = true;
    public IAPProductInfo[]? AndroidProductInfos;
    public IAPProductInfo[]? IOSProductInfos;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (AndroidProductInfos?.Any(product => product == null) == true)
            throw new JsonException("A slot holds no product.");
    }
}
