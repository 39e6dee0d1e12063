/*
 * Registers blockers that hits wear down, each built as a sprite, its rules and an animator. The
 * hit clips don't decide the damage: they read the state of the rules, such as level, colorID or
 * destroying, when they play. Debris is thrown off through Shed, which hangs it on the parent, so
 * it still shows when the blocker itself is gone. The bubble differs, as it hands its burst to the
 * rules as a template.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The blockers that are worn down: bubbles, crackers, drinks, chocolates and cartons.</summary>
public static class BreakableLooks
{
    private static readonly Color Water = Color.Hex(0x9FE3FF);
    private static readonly Color[] Biscuit = [Color.Hex(0xF2BE6B), Color.Hex(0xD9923C), Palette.Cream];

    /// <summary>
    /// One template shared by the bubbles; it is given to their rules directly and is not
    /// registered in the set.
    /// </summary>
    private static readonly Template Burst = new("ChocolateJailCrush", burst =>
    {
        burst.AddBloom("blockers/bubble", Color.White, 120, seconds: 0.2f);
        burst.AddBloom("fx/splash", Water, 130);
        burst.AddSplash(Water, count: 10);
    });

    public static void Register(TemplateSet set)
    {
        set.Add("ChocolateJail", Bubble);
        set.Add("Obstacle_Number_Chocolate", Chocolate);
        set.Add("Obstacle_MilkCarton", Carton);
        foreach (var layers in Enumerable.Range(1, 3))
            set.Add($"Obstacle_Crunky_lv{layers}", cracker => Cracker(cracker, layers));
        foreach (var (id, letter) in CandyColors.Letters.Index())
            set.Add($"Obstacle_Sprite_Drink_{letter}", crate => Drink(crate, id));
    }

    private static void Bubble(SceneObject jail)
    {
        var body = jail.AddSprite("blockers/bubble", Orders.Blocker);
        jail.Add(new ChocolateJail { blockType = IBlockType.ChocolateJail, baseSpriteRenderer = body, PrefabCrushPoolObject = Burst });
        jail.Add(new Animator(new Clip(AnimationController.IdleAnimationName, 1.2f, t => body.Wobble(t, 0.12f))));
    }

    private static void Cracker(SceneObject cracker, int layers)
    {
        var body = cracker.AddSprite($"blockers/cracker-{layers}", Orders.Blocker);
        // The types for one to three layers must follow one another: 3 layers give Crunky_HP1 + 2.
        var rules = cracker.Add(new Crunky { blockType = IBlockType.Crunky_HP1 + layers - 1, level = layers, baseSpriteRenderer = body });
        cracker.Add(new Animator(Poses.Hit(body, () =>
        {
            // The level must already be lowered when this runs. At level 0 the sprite is hidden,
            // and Max keeps the picture name at cracker-1, since the layers are numbered from 1.
            body.Enabled = rules.level > 0;
            body.Picture = $"blockers/cracker-{Math.Max(1, rules.level)}";
            cracker.Shed(crumbs =>
            {
                // Enabled was set just above, so it tells a surviving cracker from a broken one: 8
                // crumbs for a hit, 14 for the last.
                crumbs.AddDebris(Fx.Crumbs, Biscuit, count: body.Enabled ? 8 : 14);
                crumbs.AddBloom("fx/smoke", Palette.Cream, body.Enabled ? 70 : 110);
            });
        })));
    }

    private static void Drink(SceneObject crate, int id)
    {
        var color = Palette.CandyNames[id];
        // The array starts at one bottle, so a crate with n bottles uses index n - 1. MaxLevel
        // must be at least 1, or taking the last entry below throws.
        Picture[] fillings = [.. Enumerable.Range(1, SpriteDrink.MaxLevel).Select(bottles => $"blockers/drink-{color}-{bottles}")];
        var body = crate.AddSprite(fillings[^1], Orders.Blocker);
        crate.AddBacklight();
        // The rules receive the pictures and the sprite to show them on; the hit clip adds the
        // fizz but sets no picture.
        crate.Add(new SpriteDrink { DrinkID = id, baseSpriteRenderer = body, spriteRenderer = body, levelSprites = fillings });
        crate.Add(new Animator(Poses.Hit(body, () => crate.Shed(fizz =>
        {
            fizz.AddBloom("fx/splash", Palette.Candies[id], 110);
            fizz.AddSplash(Palette.Candies[id], count: 10);
            fizz.AddDebris(Fx.Shards, [Water, Color.White], count: 4, size: 18);
        }))));
    }

    private static void Chocolate(SceneObject chocolate)
    {
        // Wrappers follow the order of Palette.CandyNames, so a colour's index finds its picture.
        // The first one is just a start, as the template is the same for each colour.
        Picture[] wrappers = [.. Palette.CandyNames.Select(color => $"blockers/chocolate-waiting-{color}")];
        var body = chocolate.AddSprite(wrappers[0], Orders.Blocker);
        // The label hangs on the sprite's own object, so the number moves and scales along with
        // the chocolate.
        var rules = chocolate.Add(new NumberChocolateBlock
        {
            baseSpriteRenderer = body,
            spriteRenderer = body,
            deactiveBlockSprites = wrappers,
            numberLabel = body.Owner.AddChild("Number", 0, 2).Add(new Label("", Lettering.Display(28)) { Order = Orders.BlockerDetail }),
        });
        chocolate.Add(new Animator(Poses.Hit(body, () => chocolate.Shed(foil =>
        {
            // The colour is looked up at the moment of the hit, because the template is built
            // without knowing it.
            foil.AddDebris(Fx.Shards, [Palette.Candies[rules.colorID], Palette.Gold]);
            foil.AddSparkles(Palette.Gold);
        }))));
    }

    private static void Carton(SceneObject carton)
    {
        Picture closed = "blockers/milk-carton", open = "blockers/milk-carton-open";
        var body = carton.AddSprite(closed, Orders.Blocker);
        var rules = carton.Add(new MilkCarton { blockType = IBlockType.MilkCarton, baseSpriteRenderer = body });
        carton.Add(new Animator(new Clip(Blocker.HitTrigger, 0.6f, t =>
        {
            // The carton stays open for the whole clip and closes at t = 1, so the clip has to
            // reach its end for the closed picture to return.
            body.Picture = t < 1 ? open : closed;
            body.Wobble(t, 0.18f);
        })
        {
            Begin = () => carton.Shed(spill =>
            {
                spill.AddSplash(Palette.Cream, count: 12);
                // Checked when the clip begins, so the rules must set destroying before they
                // trigger the hit. The empty carton then flies off as a single piece of debris.
                if (rules.destroying)
                    spill.AddDebris(["blockers/milk-carton-empty"], [Color.White], count: 1, size: 80);
            }),
        }));
    }
}
