/*
 * Names one object in the list that a bundle's configuration entry may carry.
 */
namespace com.Qov.MobileThird;

public sealed class ZupObjectBundleInfo
{
    public string Name = "";
}
