namespace com.Qov.MobileThird;

/// <summary>What a build is made for.</summary>
public enum ETypePlatform
{
    Android,
    IOS,
    Editor,
    Amazon,
    Samsung,
}
