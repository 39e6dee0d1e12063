/*
 * Builds the dialog on a canvas of its own: a veil, then a popup body with icon, title, message,
 * gauge and buttons. The labels and the gauge's fill are handed to UIDownloadEpisode, which writes
 * to them from then on. The buttons call back into that same component.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The look of <see cref="UIDownloadEpisode"/>: a gauge that fills as an episode's bundle arrives.</summary>
public static class DownloadDialog
{
    private const float Height = 620;
    private const float GaugeWidth = 440;

    public static Template Template => new(nameof(UIDownloadEpisode), root =>
    {
        // Declared ahead of its value because the button handlers inside the initializer capture
        // it. They read it only when pressed, by which time it is set.
        UIDownloadEpisode dialog = null!;
        var canvas = root.AddCanvas("Canvas", Depths.Popups).Owner;

        // It is no popup, so it keeps clicks from the screen beneath by itself.
        canvas.AddVeil(Palette.Dimming.WithAlpha(0.6f)).Owner.Add<Control>();
        var (body, title) = PopupFrame.AddBody(canvas, "", Height);
        body.AddIcon("shop/gift", 140).At(0, 105).Swaying(3, 2.6f);

        dialog = root.Add(new UIDownloadEpisode
        {
            TextEpisodeNo = title,
            TextMessage = body.AddLabel("", Lettering.Body(26), 500, 110).At(0, -30),
            ImageEpisodeIcon = AddGauge(body, y: -120),
            TextProgress = body.AddLabel("", Lettering.Heading(34), GaugeWidth, 44).At(0, -175),
            ObjCloseButton = PopupFrame.AddCloseButton(body, () => dialog.OnPressButtonCancel()).Owner,
            ObjRetryButton = body.AddButton("Retry", "Retry", Tone.Go, () => dialog.OnPressButtonRetry()).At(0, 22 - Height / 2).Owner,
        });
    });

    private static Image AddGauge(SceneObject body, float y)
    {
        var track = body.AddImage("ui/gauge-track", GaugeWidth, 32).At(0, y).Owner;
        // The groove is 432 by 24 inside a track of 440 by 32, which leaves a rim of 4 all round.
        // The fill starts without a size and takes the groove's by stretching.
        var fill = track.AddBox("Groove", GaugeWidth - 8, 24).Owner.AddImage("ui/gauge-fill", 0, 0);
        fill.Box.Stretch();
        return fill;
    }
}
