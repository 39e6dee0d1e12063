namespace com.Qov.MobileThird;

/// <summary>
/// How a module gets its record: from the cache while the version is unchanged, else by download or from the built-in text.
/// </summary>
/// <param name="FileName">The key of the cached text.</param>
/// <param name="VersionKey">The key of the cached text's version.</param>
internal sealed record ModuleConfig<T>(string FileName, string VersionKey) where T : class
{
    /// <summary>Lets the cache of an older version serve when nothing newer can be read.</summary>
    public bool FallsBackToCache { get; init; }

    /// <summary>Always calls <paramref name="ready"/>: with null when the module is to keep the record that it has.</summary>
    public IEnumerator<Wait> Load(string url, int version, string? builtInText, Action<T?> ready)
    {
        if (QovCoreManager.Instance is not { IsGetConfigOnline: true })
        {
            ready(null);
            yield break;
        }

        var cached = ConfigJson.Read<T>(Stores.Encrypted.GetString(FileName));
        if (cached != null && Stores.Encrypted.GetInt(VersionKey) == version)
        {
            ready(cached);
            yield break;
        }

        var download =
            ZupMobileUtils.AsyncGetDataFromUrl(url, builtInText, text => ready(Keep(text, version) ?? (FallsBackToCache ? cached : null)));
        while (download.MoveNext())
            yield return download.Current;
    }

    private T? Keep(string text, int version)
    {
        if (ConfigJson.Read<T>(text) is not { } record)
            return null;
        Stores.Encrypted.SetInt(VersionKey, version);
        Stores.Encrypted.SetString(FileName, text);
        Stores.Encrypted.Save();
        return record;
    }
}
