/*
 * Adds no templates: Register leaves the set as it was.
 */
namespace FudgeLine.Game.Scenes;

public static class MovingTemplates
{
    public static void Register(TemplateSet set)
    {
    }
}
