namespace com.Qov.MobileThird;

/// <summary>A kind of file inside a bundle, such as "png".</summary>
public sealed record AssetType(string Extension);
