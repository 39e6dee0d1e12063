/*
 * Adds the level between a friend and the picture's details.
 */
namespace FudgeLine.Game;

public sealed record FB_Friends_Picture(FB_Friends_Pictrue_Data data);
