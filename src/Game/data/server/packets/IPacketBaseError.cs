namespace FudgeLine.Game;

/// <summary>A reply that can say it has failed.</summary>
public interface IPacketBaseError
{
    bool IsError();
}
