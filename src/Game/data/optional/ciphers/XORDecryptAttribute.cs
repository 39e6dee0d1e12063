/*
 * Marks any program element; it carries no data and does nothing by itself.
 */
namespace FudgeLine.Game;

[AttributeUsage(AttributeTargets.All)]
public sealed class XORDecryptAttribute : Attribute;
