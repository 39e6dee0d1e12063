/*
 * Names the colours that a caller can pass to QovDebug.Log.
 */
namespace com.Qov.MobileThird;

public enum ColorDebug
{
    Black,
    White,
    Blue,
    Green,
    Yellow,
    Red,
}
