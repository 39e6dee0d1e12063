/*
 * Tests hold the build-time JSON contexts to what reflection reads and writes under the same
 * options. Each theory names a codec by its key in Codecs, and ByReflection copies that codec's
 * options and changes only the resolver, so any difference comes from the context. Outcome turns a
 * read into text, either the value written again or the kind of fault, so that two reads can be
 * compared as strings. The cases come from three sources: types listed by the contexts themselves,
 * short texts written to strain the options, and the built-in tables.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using com.Qov.MobileThird;

namespace FudgeLine.Tests;

/// <summary>
/// The records are read and written through contexts made at build time. Stored files, tables and requests must keep the form
/// that reflection gave them, to the byte: so each is held to what the same options with reflection read and write.
/// </summary>
public sealed class JsonContextTests
{
    /// <summary>
    /// The key goes into the theory data in place of the options. The context type is kept beside
    /// the options because ListedTypes needs its properties, while the tests need only the options.
    /// </summary>
    private static readonly Dictionary<string, (JsonSerializerOptions Options, Type Context)> Codecs = new()
    {
        ["game"] = (GameJson.Options, typeof(GameJsonContext)),
        ["config"] = (ConfigJson.Options, typeof(ConfigJsonContext)),
    };

    /// <summary>
    /// Finds the types by looking through each context for properties of type JsonTypeInfo of T and
    /// taking T. A type newly added to a context is therefore tested without a change here.
    /// </summary>
    public static TheoryData<string, Type> ListedTypes()
    {
        var listed = new TheoryData<string, Type>();
        foreach (var (codec, (_, context)) in Codecs)
        {
            // Non-generic properties must be dropped first, since GetGenericTypeDefinition throws
            // on a type that is not generic.
            foreach (var property in context.GetProperties().Where(property => property.PropertyType.IsGenericType))
            {
                if (property.PropertyType.GetGenericTypeDefinition() == typeof(JsonTypeInfo<>))
                    listed.Add(codec, property.PropertyType.GetGenericArguments()[0]);
            }
        }

        return listed;
    }

    [Theory]
    [MemberData(nameof(ListedTypes))]
    public void A_value_with_every_member_set_is_written_and_read_back_as_reflection_did(string codec, Type type)
    {
        // A member left at its default could hide a difference, for instance if the options skip
        // defaults, so the sample has its members set.
        var value = new Samples().Of(type);
        // The text written by reflection is the reference. It is compared with the context's text
        // and then read by both sides, so a fault in writing and one in reading show up in
        // separate assertions.
        var written = JsonSerializer.Serialize(value, type, ByReflection(codec));
        Assert.Equal(written, JsonSerializer.Serialize(value, type, Codecs[codec].Options));
        Assert.Equal(Outcome(type, written, ByReflection(codec)), Outcome(type, written, Codecs[codec].Options));
    }

    /// <summary>Texts that lean on the options: numbers in quotes, numbers for texts, trailing commas, nulls and other casing.</summary>
    [Theory]
    [InlineData("game", typeof(PacketDataSpecCoin[]), """[{"coin":"500","price":"0.99","rate":1.5e1,"view":1,},]""")]
    [InlineData("game", typeof(PacketGameMapData[]), """[{"board_data":1234,"drop":null,"gid":"7","mid":2}]""")]
    [InlineData("game", typeof(PacketDataOption[]), """[{"option_id":"MAX_LEVEL","option_value":60}]""")]
    [InlineData("game", typeof(ZupGameDataComponent), """{"BestScore":9,"bestScore":4,"dicStarLevel":{"3":"2"},"Coin":"12"}""")]
    [InlineData("game", typeof(Dictionary<int, int>), """{"1":3,"2":"1","x":1}""")]
    [InlineData("game", typeof(Dictionary<string, JsonElement>), """{"a":[1,{"b":null}],"a":2,"c":"d"}""")]
    [InlineData("game", typeof(LevelQuery), """{"gid":null,"mid":"4","del":1,"type":"IN"}""")]
    [InlineData("game", typeof(ResPacketCheckTableVersion), """{"m_DATA_VERSION":[null,{"table_name":"coin","version":3}]}""")]
    [InlineData("game", typeof(AssetBundleManifest), """{"hashes":{"a":"1"},"dependencies":{"a":null,"b":["a"]}}""")]
    [InlineData("game", typeof(int[]), """[1,"2",3,]""")]
    [InlineData("config", typeof(QovConfigData), """{"isdebug":true,"TARGETFRAMERATE":30,"urlConfigAds":7}""")]
    [InlineData("config", typeof(ZupIpComponent), """{"country":"KR","lat":37.5,"lon":-127,"city":{"name":"Seoul"}}""")]
    [InlineData("config", typeof(ZupIpComponent), """{"country":null}""")]
    [InlineData("config", typeof(IAPSettingInfo), """{"AndroidProductInfos":[null]}""")]
    [InlineData("config", typeof(AdsManager.AppLookup), """{"Results":[{"artworkUrl60":"https://example.invalid/a.png"},null]}""")]
    [InlineData("config", typeof(HouseAd[]), """[{"ID":"1","link":"x"},null]""")]
    public void A_text_is_read_as_reflection_read_it(string codec, Type type, string text) =>
        Assert.Equal(Outcome(type, text, ByReflection(codec)), Outcome(type, text, Codecs[codec].Options));

    /// <summary>
    /// The tables shipped with the game are decrypted and read as the records that the game uses,
    /// which tries the contexts on real data and not only on samples.
    /// </summary>
    [Theory]
    [InlineData("LevelData", typeof(PacketGameLevelData[]))]
    [InlineData("MapData", typeof(PacketGameMapData[]))]
    [InlineData("Option", typeof(PacketDataOption[]))]
    [InlineData("SpecCoin", typeof(PacketDataSpecCoin[]))]
    [InlineData("SpecItem", typeof(PacketDataSpecItem))]
    [InlineData("LangEN", typeof(PacketDataLanguageData[]))]
    [InlineData("TableVersion", typeof(ResPacketCheckTableVersion))]
    public void A_built_in_table_is_read_and_written_again_as_reflection_did(string table, Type type)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "table", table + ".txt");
        // DecryptString may give null. Deserialize would then throw ArgumentNullException, which
        // Outcome does not catch, so the test fails instead of comparing two equal faults.
        var text = DataEncryption.DecryptString(File.ReadAllText(path))!;
        var outcome = Outcome(type, text, GameJson.Options);
        // Two reads that fail alike would be equal, as would two empty arrays. Demanding "[{" for
        // an array and "{" for a single record rules out both before the comparison.
        Assert.StartsWith(type.IsArray ? "[{" : "{", outcome);
        Assert.Equal(Outcome(type, text, ByReflection("game")), outcome);
    }

    /// <summary>The same options, with every type found by reflection as before the contexts.</summary>
    private static JsonSerializerOptions ByReflection(string codec) =>
        new(Codecs[codec].Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    /// <summary>What a text reads as, written again with the same options; or the kind of fault that it raises.</summary>
    private static string Outcome(Type type, string text, JsonSerializerOptions options)
    {
        try
        {
            // Reading and writing use the same options, so the result shows what was read in a
            // form that needs no equality on the records. A member that is ignored on reading
            // shows as its default or is absent.
            return JsonSerializer.Serialize(JsonSerializer.Deserialize(text, type, options), type, options);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or NotSupportedException)
        {
            // Only the type of the fault is kept, so a different message does not count as a
            // difference. Other exceptions pass through and fail the test.
            return $"fails with {fault.GetType().Name}";
        }
    }
}
