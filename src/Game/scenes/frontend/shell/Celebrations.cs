/*
 * Holds the effects for coins and prizes as templates, which ShellLook hands to the managers that
 * play them. Three of them belong to a gain of coins: the burst, the coin in flight and its
 * arrival. RibbonFireworks combines two confetti cannons with a row of timed fireworks.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The effects with which the front end hands out coins, stars and prizes.</summary>
public static class Celebrations
{
    public static Template CoinBurst { get; } = new("CoinBurst", root =>
    {
        root.AddFxSprite("ui/rays", 380).Spinning(secondsPerTurn: 5).PoppingIn(0.4f);
        root.AddFxSprite("shop/coins-3", 170).PoppingIn(0.7f, ease: Ease.OutElastic);
        root.AddBloom("fx/ring", Palette.Gold, 360, seconds: 0.5f);
        root.AddSparkles(Palette.Gold, count: 16, reach: 170);
    });

    public static Template FlyingCoin { get; } = new("FlyingCoin", root =>
    {
        root.AddTrail(Palette.Gold);
        var coin = root.AddFxSprite("ui/coin", 64);
        // Only the width shrinks and grows again, every 0.35 seconds, which makes the flat picture
        // look like a turning coin.
        coin.Looping(0.35f, t => coin.Owner.LocalScale = new Vector2(1 - 0.75f * Motion.Hump(t), 1));
    });

    public static Template CoinArrival { get; } = new("CoinArrival", root =>
    {
        root.AddFlash(Palette.Gold, 170);
        root.AddSparkles(Palette.Gold, count: 7, reach: 70);
    });

    public static Template RibbonFireworks { get; } = new("RibbonFireworks", root =>
    {
        // The left cannon aims at 72 degrees and the right one at 108, so both lean towards the
        // middle. With the spread of 18 to each side, neither fires outwards past the vertical.
        foreach (var side in (int[])[-1, 1])
            root.AddParticles(ConfettiCannon(aim: 90 + side * 18)).At(side * 340, -520);

        Vector2[] rockets = [new(-200, 380), new(210, 450), new(0, 540), new(240, 250), new(-230, 500)];
        for (var i = 0; i < rockets.Length; i++)
        {
            var rocket = root.AddChild("Firework", rockets[i].X, rockets[i].Y);
            // The fireworks go off one after another, at 0.2, 0.55, 0.9, 1.25 and 1.6 seconds.
            // Each takes the party colour of its index, so there must be at least as many colours
            // as rockets.
            var delay = 0.2f + i * 0.35f;
            rocket.AddFlash(Fx.PartyColors[i], 300, delay: delay);
            rocket.AddSparkles(Fx.PartyColors[i], count: 26, reach: 150, delay);
        }
    });

    private static ParticleLook ConfettiCannon(float aim) => new("fx/confetti", "fx/sprinkle")
    {
        Burst = 45,
        Colors = Fx.PartyColors,
        Life = (2, 2.9f),
        Direction = (aim - 18, aim + 18),
        Speed = (1100, 2700),
        Drag = 2,
        Gravity = 230,
        Size = (20, 34),
        Angle = (0, 360),
        Spin = (-420, 420),
    };
}
