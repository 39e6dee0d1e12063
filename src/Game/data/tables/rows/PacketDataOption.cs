/*
 * Holds one option as text, which ServerDataTable parses by key.
 */
namespace FudgeLine.Game;

public sealed class PacketDataOption
{
    public string option_id = "";
    public string option_value = "";
}
