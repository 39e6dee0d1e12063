/*
 * Registers the looks of the milk's path: the gate, the milk that pours and spreads, and the
 * friends with the effects of their rescue. Register only stores builders under the names and
 * effect types by which they are asked for; a builder then hangs sprites, motions and rule
 * components on the object it is given. In a gate, GateLook and the Animator share one body
 * sprite, the first to choose its picture and the second to move it.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The gates, the flowing milk and those whom it frees.</summary>
public static class ExitPathLooks
{
    private const float FlowSeconds = 0.24f;
    private const float ExitSplashShift = 78;

    public static void Register(TemplateSet set)
    {
        set.Add("FudgelineGate", Gate);
        set.Add("Eff_straw_arrow2", arrow =>
            arrow.AddSprite("board/gate-arrow", Orders.Marker + 2).At(0, 29).Bobbing(height: 3, seconds: 1));
        set.Add("Eff_QZmode_fillmilk", Pour);
        set.Add(SpawnStringEffectType.FillingSweetMilk, flow => Flow(flow, from: new Vector2(0, -1)));
        set.Add(SpawnStringEffectType.FillingSweetMilkDiagonal, flow => Flow(flow, from: new Vector2(1, -1)));

        set.Add("Obstacle_gingerman_idle", Friend);
        set.Add(SpawnStringEffectType.RescueFriendCollect, friend =>
        {
            friend.AddChild("Dance").Add<Group>().Swaying(degrees: 10, seconds: 0.5f).Owner.AddPrize("blockers/friend-free");
            friend.AddTrail(Palette.Berry);
        });
        set.Add(SpawnStringEffectType.RescueFriendCrush, cheer =>
        {
            cheer.AddBloom("fx/rays", Palette.Gold, 220, RescueFriend.CheerSeconds);
            cheer.AddSplash(Palette.Cream);
            cheer.AddSparkles(Palette.Berry, delay: 0.2f);
        });
        set.Add("ConnectionObj", lamp =>
            lamp.Add(new ConnectionObj { baseSpriteRenderer = lamp.AddSprite("blockers/connection", Orders.Blocker) }));
    }

    private static void Gate(SceneObject gate)
    {
        var body = gate.AddSprite("board/gate-enter", Orders.Marker + 1);
        gate.Add<AnimationFudgelineExit>();
        var look = gate.Add(new GateLook(body));
        // The clip has no length, since all it does is tell GateLook to change the picture. Until
        // it plays, the gate wears its entrance look.
        gate.Add(new Animator(new Clip(BoardManager.ExitGateClip, 0, _ => look.ShowAsExit()), Poses.Beckon(body)));
    }

    private static void Pour(SceneObject effect)
    {
        var stream = effect.AddSprite("board/gate-milk", Orders.Marker + 2);
        // The rotation is read at every tick rather than once here, because the effect can be
        // turned only after this builder has made it.
        stream.Looping(0.7f, t =>
        {
            stream.Owner.LocalScale = new Vector2(1 + 0.08f * Motion.Wave(t), 1 - 0.03f * Motion.Wave(t));

            // At an exit it is turned about, which would put the splash behind the arch instead of in its mouth.
            stream.At(0, effect.LocalRotation == 0 ? 0 : ExitSplashShift);
        });
    }

    /// <summary>Milk that creeps across the cell from an edge or a corner.</summary>
    private static void Flow(SceneObject flow, Vector2 from)
    {
        var milk = flow.AddSprite("board/milk-filled", Orders.Floor - 2);
        milk.Once(FlowSeconds, t =>
        {
            // At t = 0.5, milk from (1, -1) has half its size both ways and lies a quarter of a
            // cell right of and below the centre. Milk from (0, -1) keeps its full width and grows
            // only upwards. Scale and place must share the factor 1 - t, or the milk would drift
            // off the edge it starts from.
            milk.Owner.LocalScale = Vector2.One - Vector2.Abs(from) * (1 - t);
            milk.Owner.LocalPosition = from * BoardManager.CellSize / 2 * (1 - t);
        });
        flow.AddBloom("fx/ring", Palette.Cream.WithAlpha(0.6f), 90);
    }

    private static void Friend(SceneObject friend)
    {
        var body = friend.AddSprite("blockers/friend", Orders.Blocker);
        friend.Add(new RescueFriend { blockType = IBlockType.RescueFriend, baseSpriteRenderer = body });
        friend.Add(new Animator(Poses.Beckon(body)));
    }
}
