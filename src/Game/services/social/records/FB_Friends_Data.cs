/*
 * Describes one entry of FB_Friends, with its picture two levels down.
 */
namespace FudgeLine.Game;

public sealed record FB_Friends_Data(string first_name, string id, FB_Friends_Picture picture);
