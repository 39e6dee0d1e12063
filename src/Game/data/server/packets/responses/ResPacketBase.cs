/*
 * Gives replies their common members, which keep their initial values when the JSON lacks them.
 */
namespace FudgeLine.Game;

/// <summary>What every reply carries.</summary>
public class ResPacketBase : PacketBase
{
    public int crypt_fail;
    public int network_result;
    public int order;
    /// <summary>
    /// Emptied before a version reply is stored, so that this text stays out of the version file.
    /// </summary>
    public string originalJson = "";
}
