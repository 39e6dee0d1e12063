namespace FudgeLine.Game.Scenes;

public static class FirstScene
{
    public static Template Template(StartMode mode) => new("FirstLoad", root =>
    {
        var screen = root.AddCanvas("Title", Depths.Screen).Owner;
        screen.AddBackdrop();
        screen.AddImage("ui/logo", 620, 320).At(0, 380);
        var panel = screen.AddPanel(520, 260).Owner;
        panel.AddLabel("Tap groups of <color=#F5467A>two or more</color> candies to blast them.", Lettering.Body(), 440, 200);
        screen.AddButton("Start", "Start", Tone.Go, () => Log.Debug($"Start clicked in {mode}")).At(0, -400);
    });
}
