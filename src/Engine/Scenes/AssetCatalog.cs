/*
 * Backs Assets with two dictionaries whose keys are matched exactly, including case.
 */
namespace FudgeLine.Engine;

internal sealed class AssetCatalog
{
    public Dictionary<string, Template> Templates { get; } = [];
    public Dictionary<string, Picture> Pictures { get; } = [];
}
