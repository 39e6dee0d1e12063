/*
 * Carries an app request's outcome to its callback; its array compares by reference.
 */
namespace FudgeLine.Game;

public sealed record FB_Request(string request, string[] to);
