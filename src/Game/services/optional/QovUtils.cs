namespace com.Qov.MobileThird;

/// <summary>The older name of <see cref="ZupMobileUtils"/>, with all of its operations.</summary>
public sealed class QovUtils : ZupMobileUtils
{
    private QovUtils() { }

    public static void SetAlpha(Image image, float alpha) => image.Alpha = alpha;
}
