/*
 * Makes a level's ball and adjusts its lettering once the rules have set it up. The template
 * builds the parts, gives both star groups to UILevelBallButtonEvent, and passes the number, the
 * two state pictures and the unlit stars to this component. OnStart then reads which state
 * pictures are active, and it does so only once, so they must be set before the ball starts.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The look of a level's ball. It letters the number to suit whichever ball the rules have chosen.</summary>
public sealed class LevelBall(Label number, SceneObject current, SceneObject locked, SceneObject unlitStars) : Component
{
    public const float Size = 88;

    public static Picture Cleared => "ui/level-cleared";

    public static Template Template { get; } = new("LevelBall", root =>
    {
        root.Add(new Box(new Vector2(Size)));
        root.Add(new Image());
        var current = root.AddImage("ui/level-current", 150, 150).Named("Current").Pulsing(0.04f).Owner;
        current.AddTwinkles(new Vector2(100), rate: 1.5f);
        var locked = root.AddImage("ui/level-locked", Size, Size).Named("Disabled").Owner;
        var number = root.AddLabel("", Tone.Mint.Lettering(40), 62, 50).At(0, 7).Named("TextLevel");
        var (unlit, lit) = (AddStars(root, "ui/star-empty"), AddStars(root, "ui/star"));

        var ball = root.Add(new UILevelBallButtonEvent { _onStars = [.. lit.Children], _onStarGroup = lit, _offStarGroup = unlit });
        root.Add(new ControlFeel(root.Add(new Button(ball.OnPressLevelBallButton))));
        root.Add(new LevelBall(number, current, locked, unlit));
    });

    protected override void OnStart()
    {
        if (current.Active)
        {
            number.At(0, 3).Style = Tone.Berry.Lettering(46);

            // The current ball is larger, and would wear its stars across its face.
            unlitStars.LocalPosition = new Vector2(0, -13);
        }

        // Checked after the current state, so a locked ball's lettering wins if both are active.
        if (!locked.Active)
            return;
        number.Style = new TextStyle(34, Palette.Fudge.WithAlpha(0.8f));
        Owner.Require<Button>().Interactable = false;
    }

    private static SceneObject AddStars(SceneObject ball, Picture star)
    {
        var group = ball.AddChild("Stars");
        // Runs from left to right, which also fixes the order of the lit stars handed to the
        // rules. The middle star is upright and hangs 6 lower, while the outer two lean 14 degrees
        // either way.
        for (var side = -1; side <= 1; side++)
            group.AddIcon(star, 32).At(side * 26, side == 0 ? -35 : -29).Owner.LocalRotation = side * -14;
        return group;
    }
}
