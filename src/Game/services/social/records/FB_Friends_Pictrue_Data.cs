/*
 * Forms the innermost level of a friend's picture, where its address sits.
 */
namespace FudgeLine.Game;

public sealed record FB_Friends_Pictrue_Data(bool is_silhouette, string url);
