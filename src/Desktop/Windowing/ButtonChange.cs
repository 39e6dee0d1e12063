namespace FudgeLine.Desktop;

/// <summary>
/// A button going down or up, as the X server sends it: through which of its devices, made by which, at the server's time in
/// milliseconds. The server takes the time when the change happens, not when anyone reads it.
/// </summary>
/// <remarks>
/// The button is left out: a device gives its buttons' own numbers and the pointer gives them after the player's mapping,
/// so the two copies of one change may name different buttons.
/// </remarks>
internal readonly record struct ButtonChange(bool Down, int Device, int Source, ulong Milliseconds);
