namespace FudgeLine.Game.Scenes;

/// <summary>What lies under the pieces: rock candy, jelly, milk and the buried figures.</summary>
public static class FloorLooks
{
    private const float FreedSeconds = 3;
    private const float GlimpseEverySeconds = 7;

    private static readonly Color Sugar = Color.Hex(0xBDEBFF);
    private static readonly Picture Jelly = "board/jelly";

    public static Color JellyColor { get; } = Color.Hex(0xF545B0);

    public static void Register(TemplateSet set)
    {
        set.Add("RockCandy", RockCandy);
        set.Add("JellyLayer", layer => layer.Add(new Sprite(Jelly) { Order = Orders.Floor }));
        set.Add("MilkLayer", Milk);
        set.Add("Obstacle_pastrybag_tray", tray => tray.AddSprite("board/empty-tile", Orders.Floor));
        set.Add(SpawnStringEffectType.JellyLayerMake, SpreadingJelly);
        foreach (var width in Enumerable.Range(1, 4))
            set.Add($"Eff_Saveginger_{2 * width}{width}", figure => Figure(figure, width));
    }

    private static void RockCandy(SceneObject floor)
    {
        floor.Add(new RockCandy
        {
            layerRenderer = floor.Add(new Sprite { Order = Orders.Floor + 2 }),
            effSr = floor.AddChild("Peel").Add(new Sprite { Order = Orders.Floor + 3 }),
            sprites = ["board/rock-candy-1", "board/rock-candy-2"],
        });
        floor.Add(new Animator(new Clip(Blocker.HitTrigger, 0, static _ => { })
        {
            Begin = () => floor.Shed(shards => shards.AddDebris(Fx.Shards, [Sugar, Color.White], count: 5, size: 20)),
        }));
    }

    private static void Milk(SceneObject layer)
    {
        layer.Add(new Sprite("board/milk-filled") { Order = Orders.Floor });

        // Behind the milk of the cell above, so that only the top row shows a wave.
        layer.AddSprite("board/milk-surface", Orders.Floor - 1).At(0, 38).Bobbing(height: 2);
    }

    private static void SpreadingJelly(SceneObject effect)
    {
        effect.AddSprite(Jelly, Orders.Floor).PoppingIn(0.4f);
        effect.AddSplash(JellyColor, count: 4);
    }

    private static void Figure(SceneObject figure, int columns)
    {
        Picture picture = $"board/gingerbread-{columns}x{2 * columns}";
        var body = figure.AddSprite(picture, Orders.Figure);
        var hint = AddDigHint(body.Owner, picture, columns);
        figure.Add<AnimationGingermanUnderTile>();
        figure.Add(new Animator(Poses.Beckon(body), Rise("NoRotation", turn: 0), Rise("Rotation", turn: -90)));

        // A figure that lay on its side gets up as it dances. The clip outlasts the flight, so that no idle motion cuts in.
        Clip Rise(string trigger, float turn) => new(AnimationGingermanUnderTile.TurnedClip, FreedSeconds, share =>
        {
            var t = share * FreedSeconds;
            body.Owner.LocalRotation = turn * Ease.OutBack.At(Motion.Span(t, 0, 0.5f)) + 9 * Motion.Wave(t * 2) * Motion.Hump(t);
            body.Owner.LocalScale = new Vector2(1 + 0.15f * Motion.Hump(t));
        })
        { Trigger = trigger, Begin = Cheer };

        void Cheer()
        {
            hint.Active = false;
            body.Order = Orders.Actor;
            figure.Shed(cheer => cheer.AddSparkles(Palette.Gold, count: 16, reach: 140));
        }
    }

    /// <summary>The pieces hide nearly all of a figure, so its rim and face lie over them, and now and then all of it shows.</summary>
    private static SceneObject AddDigHint(SceneObject figure, Picture picture, int columns)
    {
        var hint = figure.AddChild("Hint");
        var rim = hint.AddSprite(columns == 1 ? "board/gingerbread-rim-small" : "board/gingerbread-rim-large", Orders.Blocker - 1);
        rim.Size = new Vector2(80, 160) * columns;
        var glimpse = hint.AddSprite(picture, Orders.Blocker - 2);
        glimpse.Looping(GlimpseEverySeconds, t => glimpse.Alpha = 0.8f * Motion.Hump(Motion.Span(t, 0.86f, 1)));
        return hint;
    }
}
