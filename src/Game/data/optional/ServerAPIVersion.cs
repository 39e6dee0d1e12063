/*
 * Names two versions, numbered by their order from V1 at 0.
 */
namespace FudgeLine.Game;

public enum ServerAPIVersion
{
    V1,
    V2,
}
