/*
 * Wraps the friends handed to a callback; equality compares the array by reference.
 */
namespace FudgeLine.Game;

public sealed record FB_Friends(FB_Friends_Data[] data);
