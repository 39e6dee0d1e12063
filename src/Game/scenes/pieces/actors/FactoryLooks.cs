/*
 * Registers, for each candy colour, a jar template and two jam effects, a flying drop and a
 * splash. The colour's index ties them together: it picks the letter in the template name, the
 * block type, the effect key and the pictures. The jar's clips read the CandyFactory rules that
 * sit on the same object, and show its state on one sprite.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The jam jars, which show how full they are, and their drops.</summary>
public static class FactoryLooks
{
    private const int Full = 3;

    public static void Register(TemplateSet set)
    {
        foreach (var (id, name) in Palette.CandyNames.Index())
        {
            // The purple drops also bring the first jelly, so they lean to its colour.
            var jam = name == "purple" ? Color.Lerp(Palette.Candies[id], FloorLooks.JellyColor, 0.7f) : Palette.Candies[id];
            set.Add($"Eff_jam_{CandyColors.Letters[id]}", jar => Jar(jar, id));
            // The keys are reached by adding the index, so the values that follow JamShootRed and
            // JamSpreadRed must keep the order of Palette.CandyNames.
            set.Add(SpawnStringEffectType.JamShootRed + id, effect => Drop(effect, jam));
            set.Add(SpawnStringEffectType.JamSpreadRed + id, effect =>
            {
                effect.AddBloom("fx/splash", jam, 150, seconds: 0.5f);
                effect.AddSplash(jam);
            });
        }
    }

    private static void Jar(SceneObject jar, int id)
    {
        Picture[] levels = [.. Enumerable.Range(0, Full + 1).Select(hits => $"blockers/factory-{Palette.CandyNames[id]}-{hits}")];
        var body = jar.AddSprite(levels[0], Orders.Blocker);
        var rules = jar.Add(new CandyFactory { blockType = IBlockType.CandyFactory_1 + id, SpewCandyID = id, baseSpriteRenderer = body });
        // The fill clip turns the count still needed into a picture: with 1 candy to go, 3 - 1
        // shows picture 2. The clamp keeps a count above 3 at picture 0 and a negative one at
        // picture 3, inside the array.
        jar.Add(new Animator(
            new Clip(CandyFactory.FillTrigger, 0.4f, t => body.Wobble(t, 0.2f))
            {
                Begin = () => body.Picture = levels[Math.Clamp(Full - rules.needCreateCandyCount, 0, Full)],
            },
            new Clip(CandyFactory.FullTrigger, 1.2f, t => body.Owner.LocalRotation = 6 * Motion.Wave(6 * t) * Motion.Hump(2 * t))
            {
                Begin = () => body.Picture = levels[Full],
                Loop = true,
            },
            new Clip(CandyFactory.SpewTrigger, 0.8f, t =>
            {
                body.Squash(0.2f * Motion.Shudder(t, waves: 3));
                // Empties the jar from picture 3 down to 0 as t runs: t = 0.4 gives 1.8, which
                // rounds to 2.
                body.Picture = levels[(int)MathF.Round(Full * (1 - t))];
            })));
    }

    private static void Drop(SceneObject effect, Color color)
    {
        var drop = effect.AddFxSprite("fx/droplet", size: 54, order: 5);
        effect.AddTimeline(1.05f, seconds =>
        {
            // Round end first: up on the way out, down on the way in.
            drop.Owner.LocalRotation = 180 * (1 - Motion.Span(seconds, 0.3f, 0.7f));
            drop.Color = color.Faded(1 - Motion.Span(seconds, 1, 1.05f));
        });
        effect.AddTrail(color, size: 20);
    }
}
