/*
 * Pairs a loaded bundle with its configuration entry, whose type and subtype select it.
 */
using FudgeLine.Game;

namespace com.Qov.MobileThird;

public sealed record ZupAssetBundleData(ZupBundleInfo bundleInfo, AssetBundle assetBundle);
