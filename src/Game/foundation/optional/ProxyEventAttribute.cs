/*
 * Marks a program element of any kind and carries no data.
 */
namespace FudgeLine.Game;

[AttributeUsage(AttributeTargets.All)]
public sealed class ProxyEventAttribute : Attribute;
