namespace com.Qov.MobileThird;

/// <summary>Screen shapes that layouts can tell apart.</summary>
public enum QovEResolutionDevice
{
    None,
    iPhoneX_1125_2436,
    iPhoneXR_828_1792,
    iPhoneXSMax_1242_2688,
    iPhone7_Plus_5_5_1242_2208,
    iPadPro_12_9_2048_2732,
    Resolution_480_800,
    Resolution_640_1136,
    Resolution_800_1280,
}
