namespace FudgeLine.Game;

/// <summary>A part of a reply that carries its own verdict.</summary>
public class PacketDataBase
{
    public const string ResultSuccess = "success";

    public int error;
    public string result = "";

    public bool IsError() => result != ResultSuccess;
}
